namespace Kavelor.Content;

/// <summary>The player's character and the cameras that follow it. They stay in the scene from level to level.</summary>
public static class PlayerRig
{
    private const float BODY_HEIGHT = 1.8f;
    private const float AURA_RADIUS = 13;
    private const float LEAD_LENGTH = 1.7f;
    private const float LEAD_STIFFNESS = 5;
    private const float CROWD_PULL = 6;

    private const float CAMERA_PITCH = 50;
    private const float CAMERA_DISTANCE = 34;
    private const float TALL_WINDOW_ASPECT = 1.45f;

    // A player takes a helmet drawn on a board's very edge for touching it. This is two to four pixels at the sizes that the game is played
    // at, too little to be seen as a gap, and enough that the edge's smoothing and the figure's settling as it stops do not take it away.
    private const float TOUCH_MARGIN = 0.12f;

    // How many ways round the compass the character's reach is worked out for; between them it is taken as changing evenly.
    private const int FACINGS = 16;

    // Aimed a little ahead of the character, because the quest box covers the top of the view.
    private static readonly Vector3 CameraAim = new(0, 0.8f, 0.6f);

    private const int MINIMAP_PIXELS = 256;
    private const float MINIMAP_HALF_WIDTH = 28;
    private const float MINIMAP_HEIGHT = 60;

    private static readonly Color QuestLineColor = Palette.Blue.Lighter(0.35f);

    /// <summary>Builds and binds the <see cref="PlayerView"/>, the <see cref="CameraHandlerV2"/> and the <see cref="MiniMap"/>.</summary>
    public static PlayerView Build(Scene scene)
    {
        var player = scene.Bind(Character(scene.Root));
        var camera = scene.Bind(FollowCamera(scene.Root));
        scene.Bind(Minimap(scene.Root, player.Node));
        DeveloperRig.Build(scene.Root, camera.Node.Require<Camera>());
        return player;
    }

    private static PlayerView Character(Node root)
    {
        var node = root.Child("Player");
        (node.Tag, node.Layer) = (PlayerView.TAG, Layers.PLAYER);
        node.Add(new KvrCharacterController());
        node.Add(new RoundCollider { Height = BODY_HEIGHT, Center = new(0, BODY_HEIGHT / 2, 0) });

        // The player's point is the first under this node; a level change removes all the others.
        var followPoint = root.Child(MainFollower.PARENT_NAME).Child("PlayerFollowPoint");
        node.Add(new GroupController
        {
            MainFollower = followPoint.Add(new MainFollower { DistanceToPlayer = LEAD_LENGTH, FollowSpeed = LEAD_STIFFNESS }),
            SeekWeight = CROWD_PULL,
            LeaderRoom = PlayerView.ROOM,
        });

        var body = node.Child("Body");
        body.Add(new SmoothTurn());
        var models = People.Characters.Select(figure => Model(body, figure)).ToList();
        AddMarkers(node);

        // Tells the player from the crowd at a glance, and shows where the feet tread.
        List<IReadOnlyList<float>> reaches = [.. People.Characters.Select(Reaches)];
        var ring = Markers.Ring(node, Palette.Blue.WithAlpha(0.85f), order: 6, reaches[0][0]);

        return node.Add(new PlayerView
        {
            ResourceArea = node.Child("TicketStack", new(0, 1.2f, 0)).Add(new PlayerOutputResourceArea()),
            CharOne = models[0],
            CharTwo = models[1],
            CharThree = models[2],
            Flares = [.. models.Select(Flare)],

            // Outside the character, which is switched off now and then in the middle of a sound.
            AudioSource = root.Child("CatchSound").Add(new AudioSource()),
            AudioSourceFootSteps = node.Child("Footsteps").Add(new AudioSource { Clip = Sounds.Footsteps, Loop = true }),
            SupporterCatchAudioClip = Sounds.Pop,
            LineController = GuideLine(node, "QuestLine", QuestLineColor),
            SecondLineController = GuideLine(node, "SecondQuestLine", QuestLineColor),
            BusLineController = GuideLine(node, "FuelLine", Palette.Orange),
            SelectedEffect = node.Particles(Effects.SparkleBurst, height: 1, playsWhenEnabled: false),
            HamburgerEmoji = Emoji(node, "HamburgerEmoji", Pictures.Burger),
            BeerEmoji = Emoji(node, "BeerEmoji", Pictures.Beer),
            Ring = ring,
            Reaches = reaches,
        });
    }

    private static LineController GuideLine(Node player, string name, Color color)
    {
        var node = player.Child(name).Hidden();
        node.Add(new LineRenderer { Sprite = Pictures.Chevron, Color = color, Width = 0.85f, Spacing = 0.95f, FlowSpeed = 2.5f, Order = 5 });
        return node.Add(new LineController());
    }

