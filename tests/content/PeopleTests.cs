using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class PeopleTests
{
    [Fact]
    public void A_crowd_stays_cheap_to_draw()
    {
        Assert.InRange(People.Skins.SelectMany(skin => skin.Parts).DistinctBy(part => part.Mesh).Count(), 1, 16);
        Assert.All(People.Skins, skin => Assert.InRange(skin.Parts.Sum(part => part.Mesh.Data.Indices.Length / 3), 1, 450));
    }

    [Fact]
    public void A_runner_that_is_knocked_over_stays_down_until_told_to_walk_and_is_up_before_it_moves()
    {
        using var stage = new TestStage();
        var animator = stage.Root.Add(new Animator { Graph = PeopleAnimations.Supporter });
        var standing = Height(animator);

        animator.SetTrigger("hitToFall");
        stage.Run(3.5f);
        Assert.InRange(Height(animator) / standing, 0.3f, 0.6f);

        animator.SetBool("isWalking", true);
        stage.Run(1);
        Assert.InRange(Height(animator) / standing, 0.6f, 0.85f);

        stage.Run(2.95f);
        Assert.Equal("Walk", animator.State.Name);
    }

    [Fact]
    public void An_injured_supporter_limps_then_sits_until_it_gets_up()
    {
        using var stage = new TestStage();
        var animator = stage.Root.Add(new Animator { Graph = PeopleAnimations.Supporter });
        var standing = Height(animator);

        animator.SetBool("injuredWalking", true);
        stage.Run(1);
        animator.SetBool("injuredWalking", false);
        stage.Run(10);
        Assert.InRange(Height(animator) / standing, 0.6f, 0.85f);

        animator.SetTrigger("getUp");
        stage.Run(2.75f);
        Assert.Equal("Stand", animator.State.Name);
    }

    private static float Height(Animator animator) => People.Skins[0].Posed((_, bones) => animator.Sample(bones)).Data.Bounds.Max.Y;
}
