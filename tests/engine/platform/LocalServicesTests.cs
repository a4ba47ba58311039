namespace Kavelor.Tests;

public sealed class LocalServicesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("kavelor-test-").FullName;
    private readonly TestLog _log = new();

    private string StorePath => Path.Combine(_folder, SettingsStore.FILE_NAME);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_store_keeps_typed_values_but_only_those_that_were_flushed()
    {
        var store = new SettingsStore(StorePath, _log);
        store.SetInt("int", 0);
        store.SetFloat("float", 2);
        store.SetString("text", "7");
        store.SetInt("deleted", 1);
        store.DeleteKey("deleted");
        store.Flush();
        store.SetInt("late", 1);

        var reread = new SettingsStore(StorePath, _log);

        Assert.Equal((0, 2f, "7"), (reread.GetInt("int", -1), reread.GetFloat("float"), reread.GetString("text")));
        Assert.Equal((-1, -1), (reread.GetInt("float", -1), reread.GetInt("text", -1)));
        Assert.False(reread.HasKey("deleted") || reread.HasKey("late"));
    }

    [Theory]
    [InlineData("{ \"cut\": { \"in")]
    [InlineData("null")]
    [InlineData("{ \"key\": 3 }")]
    public void An_unreadable_store_is_set_aside_and_logged(string contents)
    {
        File.WriteAllText(StorePath, contents);

        var store = new SettingsStore(StorePath, _log);
        store.SetInt("fresh", 1);
        store.Flush();

        Assert.Equal(contents, File.ReadAllText(StorePath + ".unreadable"));
        Assert.Contains(StorePath, Assert.Single(_log.Lines));
        Assert.True(new SettingsStore(StorePath, _log).HasKey("fresh"));
    }

    [Fact]
    public void A_second_unreadable_store_keeps_the_first_one_set_aside()
    {
        foreach (var contents in (string[])["first", "second", "third"])
        {
            File.WriteAllText(StorePath, contents);
            _ = new SettingsStore(StorePath, _log);
        }

        Assert.Equal(["first", "second", "third"],
            new[] { ".unreadable", ".unreadable.2", ".unreadable.3" }.Select(suffix => File.ReadAllText(StorePath + suffix)));
    }

    [Fact]
    public void A_failed_flush_leaves_the_old_file_and_is_tried_again()
    {
        var store = new SettingsStore(StorePath, _log);
        store.SetInt("key", 1);
        store.Flush();
        var obstacle = Directory.CreateDirectory(StorePath + ".tmp");

        store.SetInt("key", 2);
        store.Flush();
        Assert.Single(_log.TakeErrors());
        Assert.Equal(1, new SettingsStore(StorePath, _log).GetInt("key"));

        obstacle.Delete();
        store.Flush();
        Assert.Equal(2, new SettingsStore(StorePath, _log).GetInt("key"));
    }

    [Fact]
    public void A_log_file_stays_within_its_limit_and_keeps_the_latest_lines()
    {
        var path = Path.Combine(_folder, "log");
        var file = new CappedLogFile(path, _log, limitBytes: 100);
        for (var line = 0; line < 200; line++)
            file.Append($"line {line}");

        Assert.InRange(Directory.GetFiles(_folder).Sum(name => new FileInfo(name).Length), 100, 200);
        Assert.Equal("line 199", File.ReadLines(path).Last());
    }

    [Fact]
    public void The_device_id_is_the_same_in_the_next_run_and_another_elsewhere()
    {
        string IdIn(string name) => new FileDeviceId(Path.Combine(_folder, name), _log).Value;

        Assert.Equal(IdIn("here"), IdIn("here"));
        Assert.NotEqual(IdIn("here"), IdIn("there"));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("")]
    public void The_browser_refuses_what_is_no_web_address(string url)
    {
        new SystemBrowser(_log).Open(url);

        Assert.Contains("not a web address", Assert.Single(_log.Lines));
    }

    [Fact]
    public void A_resource_name_cannot_reach_a_file()
    {
        File.WriteAllText(Path.Combine(_folder, "secret.json"), "{}");
        var texts = ResourceLibrary.EmbeddedIn(typeof(Content.KavelorApp).Assembly);

        Assert.NotNull(texts("Data/V1/Config"));
        Assert.Null(texts(Path.Combine(_folder, "secret")));
        Assert.Null(texts("Data/V2/../V1/Config"));
    }
}
