/*
 * Plays a one-second 110 Hz tone through the real mixer and judges the samples that come out.
 * Start puts a source on the stage and waits until it sounds; Listen then steps the stage, lets
 * the mixer follow its sources and mixes one block per step. Listen also appends what it mixes to
 * _heard, so a test can judge the whole run at its end.
 */
using Kavelor.Desktop;

namespace Kavelor.Tests.Desktop;

public sealed class MixerTests : IDisposable
{
    private const int BLOCK = AudioClip.SAMPLE_RATE / 50;

    private static readonly AudioClip Tone = new("Tone", 1, () =>
        [.. Enumerable.Range(0, AudioClip.SAMPLE_RATE).Select(i => 0.5f * float.SinPi(2f * 110 * i / AudioClip.SAMPLE_RATE))]);

    private readonly TestStage _stage = new();
    private readonly Mixer _mixer;
    private readonly List<float> _heard = [];

    public MixerTests() => _mixer = new Mixer(_stage.Log);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Looping_pausing_restarting_and_stopping_never_click()
    {
        var source = Start(loop: true);

        Listen(1.5f);
        Assert.InRange(Listen(0.1f).Max(), 0.49f, 0.51f);
        source.Pause();
        Listen(0.04f);
        Assert.All(Listen(0.1f), sample => Assert.Equal(0, sample));
        source.Play();
        source.Volume = 0.5f;
        Assert.InRange(Listen(0.12f).Max(), 0.24f, 0.26f);
        source.Play();
        Listen(0.14f);
        source.Stop();
        Listen(0.06f);

        Assert.True(_mixer.IsSilent);
        // A click is a jump between neighbouring samples. The tone's own steepest step is about
        // 0.5 · 2π · 110 ≈ 346 divided by the sample rate, so the limit must stay above that.
        Assert.InRange(_heard.Zip(_heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.012f);
    }

    [Fact]
    public void A_higher_pitch_plays_the_whole_clip_once_in_less_time()
    {
        Start(loop: false, pitch: 2);

        Listen(1);

        // One second of tone at pitch 2 lasts half a second, so the last sound must fall there; a
        // clip that looped would sound until the end.
        Assert.InRange(_heard.FindLastIndex(sample => sample != 0) / (float)AudioClip.SAMPLE_RATE, 0.49f, 0.51f);
    }

    [Fact]
    public void Many_sounds_at_once_stay_within_range()
    {
        for (var i = 0; i < 6; i++)
            Start(loop: true);

        // Six tones of 0.5 could add up to 3, so the mixer must hold them down, yet stay loud.
        Assert.InRange(Listen(0.2f).Max(MathF.Abs), 0.8f, 1);
    }

    private AudioSource Start(bool loop, float pitch = 1)
    {
        var source = _stage.Root.Child("Speaker").Add(new AudioSource { Clip = Tone, Loop = loop, Pitch = pitch });
        source.Play();
        _mixer.Follow(_stage.Runtime.AudioSources);

        // The clip is made on another thread.
        var start = new float[2];
        // The tone begins at sin 0 = 0, so the second sample is the one that shows it playing.
        // These samples do not enter _heard.
        Assert.True(SpinWait.SpinUntil(() => Mix(start)[1] != 0, TimeSpan.FromMinutes(2)));
        return source;
    }

    private float[] Mix(float[] samples)
    {
        _mixer.Mix(samples);
        return samples;
    }

    private List<float> Listen(float seconds)
    {
        var first = _heard.Count;
        for (var frames = (int)MathF.Round(seconds / TestStage.FRAME_SECONDS); frames > 0; frames--)
        {
            _stage.Step();
            _mixer.Follow(_stage.Runtime.AudioSources);
            _heard.AddRange(Mix(new float[BLOCK]));
        }
        return _heard[first..];
    }
}
