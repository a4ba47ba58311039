/*
 * Starts the real program as its own process with bad options or with no usable display, and
 * checks that it exits with code 1 and says why.
 */
namespace Kavelor.Tests.Desktop;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--colour")]
    [InlineData("--size", "1280")]
    [InlineData("--size", "0x720")]
    [InlineData("--seed", "many")]
    public void A_bad_option_is_named_with_the_usage(params string[] options)
    {
        using var game = new GameProcess(null, options);

        var (exitCode, output, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        // The last option in each row is the word at fault: the unknown option itself, or the
        // value that its option cannot take.
        Assert.Contains(options[^1], errors);
        Assert.Contains("Usage:", output);
    }

    [Theory]
    [InlineData(false, "no display")]
    [InlineData(true, "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_gets_one_clear_line(bool hasDisplay, string reason)
    {
        using var display = hasDisplay ? new VirtualDisplay("-extension", "GLX") : null;
        using var game = new GameProcess(display);

        var (exitCode, output, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        // Both streams are joined before they are split, so a second line on either one fails the
        // test.
        Assert.Contains(reason, Assert.Single((output + errors).Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
