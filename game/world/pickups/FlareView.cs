namespace Kavelor.View;

/// <summary>A stand that smokes while its flare burns, and has no cooldown.</summary>
public sealed class FlareView : BaseFlareView
{
    public required ParticleSystem FlareParticle { get; init; }
    public required ParticleSystem IndicatorParticle { get; init; }

    public override void Activate()
    {
        // The player is held on the spot meanwhile, and would be offered the next flare over and over.
        Parts.ViewProgressBar.SetEnable(false);
        FlareParticle.Play();
        IndicatorParticle.Stop();
    }

    public override void Deactivate()
    {
        Parts.ViewProgressBar.SetEnable(true);
        FlareParticle.Stop();
        IndicatorParticle.Play();
    }
}
