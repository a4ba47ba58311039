namespace Kavelor.Content;

/// <summary>Valets and cleaners. Each waits at the node that it is given, which bears its short code.</summary>
internal static class WorkerKit
{
    private const float SPOT_SECONDS = 0.8f;

    /// <summary>
    /// How far south of the worker the middle of its spot lies: further than the character and the worker are wide together, so that
    /// the player who stands there is drawn in front of the worker rather than in it, and below the sign over a sleeper.
    /// </summary>
    private const float SPOT_OFFSET = 1.6f;

    // Above the ring that fills while the player wakes the worker, and drawn over roofs and crowds, so that a sleeper is seen
    // wherever it is in view.
    private const float SIGN_HEIGHT = 4;
    private const float SIGN_SIZE = 2.1f;

    // In metres: about as high as the valet's head, and far enough to its side that a count such as "6/6" clears it.
    private const float COUNT_HEIGHT = 2;
    private const float COUNT_ASIDE = 1.35f;

    /// <param name="jobsDone">The jobs that it counts as done when it is hired and at every start: fewer are left before its first nap.</param>
    public static void Valet(Node root, SupporterStateType station, WorkerBuyType offer, int jobsDone = 0)
    {
        var parts = Body(root, People.Valet);
        var body = root.Children[0];
        var followPoint = body.Child("FollowPoint").Add(new MainFollower { DistanceToPlayer = 0.6f, FollowSpeed = 5 });
        // Beside the valet's head: above it, the count would hide whoever stands right behind, such as the attendant of the counter at
        // whose queue the valet leaves its fans.
        var count = body.Child("CarryCount", new(0, COUNT_HEIGHT, 0));
        count.Add(new StaysInView { WaitsAtEdge = false, Aside = COUNT_ASIDE });
        body.Add(new ValetView
        {
            Parts = parts,
            GroupController = body.Add(new GroupController { MainFollower = followPoint }),
            // Drawn over roofs and crowds, but it fades over the player's character where the valet leads its group past it.
            CarryCountText = count.Add(new WorldText { OnTop = true, Order = 30, GivesWay = true }),
        });
        root.Add(new ValetStateManager
        {
            Data = new() { WorkerType = WorkerType.Valet, WorkerBuyType = offer, SupporterStateType = station, WorkCount = jobsDone },
        });
    }

    public static void Cleaner(Node root, SupporterStateType seating, WorkerBuyType offer)
    {
        var parts = Body(root, People.Cleaner);
        root.Children[0].Add(new StaffView { Parts = parts });
        root.Add(new StaffStateManager { Data = new() { WorkerType = WorkerType.Cleaner, WorkerBuyType = offer, SupporterStateType = seating } });
    }

    private static Node SleepingSign(Node body)
    {
        var sign = body.Child("Asleep", new(0, SIGN_HEIGHT, 0));
        sign.Add(new StaysInView { Radius = SIGN_SIZE / 2 * WorkerView.SIGN_PULSE_SCALE });
        Markers.Floating(sign, "Backing", Pictures.Disc, SIGN_SIZE, order: 13).Color = Palette.Ink;
        Markers.Floating(sign, "Icon", Pictures.Sleep, 1.7f, order: 14);
        return sign.Hidden();
    }

    // The labels beside it make way, since it must stay where its ring fills round it: printed over a site's price, it hid the digits.
    private static RadialProgressBarView HireSign(Node body)
    {
        var sign = Markers.Radial(body, Pictures.Hire, height: 2.9f);
        sign.Background.Add(new StaysInView { Radius = Markers.RADIAL_BACKING / 2, WaitsAtEdge = false, HoldsItsPlace = true });
        return sign;
    }

    private static WorkerParts Body(Node root, Figure figure)
    {
        var body = root.Child("Body", yaw: 180);
        var animator = body.Add(new Animator { Graph = PeopleAnimations.Worker });
        body.Add(new FigureRenderer { Figure = figure, Animator = animator });

        // In front of the worker, on its spot, so that the player does not stand inside them.
        Markers.Target(root, new(0, -1.2f));
        return new WorkerParts(
            Markers.Spot(root.Child("Place", new(0, 0, -SPOT_OFFSET)), Pictures.SlotMarker, new(2.4f), SPOT_SECONDS).Hidden(),
            HireSign(body),
            body.Glow(),
            body.Particles(Effects.Sleep, height: 1.4f).Hidden(),
            SleepingSign(body),
            animator,
            root,
            root.Child("LookPoint", new(0, 0, -10)));
    }
}
