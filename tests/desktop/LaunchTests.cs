/*
 * Checks what happens before the window opens: command line, environment and settings files are
 * merged into LaunchSettings, and PlayerFolders makes the folders for settings, logs and data.
 * Tests work on real files in ScratchFolder, while the environment is passed in as a dictionary,
 * so the variables of the machine play no part. Mistakes have to surface as a LaunchException
 * whose message names the culprit.
 */
namespace nl.Orvek.Vantrel.Desktop.Tests;

/// <summary>Options, settings and the data folder.</summary>
public sealed class LaunchTests
{
    [Fact]
    public void Options_overrule_the_environment_which_overrules_the_settings_files()
    {
        // Both files set StoreUrl, and the folder passed last to Read wins, so "own" is expected.
        using var installed = new ScratchFolder()
            .With(LaunchSettings.FileName, """{ "SiteUrl": "installed", "StoreUrl": "installed" }""");
        using var own = new ScratchFolder()
            .With(LaunchSettings.FileName, """{ "StoreUrl": "own", "ClientId": "own", "ClientSecret": "own" }""");
        // The empty secret counts as not set and leaves the file's value. A name without the
        // VANTREL_ prefix is ignored, so SiteUrl stays "installed".
        var environment = new Dictionary<string, string>
        {
            ["VANTREL_CLIENT_ID"] = "variable",
            ["VANTREL_CLIENT_SECRET"] = "",
            ["VANTREL_BACKEND_URL"] = "https://variable.test",
            ["VANTREL_RENDERER"] = "opengl",
            ["SiteUrl"] = "another program's",
        };
        LaunchSettings Read(params string[] args) =>
            LaunchSettings.Read(CommandLine.Parse(args), environment, installed.Root, own.Root);

        var game = new GameSettings
        {
            SiteUrl = "installed",
            StoreUrl = "own",
            ClientSecret = "own",
            ClientId = "variable",
            BackendUrl = "https://variable.test",
        };
        Assert.Equal(new LaunchSettings(game, RendererChoice.OpenGL), Read());
        // The option replaces the variable's address and loses its closing slash; --software
        // overrules the renderer of the environment.
        Assert.Equal(
            new LaunchSettings(game with { BackendUrl = "http://option.test:81" }, RendererChoice.Software),
            Read("--software", "--backend", "http://option.test:81/"));
    }

    /// <summary>
    /// Only the first equals sign separates option and value: "--data-dir=a=b" gives the folder
    /// "a=b".
    /// </summary>
    [Theory]
    [InlineData("--data-dir=a=b --backend http://x.test", "a=b", "http://x.test", false)]
    [InlineData("--backend=http://x.test --data-dir a --version", "a", "http://x.test", true)]
    public void A_value_follows_its_option_after_a_space_or_an_equals_sign(
        string commandLine, string folder, string backend, bool wantsVersion)
    {
        Assert.Equal(
            new CommandLine(folder, backend, WantsVersion: wantsVersion), CommandLine.Parse(commandLine.Split(' ')));
    }

    /// <summary>
    /// A value may be missing because nothing follows the equals sign, because the line ends, or
    /// because the next word is itself an option: in "--data-dir --software" the second word is not
    /// taken as a folder. The last two cases have a sound command line and a mistake in the
    /// settings file.
    /// </summary>
    [Theory]
    [InlineData("--data-dir=", "{}", "--data-dir needs a value")]
    [InlineData("--software=yes", "{}", "--software takes no value")]
    [InlineData("--sofware", "{}", "unknown option \"--sofware\"")]
    [InlineData("--data-dir", "{}", "--data-dir needs a value")]
    [InlineData("--data-dir --software", "{}", "--data-dir needs a value")]
    [InlineData("--backend localhost:5000", "{}", "must start with http")]
    [InlineData("--software", "{ not json", LaunchSettings.FileName)]
    [InlineData("--data-dir here", """{ "Renderer": "crayons" }""", "Renderer")]
    public void A_mistake_is_refused_by_name(string commandLine, string settingsFile, string expected)
    {
        using var folder = new ScratchFolder().With(LaunchSettings.FileName, settingsFile);

        // Parsing is inside the lambda, because some cases fail there and others only when the
        // settings are read.
        var refusal = Assert.Throws<LaunchException>(() =>
            LaunchSettings.Read(CommandLine.Parse(commandLine.Split(' ')), new Dictionary<string, string>(), folder.Root));

        Assert.Contains(expected, refusal.Message);
    }

