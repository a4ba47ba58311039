namespace Kavelor.Tests.Engine;

/// <summary>
/// A particle system draws from a random source of its own, seeded by where it first makes a particle, so that two runs of one
/// seed show the same picture and can be compared pixel by pixel.
/// </summary>
public sealed class ParticleTests
{
    private static readonly ParticleEffect Scattered = new()
    {
        Sprite = Sprite.CameraTarget("Dot", 1, 1),
        Burst = 3,
        Lifetime = 2,
        Scatter = Vector3.One,
        Spin = 90,
        Colors = [Color.White, Color.Black],
    };

    [Fact]
    public void An_effect_at_one_place_makes_the_same_particles_in_every_process()
    {
        // Written down from one run. A seed taken from a hash code, which the runtime salts anew in each process, fails this in
        // almost every run, while it would pass any comparison of two systems within one process.
        (float Lifetime, float Size, float Angle)[] recorded =
            [(1.6115574f, 0.8175754f, 122.22749f), (1.6041434f, 1.135422f, 8.983605f), (1.7241225f, 1.1118708f, 225.1595f)];

        ParticleSystem? system = null;
        using var stage = new TestStage(scene =>
            system = scene.Root.Child("Glow", new(3.25f, 0.1f, -7.5f)).Add(new ParticleSystem { Effect = Scattered }));
        var made = system!.Particles.ToArray().Select(particle => (particle.Lifetime, particle.Size, particle.Angle)).ToArray();

        Assert.Equal(recorded, made);
    }

    [Fact]
    public void A_system_watched_while_spent_plays_again_as_one_watched_all_along()
    {
        var effect = new ParticleEffect
        {
            Sprite = Sprite.CameraTarget("Dot", 1, 1),
            Burst = 2,
            Rate = 100,
            Lifetime = 0.1f,
            Velocity = Vector3.UnitX,
            FollowsNode = true,
            Colors = [Color.White],
        };
        ParticleSystem? system = null;
        using var stage = new TestStage(scene => system = scene.Root.Child("Sparks").Add(new ParticleSystem { Effect = effect }));
        Watch(1);
        system!.Stop();

        // Spent, and moved meanwhile, as a fan's sparks are while they walk.
        Watch(40);
        Assert.True(system.Particles.IsEmpty);
        system.Node.Position = new(5, 0, 2);

        system.Play();
        Watch(1);

        // One frame's worth after the burst: 2 + 1 + 100 × 0.02. A clock that stood still while spent would give a tenth of a
        // second's worth, 13, and particles carried by the move would stand away from the node.
        Assert.Equal(5, system.Particles.Length);
        Assert.All(system.Particles.ToArray(), particle => Assert.Equal(new Vector3(5, 0, 2), particle.Position));

        void Watch(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                stage.Step();
                _ = system!.Particles;
            }
        }
    }
}
