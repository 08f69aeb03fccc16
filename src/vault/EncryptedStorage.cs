/*
 * Keeps pairs of strings in memory and writes them, encrypted, to one file. The constructor starts
 * Open on a background task, which gets a protector from KeyFolder and then reads the file; Get
 * and Set wait for that task before they touch the values. Expected failures go through Try, which
 * logs them and returns false so that a fallback can run.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.DataProtection;

namespace nl.Orvek.Engine.Vault;

/// <summary>
/// Protected storage in one encrypted file of the data folder. It never fails its caller: what cannot be read counts as never
/// stored, and what cannot be saved lasts for this run.
/// </summary>
public sealed class EncryptedStorage : IProtectedStorage
{
    public const string FileName = "secrets.bin";
    public const string KeyFolderName = "secrets-key";

    private readonly DataFolder _files;
    private readonly ILogSink _log;
    private readonly Task _opened;
    /// <summary>
    /// Stays null when no key could be opened or made; Set then changes memory only.
    /// </summary>
    private IDataProtector? _protector;
    private Dictionary<string, string> _values = [];

    /// <summary>Opens the file in the background, as loading the ciphers takes several frames, and logs from there.</summary>
    public EncryptedStorage(DataFolder files, ILogSink log)
    {
        (_files, _log) = (files, log);
        _opened = Task.Run(Open);
    }

    public string? Get(string key)
    {
        _opened.Wait();
        return _values.GetValueOrDefault(key);
    }

    public void Set(string key, string value)
    {
        // Get also waits for Open, which could otherwise replace the dictionary after this change.
        // An equal value costs no write.
        if (Get(key) == value)
            return;
        _values[key] = value;
        if (_protector is { } protector)
        {
            Try("The sign-in cannot be saved, and lasts until the game closes",
                () => _files.Write(FileName, protector.Protect(JsonSerializer.SerializeToUtf8Bytes(_values))));
        }
    }

    private void Open()
    {
        // After a replaced key, a file written under the old one fails to decrypt below and is set
        // aside as well.
        if (!Try($"The key in {KeyFolderName} cannot be read or made, so it is replaced", OpenKey))
            Try("No key can be made, so a sign-in lasts until the game closes", ReplaceKey);
        if (_protector is not { } protector || !_files.Exists(FileName))
            return;

        if (!Try($"{FileName} cannot be read and is kept aside; the player has to sign in again", () => Read(protector)))
            Try($"{FileName} cannot be moved", () => _files.KeepAside(FileName));
    }

    private void OpenKey() =>
        _protector = KeyFolder.Open(_files.FullPath(KeyFolderName), warning => _log.Write(LogSeverity.Warning, warning));

    private void ReplaceKey()
    {
        // The unreadable keys must be out of the folder before OpenKey runs again, or it would
        // meet them once more.
        foreach (var key in _files.List(KeyFolderName).Where(KeyFolder.IsKey))
            _files.KeepAside(key);
        OpenKey();
    }

    /// <summary>
    /// Assigned only once decryption and parsing have succeeded, so a failure leaves the dictionary
    /// empty.
    /// </summary>
    private void Read(IDataProtector protector) =>
        _values = JsonSerializer.Deserialize<Dictionary<string, string>>(protector.Unprotect(_files.Read(FileName))) ?? [];

    private bool Try(string otherwise, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is CryptographicException or JsonException || DataFolder.IsFailure(exception))
        {
            _log.Write(LogSeverity.Error, $"{otherwise}: {exception.GetBaseException().Message}");
            return false;
        }
    }
}
