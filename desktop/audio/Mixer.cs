/*
 * Sums the playing voices into one mono buffer. Follow updates the voices, retires spent ones and
 * starts one for each source that has a clip but no voice; Mix adds them up and softens the peaks.
 * Both threads reach the voices under _lock. A clip's samples are made once, on a pool thread, and
 * its voice stays silent until they are ready.
 */
using Microsoft.Extensions.Logging;

namespace Kavelor.Desktop;

/// <summary>Makes the sound of the game's audio sources. The game's thread follows; the device's thread mixes.</summary>
public sealed class Mixer(ILogger log)
{
    /// <summary>A sum of sounds that is louder than this is bent toward 1 instead of being cut off there.</summary>
    private const float KNEE = 0.8f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Stack<Voice> _spareVoices = [];
    private readonly Dictionary<AudioClip, Task<short[]>> _samples = [];

    public bool IsSilent
    {
        get
        {
            lock (_lock)
                return _voices.TrueForAll(voice => voice.IsSpent);
        }
    }

    public void Follow(List<AudioSource> sources)
    {
        lock (_lock)
        {
            // Runs backwards so that RemoveAt moves only voices already visited. It must come
            // before the loop over the sources: a restarted source loses its old voice here, which
            // fades out while a new one starts.
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                voice.Follow(sources);
                if (!voice.IsSpent)
                    continue;
                _voices.RemoveAt(i);
                _spareVoices.Push(voice);
            }
            foreach (var source in sources)
            {
                if (source.Clip is null || HasVoice(source))
                    continue;
                var voice = _spareVoices.TryPop(out var spare) ? spare : new Voice();
                voice.Start(source, SamplesOf(source.Clip));
                _voices.Add(voice);
            }
        }
    }

    public void Mix(Span<float> output)
    {
        // Voices add to what the buffer holds, so it has to start at zero.
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
        }
        foreach (ref var sample in output)
        {
            // A sum of 1.2 gives tanh(0.4 / 0.2) = 0.964, hence 0.8 + 0.2 * 0.964 = 0.993; the
            // sign is put back at the end.
            if (MathF.Abs(sample) > KNEE)
                sample = MathF.CopySign(KNEE + (1 - KNEE) * MathF.Tanh((MathF.Abs(sample) - KNEE) / (1 - KNEE)), sample);
        }
    }

    private bool HasVoice(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source)
                return true;
        }
        return false;
    }

    private Task<short[]> SamplesOf(AudioClip clip) =>
        _samples.TryGetValue(clip, out var samples) ? samples : _samples[clip] = Synthesise(clip);

    // The music takes far longer to make than a frame lasts.
    private Task<short[]> Synthesise(AudioClip clip) => Task.Run(() =>
    {
        try
        {
            return clip.Samples;
        }
        catch (Exception error)
        {
            log.LogError(error, "The sound {Name} cannot be made", clip.Name);
            // An empty array counts as a sound with nothing left, so its voice adds nothing. The
            // finished task stays in _samples, so the failure is logged once per clip.
            return [];
        }
    });
}
