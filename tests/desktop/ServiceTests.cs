/*
 * Runs the services around the game against real files and local HTTP: FileLog, LinkOpener,
 * BuiltInBackend and FolderLock. Where timing matters, HandWoundClock rings the timers by hand and
 * RecordedLog lets the test wait for work on another thread. Services are declared after their
 * ScratchFolder, so they are disposed before the folder is deleted.
 */
using System.Collections;
using System.Net;

namespace nl.Orvek.Vantrel.Desktop.Tests;

/// <summary>The log, links and the built-in backend.</summary>
public sealed class ServiceTests
{
    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines()
    {
        using var folder = new ScratchFolder();
        using var log = new FileLog(folder.Files, TimeProvider.System);

        // A hundred lines of a tenth of the limit are ten times what the log may hold, written
        // from several threads at once.
        Parallel.For(0, 100, _ => log.Write(LogSeverity.Info, new string('x', FileLog.MaxBytes / 10)));
        log.Write(LogSeverity.Error, "the last");
        log.Flush();

        // Sums all files in the folder, so older parts of the log count too. The lower bound shows
        // that trimming does not throw away nearly everything.
        var bytes = new DirectoryInfo(folder.Root).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, FileLog.MaxBytes, 2.5 * FileLog.MaxBytes);
        Assert.EndsWith("Error: the last\n", folder.Text(FileLog.FileName));
    }

    [Fact]
    public void A_log_that_cannot_be_written_drops_the_line_and_recovers()
    {
        using var folder = new ScratchFolder();
        using var log = new FileLog(folder.Files, TimeProvider.System);
        // A folder with the log's name keeps the file from being opened.
        var obstacle = Directory.CreateDirectory(folder.Files.FullPath(FileLog.FileName));

        log.Write(LogSeverity.Info, "lost");
        obstacle.Delete();
        log.Write(LogSeverity.Info, "kept");
        log.Flush();

        // A single line shows that "lost" was dropped when it was written and not held back for a
        // later try.
        Assert.EndsWith("kept", Assert.Single(File.ReadAllLines(obstacle.FullName)));
    }

    [Fact]
    public void Lines_wait_in_memory_for_a_second_at_most_and_are_all_written_at_exit()
    {
        using var folder = new ScratchFolder();
        var clock = new HandWoundClock();
        var log = new FileLog(folder.Files, clock);

        log.Write(LogSeverity.Info, "first");
        log.Write(LogSeverity.Info, "second");
        // Reading the text would throw if there were no file, so the log file already exists here,
        // still empty.
        Assert.Equal((FileLog.FlushDelay, ""), (clock.TimerDue, folder.Text(FileLog.FileName)));

        clock.Ring();
        Assert.Equal(2, File.ReadAllLines(folder.Files.FullPath(FileLog.FileName)).Length);

        log.Write(LogSeverity.Error, "last");
        // No timer is rung after the last line, so Dispose has to leave it in the file.
        log.Dispose();
        Assert.EndsWith("Error: last\n", folder.Text(FileLog.FileName));
    }

    /// <summary>
    /// The web address gets a lower-case scheme and an escaped space, while escapes already in the
    /// mail link stay as they are. File paths, other schemes and options are refused.
    /// </summary>
    [Theory]
    [InlineData("HTTPS://example.com/a b", "https://example.com/a%20b")]
    [InlineData("mailto:me@example.com?subject=A%20%26%20B&body=1%0A2", "mailto:me@example.com?subject=A%20%26%20B&body=1%0A2")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData(@"\\server\share\run.exe", null)]
    [InlineData("--version", null)]
    public void Only_web_and_mail_links_reach_the_system(string address, string? expected)
    {
        string? opened = null;

        var accepted = new LinkOpener(link => (opened = link) is not null).Open(address);

        Assert.Equal((expected is not null, expected), (accepted, opened));
    }

    [Fact]
    public async Task The_built_in_backend_answers_a_request_that_was_sent_before_it_started()
    {
        using var folder = new ScratchFolder();
        using var backend = BuiltInBackend.Bind(folder.Files, new RecordedLog(), TimeProvider.System)!;
        // Without this, a proxy set on the machine could catch the request to the local backend.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        // Sent before Start, to an address that is known once Bind returns; the request has to
        // wait for its answer instead of being refused.
        var early = client.GetAsync(backend.Serving(new GameSettings()).BackendUrl);
        backend.Start();

        Assert.Equal(HttpStatusCode.OK, (await early).StatusCode);
    }

    [Fact]
    public async Task A_backend_that_cannot_start_is_logged_in_one_line_and_starts_later_in_the_session_once_it_can()
    {
        var limit = TimeSpan.FromMinutes(1);
        // A file takes the name that the backend needs for its folder, so starting fails until the
        // file is deleted.
        using var folder = new ScratchFolder().With("backend", "a file where its folder should be");
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = limit };
        var (log, clock) = (new RecordedLog(), new HandWoundClock());
        using var backend = BuiltInBackend.Bind(folder.Files, log, clock)!;
        var address = backend.Serving(new GameSettings()).BackendUrl;

        backend.Start();
        // Starting fails on another thread; a timer being set is the sign that the next try has
        // been planned. The ring then makes the second try, which fails as well.
        Assert.True(clock.WaitForTimer(limit));
        clock.Ring();
        Assert.True(clock.WaitForTimer(limit));
        folder.Files.Delete("backend");
        // Null stands for a refused or broken connection. A request that hangs would end in a
        // timeout, which Answer does not catch, and fail the test.
        Assert.Null(await Answer());

        clock.Ring();
        Assert.True(log.WaitFor("has started at try 3", limit));
        Assert.Equal(HttpStatusCode.OK, await Answer());
        // Two tries failed, but one line reports it; " at " or a line break would mean that a
        // stack trace was logged.
        var line = Assert.Single(log.Lines, line => line.Contains("did not start"));
        Assert.DoesNotContain(" at ", line);
        Assert.DoesNotContain('\n', line);

        async Task<HttpStatusCode?> Answer()
        {
            try
            {
                return (await client.GetAsync(address)).StatusCode;
            }
            catch (HttpRequestException)
            {
                return null;
            }
        }
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_is_refused_in_one_line_until_the_first_has_ended()
    {
        using var folder = new ScratchFolder();

        // The first lock is held for the length of the block, and leaving it frees the folder for
        // the Take below.
        using (FolderLock.Take(folder.Files))
        {
            var refusal = Assert.Throws<LaunchException>(() => FolderLock.Take(folder.Files));
            Assert.Equal($"it is already running with the data folder {folder.Root}.", refusal.Message);
        }
        FolderLock.Take(folder.Files).Dispose();
    }

    [Fact, System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void What_the_game_writes_in_a_new_data_folder_is_readable_by_its_owner_alone()
    {
        using var scratch = new ScratchFolder();
        var files = PlayerFolders.Open(scratch.Files.FullPath("new"), new Hashtable()).Files;
        using var hold = FolderLock.Take(files);
        using (var log = new FileLog(files, TimeProvider.System))
            log.Write(LogSeverity.Info, "a line");
        files.Write("offline-packages/a-package", "{}"u8);

        var folder = new DirectoryInfo(scratch.Files.FullPath("new"));
        var made = folder.EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Append(folder).ToList();
        // The data folder itself, offline-packages, the package in it, the log, and one entry from
        // the lock that is still held.
        Assert.Equal(5, made.Count);
        // A folder also needs the execute right, without which its owner could not enter it.
        Assert.All(made, entry => Assert.Equal(
            entry is DirectoryInfo ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute : UnixFileMode.UserRead | UnixFileMode.UserWrite,
            entry.UnixFileMode));
    }
}
