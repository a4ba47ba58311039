/*
 * Checks how tweens move a node over time: start values, easing, loops, sequences and paths. Each
 * test but the last runs a stage to a moment at which the right value can be worked out by hand;
 * the last samples the ease curves directly.
 */
namespace Kavelor.Tests.Engine;

public class TweenTests
{
    [Fact]
    public void A_tween_reads_its_start_on_its_first_update_eases_out_and_when_killed_never_completes()
    {
        using var stage = new TestStage();
        var node = stage.Root.Child("A");
        var (started, completed) = (false, false);
        node.MoveTo(new(20, 0, 0), 1).OnStart(() => started = true).OnComplete(() => completed = true);
        // Moved after the tween was made but before its first update, so the way goes from 10 to
        // 20. The default ease has covered three quarters at half time, which gives 17.5.
        node.Position = new(10, 0, 0);
        Assert.False(started);

        stage.Run(0.5f);
        node.KillTweens();
        stage.Run(1);

        Assert.Equal(17.5f, node.Position.X, 0.01f);
        Assert.True(started && !completed);
    }

    /// <summary>
    /// The move adds 4 to x = 2 in 2 s, and 2.5 s is a quarter into the second loop. Restart gives
    /// 2 + 1, Yoyo comes back from 6 to 5, and Incremental goes on from 6 to 7.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3)]
    [InlineData(LoopType.Yoyo, 5)]
    [InlineData(LoopType.Incremental, 7)]
    public void A_looped_relative_tween_is_a_quarter_into_its_second_loop_alone_and_in_a_sequence(LoopType type, float x)
    {
        using var stage = new TestStage();
        var (alone, nested) = (stage.Root.Child("A", new(2, 0, 0)), stage.Root.Child("B", new(2, 0, 0)));
        Move(alone).Loops(Tween.FOREVER, type);
        // Here the sequence loops and the move inside it does not, yet the outcome must be the
        // same.
        new Sequence(nested).Append(Move(nested)).Loops(Tween.FOREVER, type);

        stage.Run(2.5f);

        Assert.Equal(x, alone.Position.X, 0.01f);
        Assert.Equal(x, nested.Position.X, 0.01f);

        static Tween Move(Node node) => node.MoveTo(new(4, 0, 0), 2).Relative().Ease(Ease.Linear);
    }

    [Fact]
    public void A_sequence_starts_each_step_from_where_the_last_one_ended()
    {
        using var stage = new TestStage();
        var node = stage.Root.Child("A");
        List<float> seen = [];
        new Sequence(node)
            .Append(node.ScaleTo(3, 0.2f))
            .AppendCallback(() => seen.Add(node.LocalScale.X))
            .AppendInterval(0.2f)
            .Append(node.ScaleTo(5, 0.4f).Ease(Ease.Linear))
            .Join(node.MoveTo(Vector3.UnitX, 0.1f))
            .OnComplete(() => seen.Add(node.LocalScale.X));

        // The second scaling runs from 0.4 to 0.8 s, so this is its middle: 4, if it starts from
        // 3. Had it kept the scale of 1 from when it was made, it would be at 3. The joined move
        // is over by then.
        stage.Run(0.6f);
        Assert.Equal(4, node.LocalScale.X, 0.01f);
        Assert.Equal(Vector3.UnitX, node.Position);
        stage.Run(1);
        Assert.Equal([3, 5], seen);
    }

    [Theory]
    [InlineData(PathKind.Linear)]
    [InlineData(PathKind.CatmullRom)]
    public void A_path_is_walked_at_an_even_speed_through_its_points_facing_the_way(PathKind kind)
    {
        using var stage = new TestStage();
        var node = stage.Root.Child("A");
        var walk = node.FollowPath([new(0, 0, 2), new(10, 0, 2)], 4, kind).SpeedBased().Ease(Ease.Linear);
        var nearestToCorner = float.MaxValue;

        for (var before = node.Position; walk.IsActive; before = node.Position)
        {
            stage.Step();
            nearestToCorner = MathF.Min(nearestToCorner, Vector3.Distance(node.Position, new(0, 0, 2)));
            // At 4 units a second a step covers 0.08. One that cuts the right-angled corner may be
            // as short as 0.08 / √2, about 0.057, and the last one covers whatever is left.
            Assert.InRange(Vector3.Distance(before, node.Position), walk.IsActive ? 0.055f : 0, 0.081f);
        }

        Assert.InRange(nearestToCorner, 0, 0.05f);
        Assert.Equal(new(10, 0, 2), node.Position);
        Assert.Equal(90, node.Euler.Y, 5f);
    }

    [Fact]
    public void No_ease_jumps_on_its_way_from_start_to_end()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var step = 0; step < 1000; step++)
                Assert.True(MathF.Abs(ease.Evaluate((step + 1) / 1000f) - ease.Evaluate(step / 1000f)) < 0.04f, $"{ease} at {step}");
        }
    }
}
