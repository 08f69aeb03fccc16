/*
 * Tests how preferences reach the disk and how the file layer keeps paths within bounds. Start
 * begins a run on a given TestMachine, so that a second run can find the files of the first or
 * work beside it on another machine. Prefs and Files are static and act on the current run, which
 * makes the order of starting and disposing matter.
 */
using System.IO;
using System.Text;
using System.Text.Json.Nodes;

namespace nl.Orvek.Engine.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// Empty, cut short, an array, null and an object with a key twice: none is a usable set of
    /// preferences.
    /// </summary>
    [Theory, InlineData(""), InlineData("{\"level\": 9"), InlineData("[1]"), InlineData("null"), InlineData("{\"a\":1,\"a\":2}")]
    public void Preferences_are_on_disk_after_the_frame_and_outlive_a_damaged_file(string damage)
    {
        using var machine = new TestMachine();
        // Not disposed, as if the process had been killed, so only the step can have saved the
        // values.
        var killed = Start(machine);
        Prefs.SetInt("level", 4);
        Prefs.SetString("name", "Zoë");
        killed.Step();
        machine.Files.Write(PreferenceStore.FileName, Encoding.UTF8.GetBytes(damage));

        using var next = Start(machine).Step();

        // The damaged file cannot supply these values, so they must have been stored elsewhere as
        // well. Reading the name as a number gives the default, -1.
        Assert.Equal((4, "Zoë", -1), (Prefs.GetInt("level"), Prefs.GetString("name"), Prefs.GetInt("name", -1)));
        Assert.Equal(damage, Encoding.UTF8.GetString(Files.Read($"{PreferenceStore.FileName}.damaged")));
        Assert.True(machine.HasLogged("kept aside") && Files.Exists(PreferenceStore.FileName));
    }

    [Fact]
    public void A_save_that_fails_is_reported_once_and_made_later()
    {
        using var rig = new Rig();
        // A folder at the file's own path makes saving fail for as long as it is there.
        var obstacle = Directory.CreateDirectory(Files.FullPath(PreferenceStore.FileName));
        Prefs.SetInt("level", 4);
        // Long enough for further tries, which must not add a second log line.
        rig.Advance(12);
        Assert.Single(rig.Machine.LogLines);

        obstacle.Delete();
        rig.Advance(6);

        Assert.True(Files.Exists(PreferenceStore.FileName));
    }

    [Fact]
    public void Files_stay_inside_the_folder_bounded_and_whole()
    {
        using var machine = new TestMachine();
        var files = machine.Files;
        Assert.Throws<UnauthorizedAccessException>(() => files.Write("/a/../../escape", [1]));

        files.Write("/a/file", [1]);
        // Disposed without being completed, so the old content stays and no extra file is left in
        // the folder.
        using (var abandoned = files.BeginWrite("/a/file"))
            abandoned.Write([2]);
        using (var journal = files.OpenJournal("b/journal", maxBytes: 50))
        {
            for (var i = 0; i < 100; i++)
                journal.Append("123456789\n"u8);
        }

        Assert.Equal([1], files.Read(Assert.Single(files.List("a"))));
        // 1000 bytes go in and 100 remain: two files of 50 bytes, each with five whole records, as
        // none is split between files.
        Assert.Equal(100, files.List("b").Sum(path => files.Read(path).Length));
        Assert.All(files.List("b"), path => Assert.Equal(string.Concat(Enumerable.Repeat("123456789\n", 5)), System.Text.Encoding.UTF8.GetString(files.Read(path))));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_run_started_inside_another_saves_apart_from_it_and_hands_the_thread_back(bool outerEndsFirst)
    {
        using var outerMachine = new TestMachine();
        using var innerMachine = new TestMachine();
        // A run may already be current on this thread, and it must be current again at the end.
        var before = Runtime.IsRunning ? Runtime.Current : null;
        var outer = Start(outerMachine);
        Prefs.SetInt("run", 1);
        var inner = Start(innerMachine);
        Prefs.SetInt("run", 2);

        (outerEndsFirst ? outer : inner).Dispose();
        // Whichever run is left must be current, whether it was started first or last.
        Assert.Same((outerEndsFirst ? inner : outer).Runtime, Runtime.Current);
        (outerEndsFirst ? inner : outer).Dispose();

        Assert.Same(before, Runtime.IsRunning ? Runtime.Current : null);
        // No frame was stepped, so each value was saved when its run was disposed.
        Assert.Equal(
            [1, 2],
            new[] { outerMachine, innerMachine }.Select(machine => (int)JsonNode.Parse(machine.Files.Read(PreferenceStore.FileName))!["run"]!));
    }

    [Fact]
    public void A_folder_kept_elsewhere_is_reached_through_the_same_paths()
    {
        using var machine = new TestMachine();
        var elsewhere = Directory.CreateTempSubdirectory("vantrel-elsewhere-").FullName;
        try
        {
            var files = machine.Files.WithFolderIn("queue", elsewhere);

            files.Write("/queue/a", [1]);
            // Paths are resolved before the folder is chosen: this one lands in the queue
            // elsewhere, while queue/../c lands in the machine's own folder.
            files.Write("other/../queue/b", [2]);
            files.Write("queue/../c", [3]);

            Assert.Equal(["queue/a", "queue/b"], files.List("queue"));
            Assert.Equal([1], File.ReadAllBytes(Path.Join(elsewhere, "queue", "a")));
            // The machine's own Files is unchanged by WithFolderIn and does not see the queue.
            Assert.Equal((false, true), (machine.Files.Exists("queue/a"), machine.Files.Exists("c")));
            Assert.Equal(
                (Path.Join(elsewhere, "queue", "b"), "/queue/b", "/c"),
                (files.FullPath("queue/b"), files.RelativePath(files.FullPath("queue/b")), files.RelativePath(files.FullPath("c"))));
            Assert.Throws<UnauthorizedAccessException>(() => files.Write("/queue/../../escape", [1]));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    private static Rig Start(TestMachine machine) => new(machine, host => new Runtime(host, []));
}
