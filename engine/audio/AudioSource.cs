namespace Kavelor.Engine;

/// <summary>Plays one clip at a time, on real time. It only keeps the state; the host makes the sound.</summary>
public sealed class AudioSource : Component
{
    private double _endsAt;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; init; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    public bool IsPaused { get; private set; }
    public bool IsPlaying => !IsPaused && Runtime.AudioSources.Contains(this);

    /// <summary>How often the clip has been started from its beginning; the host restarts the sound when this changes.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Goes on after a pause, and otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (Clip is null || !Node.IsActive)
            return;
        if (!IsPaused)
            PlayCount++;
        IsPaused = false;
        _endsAt = Time.UnscaledNow + Clip.Seconds / Pitch;
        if (!Runtime.AudioSources.Contains(this))
            Runtime.AudioSources.Add(this);
    }

    public void Pause() => IsPaused = Runtime.AudioSources.Contains(this);

    public void Stop()
    {
        IsPaused = false;
        Runtime.AudioSources.Remove(this);
    }

    protected override void OnUpdate()
    {
        if (!Loop && !IsPaused && Time.UnscaledNow > _endsAt)
            Stop();
    }

    protected override void OnDisabled() => Stop();
}
