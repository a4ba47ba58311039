/*
 * Assembles the node trees of two pickups under a node that the caller has placed. A bag gets a
 * glow, a model and a trigger, all handed to one BagView. A flare stand gets a spot to stand on, a
 * ring and a model, bundled as parts for a view, which a controller on the outer node then holds.
 */
namespace Kavelor.Content;

/// <summary>Bags and flare stands.</summary>
internal static class PickupKit
{
    private const float BAG_SCALE = 1.45f;
    private const float GLOW_SIZE = 2.6f;
    private const float REACH_HEIGHT = 2;
    private const float BAG_AWAY_SECONDS = 150;
    private const float FLARE_SECONDS = 5;
    private const float FLARE_COOLDOWN_SECONDS = 60;

    public static void Bag(Node node, CurrencyType currency, int amount)
    {
        var sparkle = node.Child("Sparkle");
        sparkle.Particles(Effects.Sparkle, height: 0.8f);
        Markers.OnGround(sparkle, "Glow", Pictures.SoftGlow, new(GLOW_SIZE), Palette.Gold, order: 0);

        // The holder is what pops in and out, to a scale of 1.
        var model = node.Child("Model", new(0, 0.15f, 0));
        // The scale sits on the mesh's node, not on the holder, whose pop to 1 would undo it. Any
        // currency but Currency2 gets the ticket colour.
        model.Prop(PropModels.Bag, tint: currency == CurrencyType.Currency2 ? Palette.Gold : Palette.Ticket).LocalScale = new(BAG_SCALE);
        // Extent pairs half the glow's width, 1.3, with the scaled bag's top plus the 0.15 by
        // which its holder is raised.
        node.Add(new BagView
        {
            CurrencyType = currency,
            Amount = amount,
            FxContainer = sparkle,
            Model = model,
            Collider = Reach(node),
            OpenDuration = BAG_AWAY_SECONDS,
            RotationSpeed = 18,
            Extent = new(GLOW_SIZE / 2, BAG_SCALE * PropModels.Bag.Data.Bounds.Max.Y + 0.15f),
        });
    }

    /// <summary>As wide as the bag is drawn, so that the ring at the player's feet opens it where the player sees the two touch.</summary>
    private static RoundCollider Reach(Node bag)
    {
        // Takes the farthest side from the origin, since the mesh need not be centred: sides at
        // -0.3 and 0.4 would give 0.4 * 1.45 = 0.58.
        var model = PropModels.Bag.Data.Bounds;
        bag.Layer = Layers.PLAYER_AREA;
        return bag.Add(new RoundCollider
        {
            Radius = BAG_SCALE * new[] { -model.Min.X, model.Max.X, -model.Min.Z, model.Max.Z }.Max(),
            Height = REACH_HEIGHT,
            Center = new(0, REACH_HEIGHT / 2, 0),
            IsTrigger = true,
        });
    }

    public static void Flare(Node node, SupporterStateType station, int crowd, bool smokes)
    {
        var stand = node.Child("Stand");
        // The model stands 1.7 north of the spot, which lies at the stand's own origin.
        var place = stand.Child("Place", new(0, 0, 1.7f));
        var model = place.Prop(PropModels.FlareStand);
        var sparkle = place.Particles(Effects.Sparkle, height: 1.2f);
        var parts = new FlareStandParts(
            Markers.Spot(stand, Pictures.Flare, new(2.2f), seconds: 0.9f),
            Markers.Radial(place, Pictures.Flare, height: 2.6f),
            model,
            sparkle.Node,
            model.Add(new Wiggle()));
        // The smoke does not play on being enabled, so the view gets a handle to it.
        BaseFlareView view = smokes
            ? new FlareView
            {
                Parts = parts,
                FlareParticle = place.Particles(Effects.FlareSmoke, 1.2f, playsWhenEnabled: false),
                IndicatorParticle = sparkle,
            }
            : new SimpleFlareView { Parts = parts };

        // None switches the team check off; IsTeamA is false then too, so it tells the teams apart
        // only while the check is on.
        var team = SupporterStatesInt.GetTeamType(station);
        node.Add(new FlareController
        {
            View = stand.Add(view),
            State = station,
            Count = crowd,
            Duration = FLARE_SECONDS,
            WaitDuration = FLARE_COOLDOWN_SECONDS,
            IsTeamCheckEnable = team != SupporterStateType.None,
            IsTeamA = team == SupporterStateType.TEAM_A,
            PullForce = 4,
            PullRange = 4.5f,
        });
    }
}
