namespace Quarrix.Services;

/// <summary>Plays sound effects unless the player has switched them off, and lets a rapid run of one effect rise or fall in pitch.</summary>
public sealed class AudioClipService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    public const string SOUND_KEY = "Settings_Sound";

    private const double RUN_GAP_SECONDS = 1;
    private const float HIGHEST_PITCH = 1.4f;
    private const float LOWEST_PITCH = 0.6f;
    private const float PITCH_STEP = 0.02f;

    private double _latestPlayForPitchCalculation;

    private static bool IsSoundOn => SettingsStoreUtil.GetBool(SOUND_KEY, true);

    public override Task Init() => Task.CompletedTask;

    public void PlayAudio(AudioSource? source, AudioClip? clip, bool increasePitch, bool decreasePitch = false)
    {
        if (!IsSoundOn || source is null || clip is null)
            return;
        source.Clip = clip;
        source.Pitch = increasePitch || decreasePitch ? NextPitchOfRun(source.Pitch, increasePitch ? PITCH_STEP : -PITCH_STEP) : 1;
        source.Play();
    }

    /// <summary>Without a clip the source plays its own. The pitch stays as it is.</summary>
    public void PlayAudio(AudioSource source, AudioClip? clip = null)
    {
        if (!IsSoundOn)
            return;
        source.Clip = clip ?? source.Clip;
        source.Play();
    }

    public void StopAudio(AudioSource source)
    {
        if (IsSoundOn)
            source.Stop();
    }

    private float NextPitchOfRun(float pitch, float step)
    {
        var levelTime = Time.Now - Runtime.Current.Scenes.LastLoadTime;
        if (levelTime > _latestPlayForPitchCalculation + RUN_GAP_SECONDS)
            pitch = 1;
        _latestPlayForPitchCalculation = levelTime;
        return pitch is > LOWEST_PITCH and < HIGHEST_PITCH ? pitch + step : pitch;
    }
}
