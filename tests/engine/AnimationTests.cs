/*
 * Checks that animators sharing one staggered graph start at different points of their step, yet
 * at the same points in every run. The graph's pose writes its time into a bone, and sampling each
 * animator after a single stage step reads that time back.
 */
namespace Kavelor.Tests.Engine;

public sealed class AnimationTests
{
    /// <summary>Writes the seconds at which it is posed into the first bone, so that the test can read each animator's stagger.</summary>
    private static readonly AnimationGraph Marching = new(new AnimationState("March")
    {
        IsStaggered = true,
        Pose = (seconds, bones) => bones[0].Offset.X = seconds,
    });

    [Fact]
    public void A_crowd_is_out_of_step_and_two_runs_pose_it_alike()
    {
        var (first, second) = (PosedSeconds(), PosedSeconds());

        Assert.Equal(first, second);
        // Pairs each walker with those after it, so five walkers give ten gaps and none is
        // compared with itself.
        var gaps = first.SelectMany((a, i) => first.Skip(i + 1).Select(b => MathF.Abs(a - b)));
        Assert.All(gaps, gap => Assert.True(gap > 0.1f, $"Two of the crowd are only {gap} s apart in their step."));

        static float[] PosedSeconds()
        {
            using var stage = new TestStage();
            var animators = Enumerable.Range(0, 5).Select(i => stage.Root.Child($"Walker{i}").Add(new Animator { Graph = Marching })).ToList();
            stage.Step();
            return [.. animators.Select(animator =>
            {
                var bones = new BonePose[1];
                animator.Sample(bones);
                return bones[0].Offset.X;
            })];
        }
    }
}
