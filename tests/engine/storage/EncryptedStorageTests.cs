/*
 * Tests a store that keeps secrets encrypted in one file, with its key in a file in a folder of
 * its own. Calling Open again over the same machine plays a restart, since a new store knows only
 * what the files hold. Tests damage or block those files in between, then check which values
 * return and what the machine has logged.
 */
using System.Text;
using nl.Orvek.Engine.Vault;

namespace nl.Orvek.Engine.Tests;

public sealed class EncryptedStorageTests : IDisposable
{
    private readonly TestMachine _machine = new();

    /// <summary>
    /// Fails unless the key folder holds exactly one file.
    /// </summary>
    private string KeyFile => Assert.Single(_machine.Files.List(EncryptedStorage.KeyFolderName));

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void Secrets_survive_a_restart_in_a_file_that_does_not_show_them()
    {
        var storage = Open();
        storage.Set("token", "open sesame");
        storage.Set("emptied", "");

        storage = Open();
        Assert.Equal(("open sesame", "", null), (storage.Get("token"), storage.Get("emptied"), storage.Get("absent")));
        // Latin-1 turns any byte into one character, so the encrypted bytes can be searched as
        // text.
        Assert.DoesNotContain("sesame", Encoding.Latin1.GetString(_machine.Files.Read(EncryptedStorage.FileName)));
        Assert.Empty(_machine.LogLines);
        // Unix file modes cannot be read on Windows.
        if (!OperatingSystem.IsWindows())
        {
            var mode = System.IO.File.GetUnixFileMode(_machine.Files.FullPath(KeyFile));
            Assert.Equal(System.IO.UnixFileMode.UserRead | System.IO.UnixFileMode.UserWrite, mode);
        }
    }

    [Theory]
    [InlineData(false, "garbage")]
    [InlineData(false, "truncated")]
    [InlineData(false, "empty")]
    [InlineData(true, "garbage")]
    [InlineData(true, "truncated")]
    [InlineData(true, "deleted")]
    public void A_damaged_file_costs_its_secrets_and_a_log_line_but_storing_goes_on(bool isKey, string damage)
    {
        Open().Set("token", "old");
        // The path is taken once, before the damage: a copy kept aside may later lie in the same
        // folder, and KeyFile would then fail.
        var file = isKey ? KeyFile : EncryptedStorage.FileName;
        var whole = _machine.Files.Read(file);
        // Truncated drops the last 20 bytes. Both "empty" and "deleted" write nothing, and the
        // latter then removes the file.
        _machine.Files.Write(file, damage switch { "garbage" => "\0nonsense"u8, "truncated" => whole.AsSpan(..^20), _ => [] });
        if (damage == "deleted")
            _machine.Files.Delete(file);

        var storage = Open();
        Assert.Null(storage.Get("token"));
        // The message names the secrets file even when the key was hit, as without the key it
        // cannot be read either.
        Assert.True(_machine.HasLogged("secrets.bin cannot be read and is kept aside"));
        // Whichever file was damaged is kept under a new name; a deleted one leaves nothing to
        // keep.
        Assert.Equal(damage != "deleted", _machine.Files.Exists($"{file}.damaged"));
        storage.Set("token", "new");
        Assert.Equal("new", Open().Get("token"));
    }

    [Fact, System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_key_that_can_be_read_serves_also_when_its_mode_cannot_be_changed()
    {
        Open().Set("token", "kept");
        const System.IO.UnixFileMode readableByAll =
            System.IO.UnixFileMode.UserRead | System.IO.UnixFileMode.GroupRead | System.IO.UnixFileMode.OtherRead;

        using (ReadOnlyFile.Make(_machine.Files.FullPath(KeyFile), readableByAll))
            Assert.Equal("kept", Open().Get("token"));

        // The warning is expected in a privileged process alone. In either case the secret is read
        // and the secrets file draws no complaint.
        Assert.Equal(Environment.IsPrivilegedProcess, _machine.HasLogged("cannot be made readable by its owner alone"));
        Assert.False(_machine.HasLogged(EncryptedStorage.FileName));
    }

    [Fact]
    public void What_cannot_be_saved_lasts_for_the_run()
    {
        // A file in the folder's place means no key can be stored there, so the value is held for
        // this run only and the log says so.
        _machine.Files.Write(EncryptedStorage.KeyFolderName, "a file in the folder's place"u8);

        var storage = Open();
        storage.Set("token", "kept");

        Assert.Equal("kept", storage.Get("token"));
        Assert.True(_machine.HasLogged("lasts until the game closes"));
    }

    private EncryptedStorage Open() => new(_machine.Files, _machine);
}