    private static Node Model(Node body, Figure figure)
    {
        var model = body.Child(figure.Name).Hidden();
        var animator = model.Add(new Animator { Graph = PeopleAnimations.Player });

        // Crowds, buses, gates and tables would otherwise hide it.
        model.Add(new FigureRenderer { Figure = figure, Animator = animator, ShowsThrough = true });
        return model;
    }

    private static Node Flare(Node model)
    {
        var flare = model.Prop(PropModels.Flare, People.RaisedHand).Hidden();
        flare.Particles(Effects.FlareSmoke, height: 0.6f);
        return flare;
    }

    private static Node Emoji(Node player, string name, Sprite wish)
    {
        var bubble = new SpriteRenderer { Sprite = Pictures.Bubble(wish), Size = new(2.4f), Pivot = new(0.5f, 0), OnTop = true };

        // Upwind of the flare, whose smoke it would hide.
        return player.Child(name, new(-1.5f, 3, 0)).Hidden().Add(bubble).Node;
    }

    private static void AddMarkers(Node player)
    {
        var aura = player.Child("Aura");
        aura.Layer = Layers.AURA;
        aura.Add(new RoundCollider { Radius = AURA_RADIUS, IsTrigger = true });
        aura.Add(new PlayerAuraController());

        var arrow = player.Child("DirectionHelper").Hidden().Add(new CharacterDirectionHelper());
        arrow.Node.Child("Arrow", new(0, 0.1f, 1.4f)).Add(new SpriteRenderer { Sprite = Pictures.Arrow, Facing = Facing.Ground });
        Markers.MinimapDot(player, Pictures.Star, size: 6, order: 30).Node.Add(new Sway { Swell = 0.1f });
    }

    private static CameraHandlerV2 FollowCamera(Node root)
    {
        var node = root.Child("MainCamera");
        node.Tag = Camera.MAIN_TAG;
        node.LocalEuler = new(CAMERA_PITCH, 0, 0);
        node.LocalPosition = -node.Forward * CAMERA_DISTANCE;
        // A tall window shows as much of the grounds to either side as one of this shape, and more above and below: else the spots
        // beside the player would lie under the buttons down its sides, or beyond its edges. This wide, the first site is whole in
        // view from where a new game begins.
        node.Add(new Camera { NarrowestAspect = TALL_WINDOW_ASPECT, LayerMask = ~(1 << Layers.MINIMAP) });

        return node.Add(new CameraHandlerV2 { Distance = CAMERA_DISTANCE, Diff = CameraAim });
    }

    /// <summary>
    /// How far beyond its feet, on the camera's far side, a character treads on places as it faces each way round the compass, from north
    /// clockwise: as far as its head is drawn over the ground within the ring's width, for a player whose helmet or crown is drawn on a
    /// place's outline is touching it; a pennant is not the character. The brim of the guide's helmet, turned away from the camera, hides
    /// half a metre more than the top of its head; the lion's crown more still.
    /// </summary>
    public static float[] Reaches(Figure figure)
    {
        var pitch = CAMERA_PITCH * MathF.PI / 180;
        var (above, behind) = (CAMERA_DISTANCE * MathF.Sin(pitch) + CameraAim.Y, CAMERA_DISTANCE * MathF.Cos(pitch) - CameraAim.Z);
        // Standing, as it does on a place, head up and looking ahead.
        Span<BonePose> pose = stackalloc BonePose[Figure.MAX_BONES];
        Poses.Stand(0, pose);
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Figure.MAX_BONES];
        figure.Place(pose, Matrix4x4.Identity, bones);
        var reaches = new float[FACINGS];
        for (var i = 0; i < FACINGS; i++)
        {
            var turn = Matrix4x4.CreateRotationY(MathF.Tau * i / FACINGS);
            var reach = Markers.RING_RADIUS;
            foreach (var part in People.HeadOf(figure))
            {
                var place = bones[part.Bone] * turn;
                foreach (var vertex in part.Mesh.Data.Vertices)
                {
                    var drawn = Vector3.Transform(vertex.Position, place);
                    // Where the ray from the camera past the point meets the ground.
                    if (MathF.Abs(drawn.X) <= Markers.RING_RADIUS && drawn.Y < above)
                        reach = MathF.Max(reach, (drawn.Z + behind) * above / (above - drawn.Y) - behind);
                }
            }
            reaches[i] = reach + TOUCH_MARGIN;
        }
        return reaches;
    }

    private static MiniMap Minimap(Node root, Node player)
    {
        var node = root.Child("MiniMap", new(0, MINIMAP_HEIGHT, 0)).Hidden();
        node.LocalEuler = new(90, 0, 0);
        var camera = node.Add(new Camera
        {
            OrthographicSize = MINIMAP_HALF_WIDTH,
            LayerMask = ~(1 << Layers.EMOJI),
            Target = Sprite.CameraTarget("Minimap", MINIMAP_PIXELS, MINIMAP_PIXELS),
        });
        return node.Add(new MiniMap { Player = player, MinimapCamera = camera });
    }
}
