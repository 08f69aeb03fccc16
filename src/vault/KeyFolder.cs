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
    /// <exception cref="CryptographicException">The key cannot be read or made.</exception>
    public static IDataProtector Open(string path)
    {
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
        var protector = DataProtectionProvider.Create(folder, Configure).CreateProtector(nameof(EncryptedStorage));

        // The key is read, or made, on first use.
        protector.Protect([]);
        if (!OperatingSystem.IsWindows())
        {
            foreach (var key in folder.EnumerateFiles())
                key.UnixFileMode = OwnerOnly;
        }
        return protector;
    }

    private static void Configure(IDataProtectionBuilder builder)
    {
        builder.SetApplicationName(Application).SetDefaultKeyLifetime(KeyLifetime);
        if (OperatingSystem.IsWindows())
            builder.ProtectKeysWithDpapi();
    }
}
