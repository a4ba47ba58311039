namespace Kavelor.Content;

/// <summary>
/// The signs of the grounds. Every place to stand speaks one language: a rounded white outline with an icon, filling as it is used.
/// </summary>
public static class Markers
{
    public const float GROUND_HEIGHT = 0.04f;

    // Above every roof and head, which would otherwise show through.
    private const float MINIMAP_DOT_HEIGHT = 30;

    private const float CORNER_SIZE = 0.6f;
    private const float SITE_SIZE = 3.2f;
    private const float PILE_SIZE = 2.2f;
    /// <summary>The order of a fan's wish bubble over the grounds, above the guide lines.</summary>
    public const int BUBBLE_ORDER = 8;

    // Over the bubbles of the fans who crowd round a site while it is paid, which would otherwise hide a digit of its price.
    private const int OVER_BUBBLES = BUBBLE_ORDER + 1;

    /// <summary>The reach of the ring at the player's feet, to the outer edge of its line.</summary>
    public const float RING_RADIUS = 0.775f;

    /// <summary>How far the outer edge of a place's outline lies inside the size that it is drawn at.</summary>
    public const float OUTLINE_INSET = Pictures.SPOT_OUTLINE_EDGE / Pictures.SPOT_BORDER * CORNER_SIZE;

    /// <summary>The rounding of the outline's outer edge.</summary>
    public const float OUTLINE_ROUNDING = Pictures.SPOT_OUTLINE_ROUNDING / Pictures.SPOT_BORDER * CORNER_SIZE;

    private static readonly Color Backing = Color.Hex(0x2B4C9B).WithAlpha(0.68f);
    private static readonly Color Filling = Palette.Ticket.WithAlpha(0.9f);

    /// <summary>A spot whose bar fills while the player stands still on it.</summary>
    public static ViewProgressBar Spot(Node parent, Sprite? icon, Vector2 size, float seconds)
    {
        var node = parent.Child("Spot");
        node.Tread(size);
        return node.Add(new ViewProgressBar { ProgressBarSpriteMask = Pad(node, icon, size), Duration = seconds });
    }

    /// <summary>The look of a place to stand. Answers its fill.</summary>
    public static SpriteRenderer Pad(Node node, Sprite? icon, Vector2 size)
    {
        Outline(node, size);
        if (icon is not null)
            OnGround(node, "Icon", icon, new(0.62f * MathF.Min(size.X, size.Y)), Color.White, order: 3);
        return node.Child("Fill", new(0, GROUND_HEIGHT, 0)).Add(new SpriteRenderer
        {
            Sprite = Pictures.SpotFill,
            Size = size,
            BorderSize = CORNER_SIZE,
            Color = Filling,
            Facing = Facing.Ground,
            Fill = 0,
            FillMode = FillMode.Vertical,
            Order = 1,
        });
    }

    /// <summary>A construction site: what will be built, and the tickets still to pay.</summary>
    public static BuildingPlaceholder Site(Node parent, Sprite icon, Vector2 at)
    {
        var size = new Vector2(SITE_SIZE);
        var node = parent.Child("Site", at.OnGround());
        node.Tread(size);
        var look = node.Child("Look");
        Outline(look, size);
        OnGround(look, "Icon", icon, new(1.6f), Color.White, order: 3, at: new(0, 0.58f));

        var mask = look.Child("Mask", new(-SITE_SIZE / 2, GROUND_HEIGHT, 0));
        mask.Add(new SpriteRenderer
        {
            Sprite = Pictures.SpotFill,
            Size = size,
            Pivot = new(0, 0.5f),
            BorderSize = CORNER_SIZE,
            Color = Filling,
            Facing = Facing.Ground,
            Order = 1,
        });
        var price = look.Child("Price", new(0.42f, GROUND_HEIGHT, -0.75f));
        var priceText = price.Add(Price());
        price.Add(new StaysInView { WaitsAtEdge = false });
        return node.Add(new BuildingPlaceholder
        {
            UiText = priceText,
            Look = look,
            Mask = mask,
            LockIcon = OnGround(look, "Lock", Pictures.Lock, new(1), Color.White, order: 4, at: new(0, -0.8f)).Node,
            TicketIcon = OnGround(look, "Ticket", Pictures.Ticket, new(0.85f), Color.White, order: 3, at: new(-0.95f, -0.75f)).Node,
            TicketDropPoint = node.Child("DropPoint", new(0, 0, 0.6f)),
        });
    }

    /// <summary>
    /// What a site still asks for. Drawn over whoever stands on the site, who would otherwise hide what is still to pay while paying it;
    /// but it fades where it would hide the player, who would otherwise be a head over a number at the very moment of paying.
    /// </summary>
    public static WorldText Price() => new() { Size = 1.05f, Facing = Facing.Ground, OnTop = true, Order = OVER_BUBBLES, GivesWay = true };

    public static OutputResourceArea Pile(Node node, CurrencyType currency = CurrencyType.Currency1)
    {
        node.Tread(new(PILE_SIZE));
        OnGround(node, "Backing", Pictures.SpotFill, new(PILE_SIZE), Palette.Ticket.Darker(0.3f).WithAlpha(0.75f), order: 0);
        OnGround(node, "Icon", Pictures.Ticket, new(1.2f), Color.White.WithAlpha(0.55f), order: 1);
        OnGround(node, "Outline", Pictures.SpotOutline, new(PILE_SIZE), Color.White, order: 2);
        return node.Add(new OutputResourceArea { CurrencyType = currency, Space = 0.13f, ScaleRatio = 30 });
    }

