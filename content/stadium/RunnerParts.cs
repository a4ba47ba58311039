namespace Kavelor.Content;

/// <summary>What a supporter needs to run in a match.</summary>
public static class RunnerParts
{
    public static SupporterMetaController Add(Node supporterRoot) => supporterRoot.Add(new SupporterMetaController
    {
        DefaultSpeed = 3,
        SpeedUpValue = 4,
        SpeedUpDuration = 3,
        StunnedStarParticle = supporterRoot.Particles(Effects.Stars, height: 1.2f).Node.Hidden(),
        TrailParticle = supporterRoot.Particles(Effects.Trail, height: 0.4f, playsWhenEnabled: false),
    });
}
