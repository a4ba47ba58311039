namespace Quarrix.Utils;

/// <summary>Turns its node the way the main camera faces, once.</summary>
public sealed class LookAtOnce : Component
{
    public void Execute()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }

    protected override void OnStart() => Execute();
}
