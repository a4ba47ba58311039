namespace Kavelor.Test;

/// <summary>Five fixed angles for a developer to try the main camera at.</summary>
public sealed class CameraOptions : Component
{
    private static readonly Vector3[] Presets =
        [new(54.4f, -36.5f, -2.13f), new(55.8f, -63.8f, -5.65f), new(51.2f, 0, 14), new(23.7f, 0, 0), new(-135, 0, 0)];

    public required Camera MainCamera { get; init; }
    public int Option { get; set; }

    public void ChoseCamera()
    {
        if (Option >= 0 && Option < Presets.Length)
            MainCamera.Node.Euler = Presets[Option];
    }
}
