using Kavelor.Desktop;

namespace Kavelor.Playtest;

/// <summary>Draws a run with the real renderer, and saves a numbered picture of each named moment.</summary>
public sealed class Screenshots : IDisposable
{
    /// <summary>Particles live only while they are drawn, so the run is drawn now and then between the pictures.</summary>
    private const int FRAMES_BETWEEN_DRAWINGS = 250;

    private readonly GameWindow _window = new();
    private readonly string _folder;
    private int _count;

    public Screenshots(string folder) => _folder = Directory.CreateDirectory(folder).FullName;

    public void Observe(Runtime runtime, string? moment)
    {
        if (moment is not null)
            _window.SavePng(runtime, Path.Combine(_folder, $"{++_count:000}-{moment}.png"));
        else if (runtime.Clock.Frame % FRAMES_BETWEEN_DRAWINGS == 0)
            _window.Show(runtime);
    }

    public void Dispose() => _window.Dispose();
}
