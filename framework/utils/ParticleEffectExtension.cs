namespace Quarrix.Utils;

public static class ParticleEffectExtension
{
    /// <summary>Plays an effect from its beginning, also when it is playing already.</summary>
    public static void Run(this ParticleSystem effect)
    {
        effect.Stop();
        effect.Play();
    }
}
