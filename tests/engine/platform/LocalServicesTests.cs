/*
 * Runs the settings store, the plain-file reader, the capped log, the device id, the browser
 * opener and the resource lookup, mostly against real files. xUnit builds a new instance for each
 * test case, so each case starts with an empty temporary folder and its own log, and Dispose
 * removes the folder. Persistence is checked by opening a second SettingsStore on the same path,
 * since that one knows only what reached the disk. Failures are checked through the lines that the
 * code under test leaves in the shared log.
 */
using System.Text;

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
        // Set after the flush, so it lives only in this store's memory, and the store read back
        // below must not know it.
        store.SetInt("late", 1);

        var reread = new SettingsStore(StorePath, _log);

        // The fallback of -1 tells a stored zero from a missing key.
        Assert.Equal((0, 2f, "7"), (reread.GetInt("int", -1), reread.GetFloat("float"), reread.GetString("text")));
        // No conversion between kinds: 2 and "7" would both make good integers, yet each is read
        // as absent and gives the fallback.
        Assert.Equal((-1, -1), (reread.GetInt("float", -1), reread.GetInt("text", -1)));
        Assert.False(reread.HasKey("deleted") || reread.HasKey("late"));
    }

    /// <summary>
    /// Three ways to be unreadable: JSON that breaks off, JSON that is valid but null, and an entry
    /// that is a bare number where an object is expected.
    /// </summary>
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

        // The old contents must survive unchanged beside the store, while the store itself goes on
        // working and can be flushed to the usual path.
        Assert.Equal(contents, File.ReadAllText(StorePath + ".unreadable"));
        Assert.Contains(StorePath, Assert.Single(_log.Lines));
        Assert.True(new SettingsStore(StorePath, _log).HasKey("fresh"));
    }

    /// <summary>
    /// The outcome is null where nothing is to be read, the end of the error message where it says
    /// "passed over", and otherwise the text read. The file holds 16 bytes, so a limit of 16 still
    /// admits it and 15 does not.
    /// </summary>
    [Theory]
    [InlineData("plain", 16, "0123456789abcdef")]
    [InlineData("missing", 16, null)]
    [InlineData("dangling link", 16, null)]
    [InlineData("plain", 15, "is passed over: it holds 16 bytes")]
    [InlineData("folder", 16, "is passed over: it is a folder")]
    [InlineData("named pipe", 16, "is passed over: it is no plain file")]
    [InlineData("endless device", 16, "is passed over: it is no plain file")]
    public async Task Only_a_plain_file_no_larger_than_the_game_writes_is_read(string kind, int largest, string? outcome)
    {
        var path = Path.Combine(_folder, "file");
        switch (kind)
        {
            case "plain":
                File.WriteAllText(path, "0123456789abcdef");
                break;
            case "dangling link":
                // The link's target lies in a folder that does not exist. Such a link counts as a
                // missing file and gives null, not an error.
                File.CreateSymbolicLink(path, Path.Combine(_folder, "gone", "file"));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "named pipe":
                Desktop.Posix.MakePipe(path);
                break;
            case "endless device":
                // The device is reached through a link, so the check has to judge what the link
                // leads to and not the link itself.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }

        // Both with the system's call that does not wait and, as where that call is missing, with the runtime alone. Opened as files, a
        // pipe would hang and the device fill the memory, so the wait is bounded.
        foreach (var withoutWaiting in (bool[])[true, false])
        {
            string? result;
            try
            {
                // The read runs on another thread, so that a hanging one can be given up after ten
                // seconds. The TimeoutException is not caught below and fails the test.
                var contents = await Task.Run(() => PlainFile.ReadAllBytes(path, largest, withoutWaiting)).WaitAsync(TimeSpan.FromSeconds(10));
                result = contents is null ? null : Encoding.UTF8.GetString(contents);
            }
            catch (PassedOverException error)
            {
                result = error.Message;
            }
            if (outcome?.Contains("passed over") == true)
                Assert.Contains($"{path} {outcome}", result);
            else
                Assert.Equal(outcome, result);
        }
    }

    [Fact]
    public void A_value_of_another_kind_is_read_as_absent_and_named_once_in_the_log()
    {
        // Each entry is an object that names the kind of its value: "flag" holds the text "1",
        // "text" holds an integer, and "empty" holds nothing at all.
        File.WriteAllText(StorePath, """{ "flag": { "text": "1" }, "text": { "int": 1 }, "empty": {} }""");
        var store = new SettingsStore(StorePath, _log);

        Assert.Equal((-1, "none", -1f), (store.GetInt("flag", -1), store.GetString("text", "none"), store.GetFloat("empty", -1)));
        // "flag" is misread as an integer for the second time here, which must not add a second
        // line to the log.
        Assert.Equal((-1, "1"), (store.GetInt("flag", -1), store.GetString("flag")));
        Assert.False(store.HasInt("flag") || store.HasInt("empty"));
        Assert.True(store.HasInt("text"));
        // The part between the first two quotation marks of a line is the key. The keys stand in
        // the order in which they were first misread, each once.
        Assert.Equal(["flag", "text", "empty"], _log.Lines.Select(line => line.Split('"')[1]));
        Assert.All(_log.Lines, line => Assert.Contains(StorePath, line));
    }

    [Fact]
    public void A_store_that_cannot_be_written_down_says_so_and_is_tried_again()
    {
        var store = new SettingsStore(StorePath, _log);
        // The value alone has as many characters as the store may have bytes, so with the JSON
        // around it the contents are too large to be written.
        store.SetString("name", new string('x', SettingsStore.LARGEST_BYTES));
        store.Flush();
        Assert.Equal(WriteProblem.Contents, store.Problem);
        Assert.Single(_log.TakeErrors());

        store.SetString("name", "whole");
        store.Flush();
        // A flush that succeeds clears the problem left by the one before.
        Assert.Null(store.Problem);
        Assert.Equal("whole", new SettingsStore(StorePath, _log).GetString("name"));
    }

    [Fact]
    public void A_second_unreadable_store_keeps_the_first_one_set_aside()
    {
        foreach (var contents in (string[])["first", "second", "third"])
        {
            File.WriteAllText(StorePath, contents);
            // Opening the store is enough to set the unreadable file aside; no flush is needed.
            // Each round finds the earlier names taken and must move on to the next number.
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
        // A folder in the place of the temporary file makes the flush fail before the real file is
        // touched, so the value 1 stays readable.
        var obstacle = Directory.CreateDirectory(StorePath + ".tmp");

        store.SetInt("key", 2);
        store.Flush();
        Assert.Single(_log.TakeErrors());
        Assert.Equal(1, new SettingsStore(StorePath, _log).GetInt("key"));

        obstacle.Delete();
        // Nothing is set between the two flushes, so the failed one must have kept the value 2 as
        // still to be written.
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

        // The 200 lines come to at least 1690 bytes, far above the limit. The sum covers every
        // file in the folder, so older lines kept in a file beside the log count too.
        Assert.InRange(Directory.GetFiles(_folder).Sum(name => new FileInfo(name).Length), 100, 200);
        Assert.Equal("line 199", File.ReadLines(path).Last());
    }

    [Fact]
    public void The_device_id_is_the_same_in_the_next_run_and_another_elsewhere()
    {
        // Each call builds a new FileDeviceId, as a new run would, so equal ids can only come from
        // what the first one left in the folder.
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
        // The file really exists, so the null below shows that a path is refused and not merely
        // that nothing was found.
        File.WriteAllText(Path.Combine(_folder, "secret.json"), "{}");
        var texts = ResourceLibrary.EmbeddedIn(typeof(Content.KavelorApp).Assembly);

        Assert.NotNull(texts("Data/V1/Config"));
        Assert.Null(texts(Path.Combine(_folder, "secret")));
        // Resolved as a path this would lead to Data/V1/Config, which was found above. Null shows
        // that names are not resolved that way.
        Assert.Null(texts("Data/V2/../V1/Config"));
    }
}
