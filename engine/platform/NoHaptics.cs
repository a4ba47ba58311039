namespace Kavelor.Engine;

/// <summary>The haptics of a machine without a motor.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Play(HapticPreset preset) { }
}
