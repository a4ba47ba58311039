/*
 * The choices that IHaptics.Play takes; NoHaptics does nothing for any.
 */
namespace Kavelor.Engine;

public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
