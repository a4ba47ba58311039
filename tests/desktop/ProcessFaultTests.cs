using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Kavelor.Content;
using Kavelor.Desktop;
using Vesk.Net.Protobuf;

namespace Kavelor.Tests.Desktop;

/// <summary>The real program when it is killed, and when its files let it down.</summary>
public sealed class ProcessFaultTests : IDisposable
{
    private static readonly string[] SmallWindow = ["--size", "160x90"];

    private readonly VirtualDisplay _display = new();

    public void Dispose() => _display.Dispose();

    [Fact]
    public void A_killed_game_goes_on_with_its_save_and_a_damaged_one_is_reported_in_the_crash_log()
    {
        using var game = new GameProcess(_display, SmallWindow);
        game.Until("it plays", () => Sessions(game) == 1);
        game.Restart();
        game.Until("it plays again", () => Sessions(game) == 2);
        Assert.Equal("", game.Read(FileCrashLog.FILE_NAME));

        var save = Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, "Data"), "*.data"));
        var account = ProtoCharacter.Parser.ParseFrom(File.ReadAllBytes(save)).Id;
        Assert.Equal(2, game.Read(FileAnalyticsClient.FILE_NAME).AsSpan().Count(account));

        game.Restart(meanwhile: () => File.WriteAllBytes(save, []));
        game.Until("the crash log names the save", () => game.Read(FileCrashLog.FILE_NAME).Contains(save));
        game.Signal(Posix.SIGTERM);

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Empty(File.ReadAllBytes(save));
    }

    /// <summary>What may stand in the place of the lock's file.</summary>
    public enum LockFile
    {
        None,
        Folder,
        DanglingLink,
        NamedPipe,

        /// <summary>One that the player may not read, with both games played by a user whom permissions hold.</summary>
        Unreadable,
    }

    [Theory]
    [InlineData(LockFile.None)]
    [InlineData(LockFile.Folder)]
    [InlineData(LockFile.DanglingLink)]
    [InlineData(LockFile.NamedPipe)]
    [InlineData(LockFile.Unreadable)]
    public void A_second_game_on_the_folder_says_so_in_a_window_touches_no_file_and_a_killed_first_game_leaves_no_lock(LockFile obstacle)
    {
        var folder = Directory.CreateTempSubdirectory("kavelor-data").FullName;
        var lockFile = Path.Combine(folder, FolderLock.FILE_NAME);
        string[] player = [];
        switch (obstacle)
        {
            case LockFile.Folder:
                Directory.CreateDirectory(lockFile);
                break;
            case LockFile.DanglingLink:
                File.CreateSymbolicLink(lockFile, Path.Combine(folder, "gone", "lock"));
                break;
            case LockFile.NamedPipe:
                Posix.MakePipe(lockFile);
                break;
            case LockFile.Unreadable:
                File.WriteAllText(lockFile, "");
                player = Posix.GiveToUnprivileged(folder);
                Posix.SetMode(lockFile, "000");
                break;
        }
        try
        {
            AssertOneGameAtATime(folder, player, isKilledAfter: obstacle == LockFile.None);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A folder that the player may write but not read cannot be locked, and a lock file there that may not be read cannot be
    /// opened: the game refuses rather than play unguarded, and leaves the save as it was.
    /// </summary>
    [Fact]
    public void A_game_that_can_lock_neither_its_folder_nor_the_lock_file_refuses_plainly_and_touches_no_file()
    {
        var folder = Directory.CreateTempSubdirectory("kavelor-data").FullName;
        try
        {
            var player = Posix.GiveToUnprivileged(folder);
            using (var first = new GameProcess(_display, folder, player, SmallWindow))
            {
                first.Until("it plays", () => Sessions(first) == 1);
            }
            var lockFile = Path.Combine(folder, FolderLock.FILE_NAME);
            File.WriteAllText(lockFile, "");
            Posix.SetMode(lockFile, "000");
            var before = Contents(folder);
            Posix.SetMode(folder, "300");

            using var game = new GameProcess(_display, folder, player, SmallWindow);
            var (exitCode, _, errors) = game.WaitForExit();
            Posix.SetMode(folder, "700");
            Assert.Equal(1, exitCode);
            Assert.Contains($"{FolderLock.UNGUARDED} {folder} against a second game: {lockFile} may not be read", errors);
            Assert.Equal(before, Contents(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private void AssertOneGameAtATime(string folder, string[] player, bool isKilledAfter)
    {
        using var first = new GameProcess(_display, folder, player, SmallWindow);
        first.Until("it plays", () => Sessions(first) == 1);

        // Stopped, the first game holds its lock and writes nothing, so whatever changes now is the second one's doing.
        first.Signal(Posix.SIGSTOP);
        var before = Contents(first.DataFolder);
        AssertRefused(first.DataFolder, player);
        Assert.Equal(before, Contents(first.DataFolder));

        first.Signal(Posix.SIGCONT);
        if (!isKilledAfter)
            return;
        first.Restart();
        first.Until("it plays again", () => Sessions(first) == 2);
    }

    private void AssertRefused(string folder, string[] player)
    {
        var windows = _display.CountWindows(GameWindow.TITLE);
        using var second = new GameProcess(_display, folder, player, SmallWindow);

        // Its exit code tells only once it has shown its refusal: a game with no window to open fails as well.
        second.Until("it opens a window", () => _display.CountWindows(GameWindow.TITLE) > windows);
        second.Signal(Posix.SIGTERM);
        var (exitCode, _, errors) = second.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Contains($"{FolderLock.ALREADY_RUNNING} with the data folder {folder}", errors);
    }

    /// <summary>What a prankster, or a tool gone wrong, may have put in the place of the game's files.</summary>
    public enum Hostile
    {
        /// <summary>For the store, the settings, the log and the analytics: the game plays without them.</summary>
        NamedPipes,
        EndlessStoreAndSettings,

        /// <summary>A store whose one text value is 200 MB: it loaded, and then no save of it could be written.</summary>
        HugeStore,
        NamedPipeForTheSave,
        EndlessSave,
    }

    [Theory]
    [InlineData(Hostile.NamedPipes)]
    [InlineData(Hostile.EndlessStoreAndSettings)]
    [InlineData(Hostile.HugeStore)]
    [InlineData(Hostile.NamedPipeForTheSave)]
    [InlineData(Hostile.EndlessSave)]
    public void What_is_no_file_of_the_game_s_is_passed_over_by_name_and_a_save_that_is_none_stops_the_start(Hostile kind)
    {
        var folder = Directory.CreateTempSubdirectory("kavelor-data").FullName;
        var save = Path.Combine(folder, "Data", "pss_Vesk.Net.Protobuf.ProtoCharacter.data");
        string[] files = kind switch
        {
            Hostile.NamedPipes => [SettingsStore.FILE_NAME, SettingsFile.FILE_NAME, "kavelor.log", FileAnalyticsClient.FILE_NAME],
            Hostile.EndlessStoreAndSettings or Hostile.HugeStore => [SettingsStore.FILE_NAME, SettingsFile.FILE_NAME],
            _ => [save],
        };
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        foreach (var path in files.Select(file => Path.Combine(folder, file)))
        {
            if (kind is Hostile.NamedPipes or Hostile.NamedPipeForTheSave)
                Posix.MakePipe(path);
            else if (kind == Hostile.HugeStore)
                File.WriteAllText(path, path.EndsWith(SettingsStore.FILE_NAME) ? $$$"""{"Name":{"text":"{{{new string('x', 200_000_000)}}}"}}""" : "{}");
            else
                File.CreateSymbolicLink(path, "/dev/zero");
        }
        if (kind == Hostile.HugeStore)
            files = [SettingsStore.FILE_NAME];
        try
        {
            using var game = new GameProcess(_display, folder, [], SmallWindow);
            var told = () => game.Errors + game.Log + game.Read(FileCrashLog.FILE_NAME);
            game.Until("it names every file that it passes over",
                () => files.All(file => told().Contains($"{Path.Combine(folder, file)} is passed over")));
            if (files is [var only] && only == save)
                game.Until("it refuses the save", () => told().Contains("Your saved game could not be read"));
            else
                // The level puts its settings into the store, and the first autosave writes it.
                game.Until("it plays", () => game.Read(SettingsStore.FILE_NAME).Contains(SettingKeys.MUSIC));

            // Asked once, the game goes at once.
            game.Signal(Posix.SIGTERM);
            Assert.Equal(0, game.WaitForExit().ExitCode);
            Assert.DoesNotContain("Kavelor has stopped", game.Errors);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(SettingsFile.FILE_NAME, """{"remoteConfig":{"address":"ADDRESS"}}""", "Item: it has no entries")]
    [InlineData(SettingsFile.FILE_NAME, """{"remoteConfig":{"defaultData":[{"key":"Config","type":"File"},{"key":"Config","type":"File"}]}}""",
        "settings.json is ignored: remoteConfig.defaultData gives \"Config\" twice.")]
    [InlineData(SettingsFile.FILE_NAME, """{"remoteConfig":{"defaultData":[{"key":"Item","type":"String","strValue":"Item"}]}}""",
        "settings.json is ignored: remoteConfig.defaultData gives the catalogue \"Item\" no JSON object of entries.")]
    [InlineData(SettingsFile.FILE_NAME, """{"application":{"environment":"Staging"}}""", "settings.json is ignored: The JSON value could not be converted")]
    public void The_program_starts_on_its_packaged_defaults_past_a_bad_push(string file, string contents, string logged)
    {
        using var server = new LoopbackServer { Answer = (200, """{"Item":{}}""") };
        var folder = Directory.CreateTempSubdirectory("kavelor-data").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, file), contents.Replace("ADDRESS", server.Address));
            using var game = new GameProcess(_display, folder, [], SmallWindow);
            game.Until("it plays", () => game.Read(FileAnalyticsClient.FILE_NAME).Contains("SessionStart"));

            Assert.Contains(logged, game.Log);
            Assert.Empty(Directory.GetFiles(folder, "*.unreadable*"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(Unwritable.NotAFolder, "its folder is a file, not a folder")]
    public void A_game_in_a_folder_that_is_a_file_plays_on_says_why_it_cannot_save_and_saves_once_it_can(Unwritable kind, string reason) =>
        AssertPlaysOnUntilMended(kind, reason);

    [UnwritableTheory]
    [InlineData(Unwritable.ReadOnly, "its folder is read-only")]
    [InlineData(Unwritable.DiskFull, "the disk is full")]
    public void A_game_on_a_read_only_or_full_disk_plays_on_says_why_it_cannot_save_and_saves_once_it_can(Unwritable kind, string reason) =>
        AssertPlaysOnUntilMended(kind, reason);

    [Fact]
    public void The_save_and_the_settings_are_renamed_into_place_and_their_folder_is_synced_after()
    {
        var traces = Directory.CreateTempSubdirectory("kavelor-trace");
        try
        {
            // A file for each thread, since a busy machine breaks up the lines of threads that share one.
            string[] tracer = ["strace", "-f", "-ff", "-qq", "-o", Path.Combine(traces.FullName, "thread"), "-e", "trace=openat,rename,renameat,renameat2,fsync"];
            using (var game = new GameProcess(_display, null, tracer, SmallWindow))
            {
                game.Until("the settings are kept", () => game.Read(SettingsStore.FILE_NAME) != "");
                game.SignalRunGame(Posix.SIGTERM);
                Assert.Equal(0, game.WaitForExit().ExitCode);
            }

            var renames = traces.GetFiles().SelectMany(thread => FolderSyncs(File.ReadAllLines(thread.FullName))).ToList();
            Assert.Contains(renames, rename => rename.Target.EndsWith(".data", StringComparison.Ordinal));
            Assert.Contains(renames, rename => rename.Target.EndsWith(SettingsStore.FILE_NAME, StringComparison.Ordinal));
            Assert.All(renames, rename => Assert.True(rename.IsSynced, $"{rename.Target} was renamed, but its folder was not synced."));
        }
        finally
        {
            traces.Delete(recursive: true);
        }
    }

    private static int Sessions(GameProcess game) => game.Read(FileAnalyticsClient.FILE_NAME).AsSpan().Count("SessionStart");

    /// <summary>Every file of a folder but the lock's, or the one named, with its size, the time it was last written and its contents.</summary>
    private static string Contents(string folder, string pattern = "*") => string.Join('\n', Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order()
        .Where(file => Path.GetFileName(file) != FolderLock.FILE_NAME)
        .Select(file => $"{file} {new FileInfo(file).Length} {File.GetLastWriteTimeUtc(file):O} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"));

    private void AssertPlaysOnUntilMended(Unwritable kind, string reason)
    {
        using var folder = new UnwritableFolder(kind);
        using var game = new GameProcess(_display, folder.Path, [], SmallWindow);

        // The log cannot be written either, so the terminal is told.
        game.Until("it tells why it cannot save", () => game.Errors.Contains($"The game cannot be saved: {reason}."));
        Assert.DoesNotContain(folder.Files(), file => Path.GetExtension(file) is ".tmp" or ".data" or ".json");

        // Only a level that is being played saves on its own.
        folder.Mend();
        game.Until("it saves", () => HasSaved(folder.Path));

        // Saving there, it also keeps a second game away, though it may not have been able to lock a folder that was not there.
        AssertRefused(folder.Path, []);
        game.Signal(Posix.SIGTERM);
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains("The game is saved again", game.Log);
    }

    /// <summary>
    /// A game that could not make its folder at the start plays on without a lock. If another game has made the folder meanwhile, it
    /// must not write over what that game saved, whether that game still plays or has gone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_whose_folder_another_game_made_meanwhile_writes_nothing_there_and_says_why(bool isOtherPlaying)
    {
        using var folder = new UnwritableFolder(Unwritable.NotAFolder);
        using var first = new GameProcess(_display, folder.Path, [], SmallWindow);
        first.Until("it tells why it cannot save", () => first.Errors.Contains($"The game cannot be saved: {WriteProblems.Describe(WriteProblem.NotAFolder)}."));
        first.Signal(Posix.SIGSTOP);
        folder.Mend();

        using var other = new GameProcess(_display, folder.Path, [], SmallWindow);
        other.Until("it saves", () => HasSaved(folder.Path));
        if (isOtherPlaying)
            other.Signal(Posix.SIGSTOP);
        else
        {
            other.Signal(Posix.SIGTERM);
            Assert.Equal(0, other.WaitForExit().ExitCode);
        }
        var saved = Contents(Path.Combine(folder.Path, "Data")) + Contents(folder.Path, SettingsStore.FILE_NAME);

        first.Signal(Posix.SIGCONT);
        first.Until("it tells why it cannot save", () => first.Log.Contains($"The game cannot be saved: {WriteProblems.Describe(WriteProblem.Taken)}."));
        Assert.Equal(saved, Contents(Path.Combine(folder.Path, "Data")) + Contents(folder.Path, SettingsStore.FILE_NAME));
        first.Signal(Posix.SIGTERM);
        Assert.Equal(0, first.WaitForExit().ExitCode);
    }

    private static bool HasSaved(string folder) => Directory.Exists(Path.Combine(folder, "Data")) && Directory.GetFiles(Path.Combine(folder, "Data")).Length > 0;

    /// <summary>Each rename of one thread, and whether the thread then synced the folder before it synced anything else.</summary>
    private static List<(string Target, bool IsSynced)> FolderSyncs(string[] thread)
    {
        var renames = new List<(string Target, bool IsSynced)>();
        (string Folder, string? Handle)? pending = null;
        foreach (var line in thread)
        {
            if (Regex.Match(line, """^rename(?:at2?)?\(.*"([^"]+)"(?:, \w+)?\)\s+= 0""") is { Success: true } rename)
            {
                renames.Add((rename.Groups[1].Value, false));
                pending = (Path.GetDirectoryName(rename.Groups[1].Value)!, null);
            }
            else if (Regex.Match(line, """^openat\(AT_FDCWD, "([^"]+)", O_RDONLY\)\s+= (\d+)""") is { Success: true } open
                && pending is { } opened && opened.Folder == open.Groups[1].Value)
            {
                pending = opened with { Handle = open.Groups[2].Value };
            }
            else if (Regex.Match(line, """^fsync\((\d+)\)\s+= 0""") is { Success: true } sync && pending is { } synced)
            {
                if (synced.Handle == sync.Groups[1].Value)
                    renames[^1] = (renames[^1].Target, true);
                pending = null;
            }
        }
        return renames;
    }
}
