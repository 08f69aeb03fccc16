using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace nl.Orvek.Engine.Vault;

/// <summary>Holds the key: under the system's own protection on Windows, and readable by its owner only elsewhere.</summary>
internal static class KeyFolder
{
    private const string Application = "Vantrel";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // A key that lies beside what it protects gains nothing by being replaced.
    private static readonly TimeSpan KeyLifetime = TimeSpan.FromDays(100 * 365);

    public static bool IsKey(string file) => file.EndsWith(".xml", StringComparison.Ordinal);

    /// <summary>Makes a key when there is none.</summary>
    /// <param name="warn">Told of a key that is used although others may read it.</param>
    /// <exception cref="CryptographicException">The key cannot be read or made.</exception>
    public static IDataProtector Open(string path, Action<string> warn)
    {
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
        var protector = DataProtectionProvider.Create(folder, Configure).CreateProtector(nameof(EncryptedStorage));

        // The key is read, or made, on first use.
        protector.Protect([]);
        if (!OperatingSystem.IsWindows())
        {
            foreach (var key in folder.EnumerateFiles().Where(key => (key.UnixFileMode & ~OwnerOnly) != 0))
                MakePrivate(key, warn);
        }
        return protector;
    }

    // A key that can be read serves, also where its mode cannot be changed: on a read-only disk, or owned by another user.
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void MakePrivate(FileInfo key, Action<string> warn)
    {
        try
        {
            key.UnixFileMode = OwnerOnly;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            warn($"The key {key.Name} is used, but cannot be made readable by its owner alone: {failure.Message}");
        }
    }

    private static void Configure(IDataProtectionBuilder builder)
    {
        builder.SetApplicationName(Application).SetDefaultKeyLifetime(KeyLifetime);
        if (OperatingSystem.IsWindows())
            builder.ProtectKeysWithDpapi();
    }
}
