namespace Kavelor.Desktop;

/// <summary>One playing of a clip. Its loudness always glides, so stopping, pausing and restarting never click.</summary>
internal sealed class Voice
{
    private const float GLIDE_PER_SAMPLE = 1 / (0.012f * AudioClip.SAMPLE_RATE);

    /// <summary>The game's clock runs ahead of the speakers, so a sound that it ends with no more than this to go plays out.</summary>
    private const int TAIL_SAMPLES = AudioClip.SAMPLE_RATE / 8;

    private Task<short[]> _samples = Task.FromResult<short[]>([]);
    private AudioClip? _clip;
    private int _playCount;
    private bool _loops;
    private double _position;
    private float _pitch;
    private float _gain;
    private float _wantedGain;
    private bool _isHeld;

    /// <summary>None once the source has stopped or started anew, and the voice is dying away.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsSpent => Source is null && ((_gain == 0 && _wantedGain == 0) || SamplesLeft <= 0);

    private double SamplesLeft =>
        !_samples.IsCompleted ? 0 : _loops && _samples.Result.Length > 0 ? double.MaxValue : _samples.Result.Length - _position;

    public void Start(AudioSource source, Task<short[]> samples)
    {
        (Source, _samples, _clip, _playCount, _loops, _position) = (source, samples, source.Clip, source.PlayCount, source.Loop, 0);
        Copy(source);

        // A sound keeps its attack; a loop begins in mid-wave.
        _gain = _loops ? 0 : _wantedGain;
    }

    public void Follow(List<AudioSource> sources)
    {
        if (Source is null)
            return;
        if (Source.PlayCount == _playCount && Source.Clip == _clip && sources.Contains(Source))
        {
            Copy(Source);
            return;
        }
        Source = null;
        if (SamplesLeft > TAIL_SAMPLES)
            _wantedGain = 0;
    }

    public void AddTo(Span<float> output)
    {
        if (SamplesLeft <= 0)
            return;
        var samples = _samples.Result;
        foreach (ref var sum in output)
        {
            if (_loops)
                _position %= samples.Length;
            _gain += Math.Clamp(_wantedGain - _gain, -GLIDE_PER_SAMPLE, GLIDE_PER_SAMPLE);
            if (_position >= samples.Length || (_isHeld && _gain == 0))
                return;
            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : _loops ? samples[0] : (short)0;
            sum += float.Lerp(samples[index], next, (float)(_position - index)) * (_gain / AudioClip.FULL_SCALE);
            _position += _pitch;
        }
    }

    private void Copy(AudioSource source) =>
        (_isHeld, _pitch, _wantedGain) = (source.IsPaused, MathF.Max(source.Pitch, 0), source.IsPaused ? 0 : Maths.Clamp01(source.Volume));
}
