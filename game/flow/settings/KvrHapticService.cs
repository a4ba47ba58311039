/*
 * Plays a preset through the injected haptics only if the stored HAPTIC setting is true; with
 * nothing stored, it counts as on.
 */
namespace Kavelor;

/// <summary>Vibrates, unless the player has switched that off.</summary>
public sealed class KvrHapticService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    [Inject] private readonly IHaptics _haptics = null!;

    public override Task Init() => Task.CompletedTask;

    public void Haptic(HapticPreset preset)
    {
        if (SettingsStoreUtil.GetBool(SettingKeys.HAPTIC, true))
            _haptics.Play(preset);
    }
}
