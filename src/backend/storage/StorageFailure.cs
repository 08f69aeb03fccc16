namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>The failures of a query that say something about the request or the disk, and not about the code.</summary>
internal enum StorageFailure
{
    /// <summary>A value that must be unique is taken.</summary>
    Duplicate,

    /// <summary>The row that this one belongs to is gone: every foreign key names an account, so it was deleted meanwhile.</summary>
    OwnerGone,

    /// <summary>The change cannot be stored: the disk is full, or the database cannot be written for now.</summary>
    Unwritable,

    /// <summary>
    /// The database cannot be reached for now: it refused or dropped the connection, timed out, is shutting down or starting,
    /// has no connection to spare, or its file cannot be opened or stays locked.
    /// </summary>
    Unreachable,

    /// <summary>
    /// The database ended the transaction to settle its conflict with another one, a deadlock or a serialization failure; the
    /// same work tried again can pass.
    /// </summary>
    Conflict,
}
