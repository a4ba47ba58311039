namespace Kavelor.Content;

/// <summary>A loop of tape: what rings on past its end is heard at its start, so it has no seam.</summary>
internal sealed class Track(float seconds)
{
    private readonly float[] _samples = new float[SamplesIn(seconds)];

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * AudioClip.SAMPLE_RATE);

    public Track Add(float[] sound, float atSeconds, float gain = 1)
    {
        var at = SamplesIn(atSeconds) % _samples.Length;
        foreach (var sample in sound)
        {
            _samples[at] += sample * gain;
            if (++at == _samples.Length)
                at = 0;
        }
        return this;
    }

    /// <summary>The samples, with the loudest brought to <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        var loudest = 0f;
        foreach (var sample in _samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= peak / loudest;
        return _samples;
    }
}
