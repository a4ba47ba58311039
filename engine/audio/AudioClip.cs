namespace Kavelor.Engine;

/// <summary>
/// A mono sound, synthesised when it is first heard. Its samples are kept as 16-bit numbers, from -<see cref="FULL_SCALE"/> to
/// <see cref="FULL_SCALE"/>: as floats the music alone would hold 17 MB, and the ear cannot tell the two apart.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SAMPLE_RATE = 44100;
    public const float FULL_SCALE = short.MaxValue;

    private readonly Lazy<short[]> _samples = new(() => Quantise(synthesise()));

    public string Name => name;
    public float Seconds => seconds;
    public short[] Samples => _samples.Value;

    private static short[] Quantise(float[] wave)
    {
        var samples = new short[wave.Length];
        for (var i = 0; i < wave.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(wave[i], -1, 1) * FULL_SCALE);
        return samples;
    }
}
