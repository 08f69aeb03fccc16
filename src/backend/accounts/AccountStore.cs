/*
 * Keeps accounts, and their links to outside sign-in services, in the database through Dapper. An
 * account starts as a guest or, at a first outside sign-in without one, as a full account.
 * Register and FindOrLink both turn a guest into a full account through Upgrade, which keeps the
 * id. E-mail addresses are stored as given but compared by the key that KeyOf makes.
 */
using System.Data.Common;
using Dapper;
using nl.Orvek.Vantrel.Backend.Http;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>Accounts from start to end: made as a guest, upgraded under the same id, deleted.</summary>
internal sealed class AccountStore(Database database)
{
    public static Refusal EmailTaken() => Refusal.Conflict("email_taken");

    public static Refusal NotAGuest() => Refusal.Forbidden("not_a_guest");

    public long CreateGuest(string email, string passwordHash) => database.Write(db => db.QuerySingle<long>(
        "INSERT INTO accounts (is_guest, email, email_key, password_hash) VALUES (TRUE, @email, @key, @passwordHash) RETURNING id",
        new { email, key = KeyOf(email), passwordHash }));

    public bool Exists(long id) =>
        database.Read(db => db.QuerySingle<bool>("SELECT EXISTS (SELECT 1 FROM accounts WHERE id = @id)", new { id }));

    public bool IsGuest(long id) => database.Read(db =>
        db.QuerySingle<bool>("SELECT EXISTS (SELECT 1 FROM accounts WHERE id = @id AND is_guest)", new { id }));

    /// <summary>
    /// Gives null when no account has the key. More than one match would throw, so this relies on
    /// keys being unique. The column aliases must keep matching the parameters of Credentials.
    /// </summary>
    public Credentials? FindByEmail(string email) => database.Read(db => db.QuerySingleOrDefault<Credentials>(
        "SELECT id AS AccountId, email AS Email, password_hash AS PasswordHash FROM accounts WHERE email_key = @key",
        new { key = KeyOf(email) }));

    public void Register(long guestId, string email, string passwordHash)
    {
        // Two calls can both find an address free before either writes. The later write then fails
        // as a duplicate, which becomes the same refusal as the earlier check gives.
        try
        {
            database.Write(db => Upgrade(db, guestId, email, passwordHash));
        }
        catch (Exception failure) when (database.Classify(failure) == StorageFailure.Duplicate)
        {
            throw EmailTaken();
        }
    }

    /// <summary>The account of an outside service's user. A first sign-in takes over the guest, or else a new account.</summary>
    public long FindOrLink(string service, string subject, long? guestId) => database.Write(db =>
    {
        // The type must be nullable: with a plain long, a missing row would read as 0 and pass for
        // an account id.
        var linked = db.QuerySingleOrDefault<long?>(
            "SELECT account_id FROM identities WHERE service = @service AND subject = @subject", new { service, subject });
        if (linked is not null)
            return linked.Value;

        // The nulls clear the guest's e-mail, key and password hash, so its generated credentials
        // no longer sign in to the account. If the id is no longer a guest's, Upgrade throws and
        // no identity is inserted.
        var id = guestId is null
            ? db.QuerySingle<long>("INSERT INTO accounts (is_guest) VALUES (FALSE) RETURNING id")
            : Upgrade(db, guestId.Value, email: null, passwordHash: null);
        db.Execute(
            "INSERT INTO identities (service, subject, account_id) VALUES (@service, @subject, @id)",
            new { service, subject, id });
        return id;
    });

    public void Delete(long id) => database.Write(db =>
    {
        database.Engine.TakeForDeletion(db, id);
        return db.Execute("DELETE FROM accounts WHERE id = @id", new { id });
    });

    /// <summary>
    /// Testing is_guest within the UPDATE makes check and change one step. If two calls upgrade
    /// guest 7, the first gets 7 back; the second matches no row, gets null and is refused, as is a
    /// call for a deleted account.
    /// </summary>
    private static long Upgrade(DbConnection db, long guestId, string? email, string? passwordHash) =>
        db.QuerySingleOrDefault<long?>(
            """
            UPDATE accounts SET is_guest = FALSE, email = @email, email_key = @key, password_hash = @passwordHash
            WHERE id = @guestId AND is_guest RETURNING id
            """,
            new { guestId, email, key = KeyOf(email), passwordHash })
        ?? throw NotAGuest();

    /// <summary>
    /// Spellings that differ only in case, such as "Ann" and "ANN", share a key whatever the
    /// server's culture. Stored keys were made by this rule, so changing it would leave existing
    /// accounts unfound. Null stays null, for accounts without an address.
    /// </summary>
    private static string? KeyOf(string? email) => email?.ToUpperInvariant();
}
