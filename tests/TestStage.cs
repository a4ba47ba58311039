namespace Kavelor.Tests;

/// <summary>A runtime with one loaded scene, for testing a piece on its own. A logged error fails the test when it is disposed.</summary>
public sealed class TestStage : IDisposable
{
    public const float FRAME_SECONDS = 0.02f;

    public TestStage(Action<Scene>? build = null, RuntimeOptions? options = null)
    {
        options ??= new();
        Runtime = new Runtime(options with { Logger = Log, Scenes = [new("Stage", build ?? (_ => { })), .. options.Scenes] });
        Step();
    }

    public TestLog Log { get; } = new();
    public Runtime Runtime { get; }
    public Node Root => Runtime.Scenes.Active.Root;

    public void Step(InputFrame input = default) => Runtime.Step(FRAME_SECONDS, input);

    public void Run(float seconds, InputFrame input = default)
    {
        for (var frames = (int)MathF.Round(seconds / FRAME_SECONDS); frames > 0; frames--)
            Step(input);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.AssertNoErrors();
    }
}
