/*
 * Measures the samples of three clips, as fractions of full scale, for length, loudness and
 * smoothness, the join from the last sample back to the first included.
 */
using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class SoundTests
{
    public static TheoryData<string> Names => [.. Clips.Select(clip => clip.Name)];

    private static AudioClip[] Clips => [Sounds.Pop, Sounds.Footsteps, Sounds.Music];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_quiet_but_audible_and_never_clicks(string name)
    {
        var clip = Clips.Single(clip => clip.Name == name);
        var samples = Array.ConvertAll(clip.Samples, sample => sample / AudioClip.FULL_SCALE);

        Assert.Equal(clip.Seconds, (float)samples.Length / AudioClip.SAMPLE_RATE, 0.001f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.5f);
        // The root mean square: a clip with one loud peak and near silence elsewhere fails here,
        // though its peak is in range.
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.015f, 0.15f);
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.1f);

        // Across the seam, the wave must go on the way it was heading.
        Assert.Equal(2 * samples[^1] - samples[^2], samples[0], 0.001f);
    }
}
