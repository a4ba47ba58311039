/*
 * Assembles the match-day nodes and hands them to StadiumController, which is bound to the scene
 * together with the screens. The gate comes first because every spawner takes a reference to it.
 * Cameras, tapping hand and kickabout hang under one hidden Active node and so appear together,
 * while the stadiums are its siblings, each hidden on its own. The two floor spots belong to the
 * scene's root instead, outside the distant site.
 */
namespace Kavelor.Content;

/// <summary>
/// Puts match day into the game's scene, far from the grounds. All five stadiums stand on the same spot and share one gate;
/// only the current one is switched on.
/// </summary>
public static class StadiumRig
{
    public const string ENTER_SPOT = "StadiumEnterSpot";
    public const string UPGRADE_SPOT = "StadiumUpgradeSpot";

    private const int TICKETS_PER_RUNNER = 2;
    private const float SPOT_SECONDS = 1;

    private static readonly Vector3 Site = new(1000, 0, 0);
    private static readonly Vector2 SpotSize = new(3.2f, 3.2f);

    public static void Build(Scene scene, MetaCanvasView canvas)
    {
        var root = scene.Root.Child("Stadium", Site);
        var gate = root.Child("Gate", new(0, 0, -0.3f)).Add(new StadiumEntrance());
        gate.Node.Area(Layers.SUPPORTER_AREA, new(2.6f, 0.6f));

        var active = root.Child("Active").Hidden();

        // The match camera must stay within a tap's reach of every runner.
        var playCamera = Camera(active, "PlayCamera", new() { LookAt = new(0, 0, 4.4f), Wide = (44, 44), Tall = (60, 44) });
        var upgradeCamera = Camera(active, "UpgradeCamera", new() { LookAt = new(0, 0, 5.6f), Wide = (36, 40), Tall = (58, 54) });
        // The mask is a bit set, so the handler is given the supporters' layer alone.
        playCamera.Node.Add(new StadiumInputHandler { ViewCamera = playCamera, HitLayer = 1 << Layers.SUPPORTER });
        Kickabout.Build(active.Child("Kickabout", Arena.Kickoff.WithY(0.06f)));

        // Both nodes are needed before the controller, since each one carries a view component and
        // is also the place where its progress bar is built.
        var (enterSpot, upgradeSpot) = (SpotNode(scene, ENTER_SPOT), SpotNode(scene, UPGRADE_SPOT));
        // The order inside the lists matters to whoever indexes them: the play camera precedes the
        // upgrade camera, and the stadiums follow Themes.All, the first being named Stadium01.
        scene.Bind(root.Add(new StadiumController
        {
            ActiveContainer = active,
            HandIndicator = Hand(active),
            TutorialSpawner = Arena.Spawner(root, "TutorialSpawner", Arena.CoachDoor, gate),
            Cameras = [playCamera, upgradeCamera],
            StadiumLevels = [.. Themes.All.Select((theme, i) => Arena.Build(root, $"Stadium{i + 1:00}", theme, gate))],
            EnteredSupporterCurrencyType = CurrencyType.Currency1,
            EnteredSupporterCurrencyValue = TICKETS_PER_RUNNER,
            StadiumEnterObjectView = enterSpot.Add(new StadiumEnterObjectView { ViewProgressBar = Spot(enterSpot, Pictures.Ball) }),
            StadiumUpgradeObjectView =
                upgradeSpot.Add(new StadiumUpgradeObjectView { ViewProgressBar = Spot(upgradeSpot, Pictures.Upgrade) }),
        }));

        CounterCopies.Build(canvas);
        scene.Bind(MatchPanel.Build(canvas));
        scene.Bind(StadiumUpgradeScreen.Build(canvas));
        scene.Bind(BetScreen.Build(canvas));
    }

    /// <summary>
    /// Viewpoint sets the node's position and pitch on every update, so moving the node by hand has
    /// no lasting effect; change the viewpoint's numbers instead. The mask takes in all layers but
    /// the minimap's.
    /// </summary>
    private static Camera Camera(Node parent, string name, Viewpoint viewpoint) => parent.Child(name).Hidden().Add(viewpoint).Node
        .Add(new Camera { FieldOfView = 35, NarrowestAspect = 1.1f, LayerMask = ~(1 << Layers.MINIMAP) });

    private static HandIndicator Hand(Node parent)
    {
        var hand = parent.Child("Hand").Hidden();
        var ring = hand.Child("Ring", new(0, 0.06f, 0));
        ring.Add(new SpriteRenderer { Sprite = Pictures.Ring, Size = new(2.4f), Color = Palette.Gold, Facing = Facing.Ground });
        // Same swell and period as the finger's, so that the two pulse in step.
        ring.Add(new Sway { Swell = 0.12f, Seconds = 0.7f });
        var finger = hand.Child("Finger", new(0.35f, 0.1f, -0.3f));
        finger.Add(new SpriteRenderer { Sprite = Pictures.Hand, Size = new(2), Pivot = new(0.41f, 0.95f), OnTop = true });
        finger.Add(new Sway { Swell = 0.12f, Seconds = 0.7f });
        var caption = hand.Child("Caption", new(0.9f, 2.2f, 1.8f));
        caption.Add(new WorldText { Size = 1.1f, OnTop = true });
        caption.Add(new LocalizedText { Term = "Stadium_Tap" });
        // Sits on the parent and not on the hand, so it stays active while the hand is hidden.
        return parent.Add(new HandIndicator { Hand = hand });
    }

    private static Node SpotNode(Scene scene, string name)
    {
        var spot = scene.Root.Child(name).Hidden();
        Markers.Target(spot);
        return spot;
    }

    private static ViewProgressBar Spot(Node spot, Sprite icon) => Markers.Spot(spot, icon, SpotSize, SPOT_SECONDS);
}
