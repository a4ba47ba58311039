/*
 * Checks triggers, pushing, character movement, solver replay and sphere casts on a stage that
 * every test gets anew. A test places colliders with Box and Ball, then, if it is about triggers,
 * calls Listen, which puts a Probe on each node under the root so that enters and exits land in
 * `_calls`. Listen has to come after the placing, as a node made later would have no probe. Tests
 * about pushing read node positions instead.
 */
namespace Kavelor.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private const int WALKER = 1, CROWD = 2, WALL = 3, AREA = 4;

    private readonly List<string> _calls = [];
    private readonly TestStage _stage = new();

    public PhysicsTests()
    {
        // Walkers meet walls, areas and the crowd. The crowd is not paired with areas, so a CROWD
        // ball in a trigger tells nothing, but it is pushed by its own kind and by walls.
        _stage.Runtime.Physics.Layers.Allow(WALKER, WALL, AREA, CROWD);
        _stage.Runtime.Physics.Layers.Block(CROWD, CROWD, WALL);
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>Boxes are ruled out several at a time; a row as long as that or longer, and one that ends part of the way, miss none.</summary>
    [Theory]
    [InlineData(8)]
    [InlineData(19)]
    public void A_ball_that_crosses_a_row_of_triggers_enters_and_leaves_each_in_turn(int count)
    {
        // Boxes 1 wide stand 3 apart and the ball has radius 0.5, so a contact lasts while the
        // centres are within 1 and one area is left before the next is entered.
        for (var i = 0; i < count; i++)
            Box($"Area{i}", AREA, new(3 * i, 0, 0), new(1)).IsTrigger = true;
        var ball = Ball(WALKER, new(-3, 0, 0));
        Listen();

        // The tween eases out, so it is fastest at the start: for 8 boxes, 28 units in 2 s peak
        // near 28 units a second, or 0.56 in a step of 0.02 s. That is well below the contact
        // length of 2, so no box is jumped over.
        ball.Node.MoveTo(new(3 * count + 1, 0, 0), count / 4f);
        _stage.Run(count / 4f + 0.1f);

        _calls.RemoveAll(call => call.StartsWith("Ball"));
        Assert.Equal(Enumerable.Range(0, count).SelectMany(i => new[] { $"Area{i} enter", $"Area{i} exit" }), _calls);
    }

    /// <summary>Contacts that begin in one step are told in the order in which their colliders were switched on.</summary>
    [Fact]
    public void Balls_that_come_into_a_trigger_together_are_told_in_order_and_fewer_of_them_leave_it_alone()
    {
        Box("Area", AREA, Vector3.Zero, new(4)).IsTrigger = true;
        var balls = Enumerable.Range(0, 10).Select(i => Ball(WALKER, new(10 + i / 5f, 0, i / 5f), name: $"Ball{i}")).ToList();
        Listen();

        // All ten go in one step from x = 10 and beyond to between 0 and 1.8, inside the area's
        // half width of 2.
        foreach (var ball in balls)
            ball.Node.Position -= new Vector3(10, 0, 0);
        _stage.Step();
        // Balls 4 to 9 are switched off inside the area, which ends their contacts without an
        // exit. The four that remain must still be matched to their own contacts when they leave.
        foreach (var ball in balls[4..])
            ball.Node.SetActive(false);
        _stage.Step();
        foreach (var ball in balls[..4])
            ball.Node.Position += new Vector3(10, 0, 0);
        _stage.Step();

        var told = Enumerable.Range(0, 10).SelectMany(i => new[] { "Area enter", $"Ball{i} enter" });
        var left = Enumerable.Range(0, 4).SelectMany(i => new[] { "Area exit", $"Ball{i} exit" });
        Assert.Equal(told.Concat(left), _calls.Where(call => call.EndsWith("enter") || call.EndsWith("exit")));
    }

    /// <summary>
    /// At height 5 the ball passes far above the box, whose top is at 1, so the layers agree but
    /// nothing touches.
    /// </summary>
    [Theory]
    [InlineData(WALKER, 0, "Area enter, Ball enter, Area exit, Ball exit")]
    [InlineData(CROWD, 0, "")]
    [InlineData(WALKER, 5, "")]
    public void A_tween_through_a_trigger_tells_both_nodes_if_their_layers_and_heights_meet(int layer, float height, string calls)
    {
        Box("Area", AREA, Vector3.Zero, new(2), yaw: 45).IsTrigger = true;
        var ball = Ball(layer, new(-5, height, 0));
        Listen();

        ball.Node.MoveTo(new(5, height, 0), 1);
        _stage.Run(1.1f);

        Assert.Equal(calls, string.Join(", ", _calls));
    }

    /// <summary>
    /// A corner rounded by 0.4 has its arc centre 0.4 in from both sides, 0.566 from the square
    /// corner along the diagonal. At 0.4 off the corner the ball is 0.966 from that centre, more
    /// than 0.4 + 0.5, and misses; at 0.3 it is 0.866 away and touches.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4f, true)]
    [InlineData(0.4f, 0.4f, false)]
    [InlineData(0.4f, 0.3f, true)]
    public void A_trigger_with_rounded_corners_meets_a_ball_off_its_corner_only_within_the_rounding(
        float cornerRadius, float offCorner, bool touches)
    {
        var area = Box("Area", AREA, Vector3.Zero, new(2));
        (area.IsTrigger, area.CornerRadius) = (true, cornerRadius);

        // A ball of radius 0.5 on the diagonal beyond the corner: square, the corner reaches 0.5 out; rounded by 0.4, about 0.33.
        Ball(WALKER, new Vector3(1 + offCorner / MathF.Sqrt(2), 0, 1 + offCorner / MathF.Sqrt(2)));
        Listen();

        Assert.Equal(touches ? ["Area enter", "Ball enter"] : [], _calls);
    }

    /// <summary>A box set north of a node that turns, such as what the player treads with, is not swung round with the node.</summary>
    [Theory]
    [InlineData(true, 0, 2, true)]
    [InlineData(true, 2, 0, false)]
    [InlineData(false, 2, 0, true)]
    [InlineData(false, 0, 2, false)]
    public void A_box_that_ignores_its_nodes_turn_keeps_its_place_and_axes(bool ignoresTurn, float x, float z, bool touches)
    {
        // A yaw of 90 swings the box's centre from (0, 0, 2) to (2, 0, 0). The ball waits at one
        // of the two places, so a touch tells which of them the box took.
        var node = _stage.Root.Child("Area", Vector3.Zero, yaw: 90);
        node.Layer = AREA;
        node.Add(new BoxCollider { IsTrigger = true, Size = new(1, 1, 1), Center = new(0, 0, 2), IgnoresTurn = ignoresTurn });
        Ball(WALKER, new(x, 0, z));
        Listen();

        Assert.Equal(touches ? ["Area enter", "Ball enter"] : [], _calls);
    }

    [Fact]
    public void Switching_off_ends_a_contact_without_an_exit_and_switching_on_gives_a_fresh_enter()
    {
        var area = Box("Area", AREA, Vector3.Zero, new(2));
        area.IsTrigger = true;
        var ball = Ball(WALKER, Vector3.Zero);
        Listen();

        // The contact goes on through this step and tells nothing new. The second pair of enters
        // comes from switching the ball off and on, and switching the area off adds no exit.
        _stage.Step();
        ball.Enabled = false;
        ball.Enabled = true;
        _stage.Step();
        area.Enabled = false;
        _stage.Run(0.1f);

        Assert.Equal(["Area enter", "Ball enter", "Area enter", "Ball enter"], _calls);
    }

    [Theory]
    [InlineData("grows")]
    [InlineData("is carried")]
    [InlineData("is carried by a new parent")]
    public void A_wall_that_has_long_stood_still_pushes_from_where_it_is_now(string change)
    {
        var wall = Box("Wall", WALL, Vector3.Zero, new(1, 3, 1));
        var (carrier, other) = (_stage.Root.Child("Carrier"), _stage.Root.Child("Other"));
        carrier.Child("Arm").Attach(wall.Node);
        var ball = Ball(CROWD, new(3.3f, 0, 0), new Rigidbody()).Node;
        // The wall gets time to count as standing still, once before and once after a change of
        // parent, so that anything remembered about its place would be out of date when it moves.
        _stage.Run(1);
        // The assignment also makes the new parent the carrier that is moved below.
        if (change == "is carried by a new parent")
            (carrier = other).Attach(wall.Node);
        _stage.Run(1);

        if (change == "grows")
            wall.Size = new(6, 3, 1);
        else
            carrier.Position = new(2.5f, 0, 0);
        _stage.Run(1);

        // Both ways the wall's face ends at x = 3, as half of 6 or as 2.5 + 0.5, and the ball's
        // radius of 0.5 puts its centre at 3.5.
        Assert.Equal(3.5f, ball.Position.X, 0.05f);
    }

    [Fact]
    public void A_character_slides_along_a_wall_and_is_not_held_up_by_a_crowd()
    {
        Box("Wall", WALL, new(0, 0, 2.5f), new(100, 3, 1));
        Ball(CROWD, new(3, 0, 1.5f), new Rigidbody());
        var mover = new CharacterMover { MovementDirection = Vector3.Normalize(new(1, 0, 1)) };
        Ball(WALKER, Vector3.Zero, mover).Radius = 1.2f;

        _stage.Run(2);

        // The wall's face is at z = 2, and the gap to it is the mover's WallRadius, not the
        // collider's Radius. Passing x = 5 shows that the crowd ball at x = 3 did not stop the
        // walker.
        Assert.Equal(2 - mover.WallRadius, mover.Node.Position.Z, 0.05f);
        Assert.InRange(mover.Node.Position.X, 5, 7.1f);
    }

    [Fact]
    public void A_crowd_on_one_spot_spreads_out_and_comes_to_rest()
    {
        var crowd = Enumerable.Range(0, 12).Select(_ => Ball(CROWD, Dice.InsideUnitCircle().OnGround() / 2, new Rigidbody()).Node).ToList();

        _stage.Run(3);
        var settled = crowd.ConvertAll(node => node.Position);
        _stage.Run(1);

        Assert.All(crowd, (node, i) => Assert.True(Vector3.Distance(settled[i], node.Position) < 0.01f));
        // The one node within 0.9 is the node itself. Balls at rest are about a diameter of 1
        // apart, and 0.1 of overlap is let pass.
        Assert.All(crowd, node => Assert.Single(crowd, other => Vector3.Distance(node.Position, other.Position) < 0.9f));
    }

    [Fact]
    public void The_library_alone_steps_copies_of_the_bodies_as_the_game_moved_them()
    {
        Box("Wall", WALL, new(0, 0, 3), new(10, 3, 1));
        var pushed = Enumerable.Range(0, 6).Select(i => Ball(CROWD, new(i * 1.5f - 4, 0, -2), new Rigidbody()).Node).ToList();
        foreach (var node in pushed)
            node.Add(new Push());
        var glider = Ball(CROWD, new(0, 0, -4), new Rigidbody()).Node;
        glider.Add(new Glide());
        _stage.Step();
        var start = pushed.ConvertAll(node => node.Position);

        // At 0.02 s a step, the 2 s below fill the 100 recorded steps exactly.
        var recording = _stage.Runtime.Physics.RecordSolver(100);
        _stage.Run(2);
        Assert.True(recording.IsComplete);
        Assert.Equal(50, recording.StepAlone(steps: 100, untimed: 50).Count);

        // The crowd was pushed against the wall, where the bodies jostle, and the glider was carried across by hand.
        Assert.All(pushed, (node, i) => Assert.InRange(Vector3.Distance(start[i], node.Position), 2, 5));
        Assert.InRange(glider.Position.X, 3.5f, 4.5f);
        Assert.All(recording.Places(), place => Assert.True(Vector2.Distance(place.Original, place.Copy) < 0.05f, $"{place}"));

        // Replayed a few steps at a time, on from where each call stopped and round again past the last, the copies end as well.
        Assert.Equal([50, 0, 0, 50], new[] { 130, 10, 10, 50 }.Select(steps => recording.StepAlone(steps, untimed: 50).Count));
        Assert.All(recording.Places(), place => Assert.True(Vector2.Distance(place.Original, place.Copy) < 0.05f, $"{place}"));
    }

    [Theory]
    [InlineData(1.2f, 50, true)]
    [InlineData(1.4f, 50, false)]
    [InlineData(0, 5, false)]
    public void A_sphere_cast_finds_the_nearest_collider_of_its_layers_within_reach(float aside, float reach, bool hits)
    {
        // The wall encloses the start of the cast but is not in the layer mask, so it must not be
        // the answer.
        Box("Wall", WALL, new(0, 0, 4), new(10));
        Ball(CROWD, new(aside, 0, 20));
        // Added after the farther ball, so that taking the first one found would fail. The cast's
        // 0.8 and the ball's 0.5 make 1.3, between the two offsets of 1.2 and 1.4; straight ahead,
        // the touch comes at 8.7, beyond a reach of 5.
        var near = Ball(CROWD, new(aside, 0, 10));

        var hit = _stage.Runtime.Physics.SphereCast(new(Vector3.Zero, Vector3.UnitZ), 0.8f, reach, 1 << CROWD);

        Assert.Same(hits ? near : null, hit);
    }

    private BoxCollider Box(string name, int layer, Vector3 at, Vector3 size, float yaw = 0)
    {
        var node = _stage.Root.Child(name, at, yaw);
        node.Layer = layer;
        return node.Add(new BoxCollider { Size = size });
    }

    /// <summary>
    /// Without a body the ball is moved by its node alone, as the trigger tests do; with one, the
    /// physics step moves it.
    /// </summary>
    private RoundCollider Ball(int layer, Vector3 at, MovingBody? body = null, string name = "Ball")
    {
        var node = _stage.Root.Child(name, at);
        node.Layer = layer;
        if (body is not null)
            node.Add(body);
        return node.Add(new RoundCollider());
    }

    /// <summary>
    /// Runs one step and keeps just the enters, dropping the probes' notes of being created,
    /// enabled and started. Contacts that exist from the outset therefore stay in `_calls`, and
    /// some tests assert on them directly.
    /// </summary>
    private void Listen()
    {
        foreach (var node in _stage.Root.Children)
            node.Add(new Probe(_calls));
        _stage.Step();
        _calls.RemoveAll(call => !call.EndsWith("enter"));
    }

    private sealed class Push : Component
    {
        protected override void OnFixedUpdate() => Node.Require<Rigidbody>().AddAcceleration(new(0, 0, 40));
    }

    /// <summary>
    /// Moves 0.04 on in each physics step, so 100 steps carry it about 4 units.
    /// </summary>
    private sealed class Glide : Component
    {
        protected override void OnFixedUpdate() => Node.Require<Rigidbody>().GlideTo(Node.Position + new Vector3(0.04f, 0, 0));
    }
}
