namespace Kavelor.Content;

/// <summary>Single notes and beats. Each fades in and out, so none can click.</summary>
internal static class Instruments
{
    private const float SHORTEST_ATTACK_SECONDS = 0.004f;
    private const float RELEASE_SECONDS = 0.05f;

    public static float[] Marimba(float hertz, float seconds) => Note(seconds + 0.35f, t =>
        Sine(hertz * t) * Decay(t, 0.2f) + 0.22f * Sine(4 * hertz * t) * Decay(t, 0.035f) + 0.1f * Sine(2 * hertz * t) * Decay(t, 0.12f));

    public static float[] Whistle(float hertz, float seconds) => Note(seconds + 0.03f, attack: 0.035f, wave: t =>
    {
        var cycles = hertz * (t + 0.00016f * MathF.Min(1, 3 * t) * Sine(5.5f * t));
        return 0.6f * (Sine(cycles) + 0.16f * Sine(2 * cycles) + 0.05f * Sine(3 * cycles)) * Decay(t, 1.6f);
    });

    public static float[] Ukulele(float hertz, float seconds) => Note(seconds, t =>
        Sine(hertz * t) * Decay(t, 0.2f) + 0.5f * Sine(2 * hertz * t) * Decay(t, 0.12f) + 0.25f * Sine(3 * hertz * t) * Decay(t, 0.07f));

    /// <summary>Two voices slightly apart, which swell and fill the gaps between the plucked notes.</summary>
    public static float[] Organ(float hertz, float seconds) =>
        Note(seconds + 0.4f, t => (Sine(hertz * t) + 0.5f * Sine(2.004f * hertz * t)) * float.SinPi(t / (seconds + 0.4f)));

    /// <summary>Its overtones carry the line on speakers too small for the note itself.</summary>
    public static float[] Bass(float hertz, float seconds) => Note(seconds, attack: 0.008f, wave: t =>
        (Sine(hertz * t) + 0.45f * Sine(2 * hertz * t) + 0.25f * Sine(3 * hertz * t) * Decay(t, 0.12f)) * Decay(t, 0.4f));

    public static float[] Kick() => Note(0.2f, t => Sine(Glide(t, 140, 52, 0.025f)) * Decay(t, 0.06f));

    public static float[] Clap() => Noise(0.14f, 900, 2600, 0.03f, SHORTEST_ATTACK_SECONDS, seed: 1);

    public static float[] Shaker() => Noise(0.09f, 4000, 7000, 0.02f, attack: 0.012f, seed: 2);

    public static float[] Bubble(float seconds) => Note(seconds, t =>
    {
        var cycles = Glide(t, 260, 700, 0.025f);
        return (Sine(cycles) + 0.12f * Sine(2 * cycles)) * Decay(t, 0.035f);
    });

    /// <summary>A soft thud with a scuff; no two steps are quite alike.</summary>
    public static float[] Footstep(int step)
    {
        var scuff = Noise(0.12f, 350, 1300, 0.022f, SHORTEST_ATTACK_SECONDS, seed: step);
        var thud = Note(0.12f, t => Sine(Glide(t, step % 2 == 0 ? 230 : 265, 120, 0.02f)) * Decay(t, 0.02f));
        return [.. thud.Zip(scuff, (low, high) => low + 2.5f * high)];
    }

    private static float Sine(float cycles) => MathF.Sin(MathF.Tau * cycles);

    private static float Decay(float t, float seconds) => MathF.Exp(-t / seconds);

    /// <summary>The cycles gone by of a pitch that slides from one frequency toward another.</summary>
    private static float Glide(float t, float fromHertz, float toHertz, float seconds) =>
        toHertz * t + (fromHertz - toHertz) * seconds * (1 - Decay(t, seconds));

    private static float[] Noise(float seconds, float lowHertz, float highHertz, float decaySeconds, float attack, int seed)
    {
        // A seed of its own, so that hearing a sound never changes the game's dice.
        var random = new Random(seed);
        var (upper, lower) = (Smoothing(highHertz), Smoothing(lowHertz));
        float smooth = 0, smoother = 0, rumble = 0;
        return Note(seconds, attack: attack, wave: t =>
        {
            smooth += (2 * random.NextSingle() - 1 - smooth) * upper;
            smoother += (smooth - smoother) * upper;
            rumble += (smoother - rumble) * lower;
            return 2 * (smoother - rumble) * Decay(t, decaySeconds);
        });

        static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / AudioClip.SAMPLE_RATE);
    }

    private static float[] Note(float seconds, Func<float, float> wave, float attack = SHORTEST_ATTACK_SECONDS)
    {
        var samples = new float[Track.SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / AudioClip.SAMPLE_RATE;
            samples[i] = wave(t) * Maths.Clamp01(MathF.Min(t / attack, (seconds - t) / RELEASE_SECONDS));
        }
        return samples;
    }
}