    [Fact]
    public void The_data_folder_is_made_and_left_empty_or_else_refused()
    {
        using var folder = new ScratchFolder().With("file", "");

        var chosen = PlayerFolders.Open(folder.Files.FullPath("new/deeper"), NoVariables);

        Assert.Empty(Directory.GetFileSystemEntries(chosen.Files.Root));
        // With a folder chosen by the player, settings, log and data share that one root.
        Assert.All(
            [chosen.Log.Root, chosen.Data.Root, Path.GetDirectoryName(chosen.Files.FullPath("offline-packages"))],
            root => Assert.Equal(chosen.Files.Root, root));
        // "file" is an ordinary file, so no folder can be made below it.
        Assert.Throws<LaunchException>(() => PlayerFolders.Open(folder.Files.FullPath("file/below"), NoVariables));
    }

    /// <summary>
    /// A variable that is missing, empty or a relative path falls back to the default below the
    /// home folder; an absolute path is used as it is.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "/home/ada/.config", "/home/ada/.local/state", "/home/ada/.local/share")]
    [InlineData("/etc/xdg", "", "relative/data", "/etc/xdg", "/home/ada/.local/state", "/home/ada/.local/share")]
    [InlineData("/c", "/s", "/d", "/c", "/s", "/d")]
    public void On_linux_each_kind_of_file_has_its_base_directory(
        string? config, string? state, string? data, string settingsBase, string logBase, string dataBase)
    {
        var environment = new Dictionary<string, string?>
        {
            ["XDG_CONFIG_HOME"] = config,
            ["XDG_STATE_HOME"] = state,
            ["XDG_DATA_HOME"] = data,
        };

        Assert.Equal(
            new FolderPlaces($"{settingsBase}/Vantrel", $"{logBase}/Vantrel", $"{dataBase}/Vantrel"),
            FolderPlaces.OfXdg(environment, "/home/ada"));
    }

    [Fact]
    public void Files_of_the_earlier_single_folder_move_once_and_nothing_is_overwritten()
    {
        (string Earlier, string Now, string Text)[] files =
        [
            ("config/preferences.json", "config/preferences.json", "progress"),
            ("config/vantrel.log", "state/vantrel.log", "log"),
            ("config/vantrel.log.1", "state/vantrel.log.1", "older log"),
            ("config/backend/backend.db", "data/backend/backend.db", "accounts"),
            ("config/backend/keys/key.xml", "data/backend/keys/key.xml", "key"),
            ("config/offline-packages/1.json", "data/offline-packages/1.json", "upload"),
        ];
        // With returns the same ScratchFolder, so the fold writes all the files into one folder.
        using var folder = files.Aggregate(new ScratchFolder(), (scratch, file) => scratch.With(file.Earlier, file.Text));
        var places = new FolderPlaces(
            folder.Files.FullPath("config"), folder.Files.FullPath("state"), folder.Files.FullPath("data"));

        var moved = PlayerFolders.Open(places).MoveEarlierFiles();
        var second = PlayerFolders.Open(places);

        // Five files change place but four moves are reported, so the count is not one per file.
        // The second opening finds nothing left to move.
        Assert.Equal((4, 0), (moved.Count, second.MoveEarlierFiles().Count));
        // Compares the whole tree, so a file left behind at the old place would show. Both sides
        // are sorted, as the order in which files are listed is not fixed.
        Assert.Equal(files.Select(file => $"{file.Now}: {file.Text}").Order(), Contents(folder.Root).Order());
        Assert.Equal("upload", File.ReadAllText(second.Files.FullPath("offline-packages/1.json")));

        // An earlier version that runs once more makes these again; what the new place already has stays as it is.
        folder.With("config/offline-packages/1.json", "made again").With("config/offline-packages/2.json", "new");
        var third = PlayerFolders.Open(places).MoveEarlierFiles();

        // 1.json exists at both places, so each copy keeps its own text, while 2.json is new and
        // moves.
        Assert.Equal(
            ("upload", "new", "made again"),
            (folder.Text("data/offline-packages/1.json"), folder.Text("data/offline-packages/2.json"),
                folder.Text("config/offline-packages/1.json")));
        Assert.Contains(third, line => line.StartsWith("Kept", StringComparison.Ordinal));
    }

    private static Dictionary<string, string> NoVariables => [];

    // Each file's path and content.
    private static List<string> Contents(string root) =>
    [
        .. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => $"{Path.GetRelativePath(root, file).Replace('\\', '/')}: {File.ReadAllText(file)}"),
    ];
}
