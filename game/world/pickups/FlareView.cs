namespace Kavelor.View;

/// <summary>A stand that smokes while its flare burns, and has no cooldown.</summary>
public sealed class FlareView : BaseFlareView
{
    public required ParticleSystem FlareParticle { get; init; }
    public required ParticleSystem IndicatorParticle { get; init; }

    public override void Activate()
    {
        FlareParticle.Play();
        IndicatorParticle.Stop();
    }

    public override void Deactivate()
    {
        FlareParticle.Stop();
        IndicatorParticle.Play();
    }
}
