namespace nl.Orvek.Storage.Enums;

/// <summary>Where the older file store is asked to keep a file. It supports only the local one.</summary>
public enum StorageTypes
{
    REMOTE = 0,
    LOCAL = 1,
}
