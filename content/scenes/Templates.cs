/*
 * Builds node trees in code for things that come and go during play: supporters, tickets, cars and
 * lines. Each public method makes a new root, adds its renderers, colliders and helpers, and adds
 * the component that drives them last, returning it as the caller's handle. The root has no parent
 * or position yet, so placing it is left to the caller. The private methods build the supporter's
 * emoji bubble and patience bar. The only state kept between calls is the pair of ticket
 * materials.
 */
namespace Kavelor.Content;

/// <summary>The objects that the game makes while it runs.</summary>
public static class Templates
{
    /// <summary>
    /// One instance of each material serves all tickets, so changing its colour at run time is not
    /// a change to a single ticket.
    /// </summary>
    private static readonly Material TicketGreen = new() { Color = Palette.Ticket };
    private static readonly Material TicketGold = new() { Color = Palette.Gold };

    public static Supporter Supporter()
    {
        var root = new Node("Supporter") { Layer = Layers.SUPPORTER };
        root.Add(new Rigidbody { Drag = 4 });
        // Kept in a variable because the skin's renderer and the Supporter must be given the same
        // animator.
        var animator = root.Add(new Animator { Graph = PeopleAnimations.Supporter });
        var armature = root.Child("Armature");
        // The type is written with its namespace because a plain Supporter here would mean the
        // method of that name.
        armature.Tag = Kavelor.Supporter.ARMATURE_TAG;
        var held = root.Child("Held");
        // Made before the Supporter because both it and its patience component refer to this one
        // controller.
        var emoji = Bubble(root);

        // The initializer runs before Add is called, so the colliders and controllers are on the
        // root before the Supporter joins them. The pick-up trigger's radius of 0.75 reaches 0.23
        // beyond the solid collider's 0.52.
        return root.Add(new Supporter
        {
            Collider = root.Add(new RoundCollider { Radius = 0.52f, Height = 1.7f, Center = new(0, 0.85f, 0) }),
            PickUpCollider = root.Add(new RoundCollider { Radius = 0.75f, Center = new(0, 0.85f, 0), IsTrigger = true }),
            Animator = animator,
            SkinnedMeshRenderer = armature.Child("Skin").Add(new FigureRenderer { Figure = People.Skins[0], Animator = animator }),
            Base = held,
            HoldingItemController = root.Add(new HoldingItemController
            {
                BurgerTray = held.Prop(PropModels.BurgerTray, new(0, 0.75f, 0.55f)).Hidden(),
                BeerItem = held.Prop(PropModels.BeerMug, new(0.25f, 0.7f, 0.45f)).Hidden(),
            }),
            EmojiController = emoji,
            Patience = root.Add(new SupporterPatience { AngryProgressBar = PatienceBar(root), Emoji = emoji }),
            HealingController = root.Add(new SupporterHealingController
            {
                HealingBar = Markers.Radial(root, Pictures.Heal, height: 2.2f),
                HealDuration = 2,
                InjuredDuration = 20,
                HealingParticle = root.Particles(Effects.Healing, height: 0.5f).Node.Hidden(),
                HealingEndParticle = root.Particles(Effects.SparkleBurst, height: 0.8f).Node.Hidden(),
            }),
            MetaController = RunnerParts.Add(root),
            GlowEffect = root.Glow(),
            FightCloudParticle = root.Particles(Effects.FightCloud, height: 0.8f, playsWhenEnabled: false),
            MinimapIcon = Markers.MinimapDot(root, Pictures.MapDot, size: 1.6f, order: 19),
        });
    }

    public static TicketView Ticket()
    {
        // Thinner than the gap between two pieces of a pile, so that each one can be seen.
        var root = new Node("Ticket") { LocalScale = new(1, 0.5f, 1) };
        root.Add(new MeshRenderer { Mesh = PropModels.Ticket });
        return root.Add(new TicketView { CurrencyMaterial1 = TicketGreen, CurrencyMaterial2 = TicketGold });
    }

    public static CarView Car()
    {
        var root = new Node("Car") { Tag = CarView.TAG, Layer = Layers.CAR };
        root.Prop(VehicleModels.Car, tint: Palette.Red);
        // This trigger and the wall below share a footprint of 1.9 by 4, so a new car size has to
        // be entered in both.
        root.Add(new BoxCollider { Size = new(1.9f, 1.5f, 4), IsTrigger = true });
        root.Wall(Vector2.Zero, new(1.9f, 4));
        return root.Add(new CarView());
    }

    public static LineController Line()
    {
        var root = new Node("Line");
        root.Add(new LineRenderer { Sprite = Pictures.Chevron, Color = Palette.Orange, Width = 0.42f, Spacing = 0.5f, FlowSpeed = -2, Order = 5 });
        return root.Add(new LineController());
    }

    private static EmojiController Bubble(Node supporter)
    {
        var node = supporter.Child("Emoji", new(0, 2.75f, 0));
        node.Layer = Layers.EMOJI;
        // The centre is lowered by 2 from a node at 2.75, which puts the trigger 0.75 above the
        // supporter's origin, at the body and not at the bubble.
        node.Add(new RoundCollider { Radius = 0.3f, Center = new(0, -2, 0), IsTrigger = true });
        node.Add(new FollowerBubble());
        // The wish starts without a sprite, to be given one later, while the angry face has its
        // picture from the start and is hidden instead.
        return node.Add(new EmojiController
        {
            EmojiRenderer = Wish(node, "Wish", sprite: null, size: 0.95f),
            AngryEmoji = Wish(node, "Angry", Pictures.AngryFace, size: 0.8f).Node.Hidden(),
        });
    }

    // Seen over the fan while it is in view, and out from under the HUD, where a quest's fans are read at the top of the view.
    private static SpriteRenderer Wish(Node bubble, string name, Sprite? sprite, float size)
    {
        var wish = Markers.Floating(bubble, name, sprite, size, order: Markers.BUBBLE_ORDER);
        // The radius follows the drawn size: 0.95 gives 0.475 for the wish, and 0.8 gives 0.4 for
        // the angry face.
        wish.Node.Add(new StaysInView { Radius = size / 2, WaitsAtEdge = false, IsOneOfMany = true });
        return wish;
    }

    private static SupporterProgressBar PatienceBar(Node supporter)
    {
        // Hidden as a whole, so track and fill appear together once this node is switched on. It
        // sits 0.7 below the bubble's node.
        var node = supporter.Child("Patience", new(0, 2.05f, 0)).Hidden();
        node.Child("Track")
            .Add(new SpriteRenderer { Sprite = Pictures.Bar, Size = new(0.66f, 0.15f), BorderSize = 0.08f, Color = Palette.Ink, Order = 6 });
        // Smaller than the track by 0.06 both ways, which leaves a rim of 0.03 all round, and one
        // order higher so that the track does not cover it.
        var fill = node.Child("Fill")
            .Add(new SpriteRenderer { Sprite = Pictures.Bar, Size = new(0.6f, 0.09f), BorderSize = 0.05f, Color = Palette.Gold, Order = 7 });
        return node.Add(new SupporterProgressBar { Renderer = fill });
    }
}
