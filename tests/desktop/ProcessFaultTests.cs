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
        game.Until("it plays", () => Sessions() == 1);
        game.Restart();
        game.Until("it plays again", () => Sessions() == 2);
        Assert.Equal("", game.Read(FileCrashLog.FILE_NAME));

        var save = Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, "Data"), "*.data"));
        var account = ProtoCharacter.Parser.ParseFrom(File.ReadAllBytes(save)).Id;
        Assert.Equal(2, game.Read(FileAnalyticsClient.FILE_NAME).AsSpan().Count(account));

        game.Restart(meanwhile: () => File.WriteAllBytes(save, []));
        game.Until("the crash log names the save", () => game.Read(FileCrashLog.FILE_NAME).Contains(save));
        game.Signal(Posix.SIGTERM);

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Empty(File.ReadAllBytes(save));

        int Sessions() => game.Read(FileAnalyticsClient.FILE_NAME).AsSpan().Count("SessionStart");
    }
}