    /// <summary>
    /// Makes the node the area of a place whose outline is drawn at <paramref name="size"/> about <paramref name="at"/>. The area ends
    /// where the outline's line ends, round corners and all, so the player's ring treads on the place as soon as it touches the line:
    /// whatever draws an outline takes its area from here.
    /// </summary>
    public static BoxCollider Tread(this Node node, Vector2 size, Vector2 at = default)
    {
        var area = node.Area(Layers.PLAYER_AREA, size - new Vector2(2 * OUTLINE_INSET), at);
        area.CornerRadius = OUTLINE_ROUNDING;

        // Round the outline as it is drawn, so that a follower's body keeps off the line itself.
        var fence = node.Child("Fence");
        fence.Layer = Layers.PLACE_FENCE;
        node.Add(new PlaceFence { Fence = fence.Add(new BoxCollider { Size = size.OnGround(1), Center = at.OnGround(0.5f), Enabled = false }), Area = area });
        return area;
    }

    /// <summary>
    /// The ring at the player's feet, and what treads on places to stand: the ring, and northward, <paramref name="reach"/> from the feet,
    /// the ground over which the figure is drawn, where a place that the character is seen to stand on lies behind it. Only northward, and
    /// only as wide as the ring, so that one who walks past beside a place does not tread on it. The character draws it out as far as the
    /// figure that it shows.
    /// </summary>
    public static BoxCollider Ring(Node player, Color color, int order, float reach)
    {
        var node = player.Child("Ring", new(0, 0.1f, 0));
        (node.Tag, node.Layer) = (player.Tag, Layers.PLAYER_RING);
        node.Add(new SpriteRenderer
        {
            Sprite = Pictures.Ring,
            Facing = Facing.Ground,
            Size = new(2 * RING_RADIUS / Pictures.RING_REACH),
            Color = color,
            Order = order,
        });
        var area = node.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new(2 * RING_RADIUS, 1, 2 * RING_RADIUS),
            Center = new(0, 0.5f, 0),
            CornerRadius = RING_RADIUS,
            IgnoresTurn = true,
        });
        PlayerView.DrawOut(area, reach);
        return area;
    }

    /// <summary>How wide the disc under a ring's icon is drawn, in metres.</summary>
    public const float RADIAL_BACKING = 1.5f;

    /// <summary>A ring that fills around an icon, floating over whatever needs the player.</summary>
    public static RadialProgressBarView Radial(Node parent, Sprite icon, float height)
    {
        var node = parent.Child("Radial", new(0, height, 0));
        // The ring is thin and shows what the player waits for while standing under it, so unlike its backing it never gives way.
        var ring = node.Child("Ring").Add(new SpriteRenderer
        {
            Sprite = Pictures.Ring,
            Size = new(1.6f),
            Color = Palette.Ticket,
            Fill = 0,
            FillMode = FillMode.Radial,
            OnTop = true,
            Order = 11,
        });
        return node.Add(new RadialProgressBarView
        {
            ProgressSliderRenderer = ring.Hidden(),
            Background = Floating(node, "Background", Pictures.Disc, RADIAL_BACKING, order: 10).Node.Hidden(),
            Icon = Floating(node, "Icon", icon, 1.3f, order: 12).Node.Hidden(),
        });
    }

    /// <summary>Where a guide line to <paramref name="parent"/> ends.</summary>
    public static LineTarget Target(Node parent, Vector2 at = default) => parent.Child("LineTarget", at.OnGround()).Add(new LineTarget());

    public static SpriteRenderer OnGround(Node parent, string name, Sprite sprite, Vector2 size, Color color, int order, Vector2 at = default) =>
        parent.Child(name, at.OnGround(GROUND_HEIGHT))
            .Add(new SpriteRenderer { Sprite = sprite, Size = size, BorderSize = CORNER_SIZE, Color = color, Facing = Facing.Ground, Order = order });

    /// <summary>On the layer that the minimap leaves out. It fades where it would hide the player.</summary>
    public static SpriteRenderer Floating(Node parent, string name, Sprite? sprite, float size, int order) => parent
        .Attach(new Node(name) { Layer = Layers.EMOJI })
        .Add(new SpriteRenderer { Sprite = sprite, Size = new(size), OnTop = true, Order = order, GivesWay = true });

    public static SpriteRenderer MinimapDot(Node parent, Sprite sprite, float size, int order)
    {
        var dot = OnGround(parent, "MinimapIcon", sprite, new(size), Color.White, order);
        (dot.Node.Layer, dot.Node.LocalPosition) = (Layers.MINIMAP, new(0, MINIMAP_DOT_HEIGHT, 0));
        return dot;
    }

    /// <summary>The backing and the outline of a place to stand; its area is <see cref="Tread"/> at the same size.</summary>
    public static void Outline(Node node, Vector2 size)
    {
        OnGround(node, "Backing", Pictures.SpotFill, size, Backing, order: 0);
        OnGround(node, "Outline", Pictures.SpotOutline, size, Color.White, order: 2);
    }
}
