namespace Kavelor.Content;

/// <summary>What a supporter needs to run in the match.</summary>
public static class RunnerParts
{
    // World units per second, and seconds. A boost nearly doubles the pace for half of the way to the gate.
    private const float SPEED = 2.3f;
    private const float BOOST = 2.1f;
    private const float BOOST_SECONDS = 2.8f;

    public static SupporterMetaController Add(Node supporterRoot)
    {
        var stars = supporterRoot.Child("Stars", new(0, 1, -0.5f));
        stars.Add(new ParticleSystem { Effect = Effects.Stars });
        stars.LocalScale = Vector3.Zero;
        stars.SetActive(false);
        return supporterRoot.Add(new SupporterMetaController
        {
            DefaultSpeed = SPEED,
            SpeedUpValue = BOOST,
            SpeedUpDuration = BOOST_SECONDS,
            StunnedStarParticle = stars,
            TrailParticle = supporterRoot.Child("Trail", new(0, 0.45f, -0.3f))
                .Add(new ParticleSystem { Effect = Effects.Trail, PlaysWhenEnabled = false }),
        });
    }
}
