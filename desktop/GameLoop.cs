using System.Diagnostics;

namespace Kavelor.Desktop;

/// <summary>Feeds the runtime with time and input, and the window and the speakers with the runtime, until someone asks to quit.</summary>
internal sealed class GameLoop(GameWindow window, AudioOutput audio, bool devKeys)
{
    public void Run(Runtime runtime, QuitSignals quit)
    {
        using var controls = new Controls(devKeys);
        var clock = Stopwatch.StartNew();
        var (lastFrame, nextFrame) = (TimeSpan.Zero, TimeSpan.Zero);
        try
        {
            while (!quit.IsRequested && !window.IsCloseRequested)
            {
                var now = clock.Elapsed;
                var hasFocus = window.HasFocus && !window.IsMinimized;

                // While a new level's art is made, the game stands still and the time spent waiting does not pass in it.
                if (!window.IsMakingArt)
                {
                    var input = controls.Read(window.Height);
                    runtime.ScreenSize = window.Size;
                    runtime.SetFocus(hasFocus);
                    if (hasFocus || runtime.RunInBackground)
                        runtime.Step((float)(now - lastFrame).TotalSeconds, input);
                }
                lastFrame = now;

                audio.Follow(runtime.AudioSources);
                window.Present(runtime, mayWait: true);

                // Counting from the last deadline evens out the sleep's coarseness; a late frame is not made up for.
                nextFrame = (nextFrame < now - FrameLength(runtime) ? now : nextFrame) + FrameLength(runtime);
                if (nextFrame - clock.Elapsed is { Ticks: > 0 } rest)
                    Thread.Sleep(rest);
                window.PollEvents();
            }
        }
        finally
        {
            // Also after a failure of the renderer: the player's progress is sound, and this saves it.
            runtime.Quit();
        }
    }

    private static TimeSpan FrameLength(Runtime runtime) =>
        runtime.TargetFrameRate > 0 ? TimeSpan.FromSeconds(1.0 / runtime.TargetFrameRate) : TimeSpan.Zero;
}
