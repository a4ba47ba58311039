namespace Kavelor.Engine;

/// <summary>A mono sound, synthesised when it is first heard; samples run from -1 to 1.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SAMPLE_RATE = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name => name;
    public float Seconds => seconds;
    public float[] Samples => _samples.Value;
}
