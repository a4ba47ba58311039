/*
 * Checks the scene tree and what drives it: rotations, the order within a frame, injection,
 * lookup, loading, failures and signals. Most tests build a TestStage, step it by hand and compare
 * what probes or callbacks wrote into `_calls`; the rotation tests use nodes that belong to no
 * stage. Hen, Egg and Farmer are small classes with injected properties that show which container
 * filled them and whether it was disposed.
 */
namespace Kavelor.Tests.Engine;

public class SceneTests
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// The child one unit ahead of a parent scaled by 2 lands at twice the parent's forward. In the
    /// third row roll leaves forward alone, pitch 30 tips it to (0, -0.5, 0.866) and yaw 90 carries
    /// that to (0.866, -0.5, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    public void Space_is_left_handed_and_angles_apply_as_roll_pitch_yaw(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var node = new Node("Parent") { LocalEuler = new(x, y, z), LocalScale = new(2) };
        var child = node.Child("Child", Vector3.UnitZ);

        Assert.True(Vector3.Distance(2 * new Vector3(forwardX, forwardY, forwardZ), child.Position) < 0.01f, $"{child.Position}");
        Assert.True(Vector3.Distance(new(x, y, z), node.Euler) < 0.1f, $"{node.Euler}");
    }

    /// <summary>A follower under a turned parent turns in the world, as setting its rotation to the blend would turn it.</summary>
    [Theory]
    [InlineData(0, 135)]
    [InlineData(90, 135)]
    [InlineData(-90, 135)]
    public void Turning_part_of_the_way_blends_the_rotation_in_the_world_whatever_the_parent(float parentYaw, float yaw)
    {
        var node = new Node("Parent") { LocalEuler = new(0, parentYaw, 0) }.Child("Child");
        // Sets the world rotation, so each row starts from yaw 90 whatever the parent, and halfway
        // to 180 is 135.
        node.Rotation = Maths.Euler(0, 90, 0);

        node.TurnPartWay(Maths.Euler(0, 180, 0), 0.5f);

        Assert.Equal(yaw, node.Euler.Y, 0.01f);
    }

    [Fact]
    public void A_frame_runs_physics_then_starts_updates_routines_tweens_late_updates_and_destruction()
    {
        using var stage = new TestStage();
        var node = stage.Root.Child("A");
        node.Add(new Probe(_calls) { NotesUpdates = true });
        // This step uses up A's start. B is added after it, so its start is still due in the frame
        // under test.
        stage.Step();
        var doomed = stage.Root.Child("B").Add(new Probe(_calls)).Node;
        Tween.Value(node, 0, 1, 1, _ => _calls.Add("tween"));
        Resume().Forget();
        // Drops what B noted on being added, so the list holds one frame alone.
        _calls.Clear();

        // Two physics steps of 0.02 s fit into this frame.
        stage.Runtime.Step(0.04f);

        Assert.Equal(["fixed", "fixed", "B start", "update", "routine", "B disabled", "tween", "late", "B destroyed"], _calls);

        async Task Resume()
        {
            await Wait.NextFrame();
            _calls.Add("routine");
            // Destroying disables B at once, in the midst of the routines, but its destroyed hook
            // waits until after the late updates.
            doomed.Destroy();
        }
    }

    /// <summary>
    /// 0.1 s holds five steps of 0.02 s, and 60 s gives no more than those five. At time scale 0 no
    /// physics step runs, yet update and late update still come once.
    /// </summary>
    [Theory]
    [InlineData(0, 0.02f, 0)]
    [InlineData(1, 0.1f, 5)]
    [InlineData(1, 60, 5)]
    public void Physics_steps_follow_scaled_time_and_a_long_frame_is_not_caught_up(float timeScale, float frameSeconds, int steps)
    {
        using var stage = new TestStage(scene => scene.Root.Child("A").Add(new Probe(_calls) { NotesUpdates = true }));
        _calls.Clear();
        Time.Scale = timeScale;

        stage.Runtime.Step(frameSeconds);

        Assert.Equal([.. Enumerable.Repeat("fixed", steps), "update", "late"], _calls);
    }

    [Fact]
    public void A_subtree_is_injected_whole_before_any_hook_and_is_created_on_first_becoming_active()
    {
        using var stage = new TestStage(scene => scene.Install(Installer.From(bindings =>
        {
            bindings.Single<Hen>();
            bindings.Single<Egg>();
        })));
        var root = new Node("Root");
        // The farmer sits on a node that is switched off, and the root's created hook already
        // reads its Hen. Injection must therefore have reached inactive nodes before the first
        // hook ran.
        var sleeper = root.Child("Sleeper");
        sleeper.SetActive(false);
        var farmer = sleeper.Add(new Farmer());
        sleeper.Add(new Probe(_calls));
        root.Add(new Probe(_calls) { Created = () => Assert.Same(farmer.Hen, farmer.Hen.Egg.Hen) });

        stage.Root.Attach(root);
        stage.Step();
        // The sleeper is created on the first switch only, while enabled and disabled follow each
        // one. Start waits for the next step and comes once.
        sleeper.SetActive(true);
        sleeper.SetActive(false);
        sleeper.SetActive(true);
        stage.Step();

        Assert.Equal(
            ["Root created", "Root enabled", "Root start", "Sleeper created", "Sleeper enabled", "Sleeper disabled", "Sleeper enabled", "Sleeper start"],
            _calls);
    }

    [Fact]
    public void Finding_sees_the_first_active_node_in_tree_order_and_no_destroyed_one()
    {
        using var stage = new TestStage();
        var hidden = stage.Root.Child("Hidden").Child("Shop").Child("Till");
        // Switches off the topmost node, "Hidden", which must hide the Till two levels below.
        hidden.Parent!.Parent!.SetActive(false);
        var first = stage.Root.Child("Street").Child("Shop").Child("Till");
        var second = stage.Root.Child("Shop").Child("Till");

        Assert.Same(first, stage.Runtime.Scenes.Find("Shop/Till"));
        // No step follows, so a destroyed branch has to vanish from searches at once.
        first.Parent!.Destroy();
        Assert.Same(second, stage.Runtime.Scenes.Find("Till"));
        Assert.Null(stage.Runtime.Scenes.Find("Street/Till"));
    }

    [Fact]
    public void A_component_is_found_by_its_type_or_a_base_after_it_is_added_and_not_after_its_node_is_destroyed()
    {
        using var stage = new TestStage();
        var node = stage.Root.Child("Walker");
        // Asking before anything is added makes sure that a miss is not remembered once a body is
        // there.
        Assert.Null(node.Get<MovingBody>());

        var body = node.Add(new Rigidbody());
        Assert.Same(body, node.Get<MovingBody>());
        Assert.Null(node.Get<CharacterMover>());
        node.Add(new CharacterMover());
        Assert.NotNull(node.Get<CharacterMover>());
        // CharacterMover is a MovingBody too, so two components now fit, and the one added first
        // is returned.
        Assert.Same(body, node.Get<MovingBody>());

        node.Destroy();
        stage.Step();
        Assert.Null(node.Get<MovingBody>());
    }

    [Fact]
    public void An_added_scene_sees_the_bindings_of_the_first_and_a_single_load_replaces_both()
    {
        var farmer = new Farmer();
        using var stage = new TestStage(
            scene => scene.Install(Installer.From(bindings => bindings.Instance(new Hen()))),
            new() { Scenes = [new("Farm", scene => scene.Root.Add(farmer)), new("Empty", _ => { })] });

        stage.Runtime.Scenes.Load("Farm", SceneMode.Additive).Forget();
        stage.Step();
        // The first scene is still the active one after an additive load, and its container
        // supplied the farmer's Hen.
        Assert.Same(stage.Runtime.Scenes.Active.Container.Resolve<Hen>(), farmer.Hen);

        stage.Runtime.Scenes.Load("Empty").Forget();
        stage.Step();
        // The single load destroys the added scene's nodes and disposes the Hen that the first
        // scene had bound.
        Assert.True(farmer.IsDestroyed && farmer.Hen.IsDisposed);
        Assert.Single(stage.Runtime.Scenes.Loaded);
    }

    [Fact]
    public void A_failing_hook_routine_or_callback_is_logged_and_the_frame_goes_on()
    {
        using var stage = new TestStage();
        stage.Root.Child("A").Add(new Probe([]) { Created = () => throw new InvalidOperationException("hook") });
        stage.Root.MoveTo(Vector3.Zero, 0).OnComplete(() => throw new InvalidOperationException("callback"));
        Fail().Forget();
        stage.Root.Child("B").Add(new Probe(_calls) { NotesUpdates = true });

        stage.Step();

        // The hook fails as soon as its probe is added. The other two fail within the step, where
        // routines run before tweens.
        Assert.Equal(["hook", "routine", "callback"], stage.Log.TakeErrors().Select(error => error.Split('\n')[0]));
        Assert.Equal("late", _calls[^1]);

        static async Task Fail()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("routine");
        }
    }

    [Fact]
    public void Signal_handlers_may_subscribe_unsubscribe_and_fire_during_a_delivery()
    {
        using var stage = new TestStage();
        var bus = new SignalBus();
        bus.Declare(typeof(int));
        Action<int> dropped = n => _calls.Add($"dropped {n}");
        bus.Subscribe<int>(n =>
        {
            _calls.Add($"first {n}");
            // Ends the recursion: the nested signal 2 is noted and goes no further.
            if (n != 1)
                return;
            bus.TryUnsubscribe(dropped);
            bus.Subscribe<int>(m => _calls.Add($"late {m}"));
            bus.Fire(2);
        });
        bus.Subscribe(dropped);
        bus.Subscribe<int>(n => _calls.Add($"last {n}"));

        bus.Fire(1);

        // A handler dropped during a delivery is skipped in that same delivery, and one added is
        // not told the signal under way, so "late" hears 2 but not 1. The nested delivery finishes
        // before "last" gets 1.
        Assert.Equal(["first 1", "first 2", "last 2", "late 2", "last 1"], _calls);
    }

    /// <summary>
    /// Hen and Egg need each other, which works because the properties are filled once both objects
    /// exist.
    /// </summary>
    private sealed class Hen : IDisposable
    {
        [Inject] public Egg Egg { get; private set; } = null!;

        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    private sealed class Egg
    {
        [Inject] public Hen Hen { get; private set; } = null!;
    }

    private sealed class Farmer : Component
    {
        [Inject] public Hen Hen { get; private set; } = null!;
    }
}
