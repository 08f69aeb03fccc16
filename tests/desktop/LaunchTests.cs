namespace nl.Orvek.Vantrel.Desktop.Tests;

/// <summary>Options, settings and the data folder.</summary>
public sealed class LaunchTests
{
    [Fact]
    public void Options_overrule_the_environment_which_overrules_the_settings_files()
    {
        using var installed = new ScratchFolder()
            .With(LaunchSettings.FileName, """{ "SiteUrl": "installed", "StoreUrl": "installed" }""");
        using var own = new ScratchFolder()
            .With(LaunchSettings.FileName, """{ "StoreUrl": "own", "ClientId": "own", "ClientSecret": "own" }""");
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
        Assert.Equal(
            new LaunchSettings(game with { BackendUrl = "http://option.test:81" }, RendererChoice.Software),
            Read("--software", "--backend", "http://option.test:81/"));
    }

    [Theory]
    [InlineData("--data-dir=a=b --backend http://x.test", "a=b", "http://x.test", false)]
    [InlineData("--backend=http://x.test --data-dir a --version", "a", "http://x.test", true)]
    public void A_value_follows_its_option_after_a_space_or_an_equals_sign(
        string commandLine, string folder, string backend, bool wantsVersion)
    {
        Assert.Equal(
            new CommandLine(folder, backend, WantsVersion: wantsVersion), CommandLine.Parse(commandLine.Split(' ')));
    }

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

        var refusal = Assert.Throws<LaunchException>(() =>
            LaunchSettings.Read(CommandLine.Parse(commandLine.Split(' ')), new Dictionary<string, string>(), folder.Root));

        Assert.Contains(expected, refusal.Message);
    }

    [Fact]
    public void The_data_folder_is_made_and_left_empty_or_else_refused()
    {
        using var folder = new ScratchFolder().With("file", "");

        Assert.Empty(Directory.GetFileSystemEntries(PlayerFolder.Open(folder.Files.FullPath("new/deeper")).Root));
        Assert.Throws<LaunchException>(() => PlayerFolder.Open(folder.Files.FullPath("file/below")));
    }
}
