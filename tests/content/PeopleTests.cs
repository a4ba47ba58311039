using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class PeopleTests
{
    // How near two colours may lie, in the distance between their red, green and blue, and still be told apart at a glance.
    private const float TOLD_APART = 0.3f;

    // A trim, a badge or a glove may share a team's colour; a helmet or a mane, which is much of what shows from above, may not.
    private const float MOST_IN_A_TEAMS_COLOUR = 0.1f;

    /// <summary>
    /// Followers wear their team's colour, so each character must stand out among them: next to no part of it is in the colour of a team
    /// that it may lead, in any level.
    /// </summary>
    [Fact]
    public void Each_character_stands_out_among_followers_of_every_team()
    {
        foreach (var figure in People.Characters)
        {
            foreach (var team in Teams.All)
            {
                var (near, all) = (0f, 0f);
                foreach (var part in figure.Parts)
                {
                    var (vertices, indices) = (part.Mesh.Data.Vertices, part.Mesh.Data.Indices);
                    for (var i = 0; i < indices.Length; i += 3)
                    {
                        var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                        var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
                        var color = a.Paint == Paint.Accent ? part.Accent : a.Color;
                        all += area;
                        if (Distance(color, team.Color) < TOLD_APART)
                            near += area;
                    }
                }
                Assert.True(near / all < MOST_IN_A_TEAMS_COLOUR, $"{near / all:P0} of {figure.Name} is in the colour of the {team.Name}.");
            }
        }

        static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
    }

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
