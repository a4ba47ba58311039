/*
 * Makes the pictures of goods in two ways: Photo takes one from a prop model, if need be in a
 * given colour, and Icon paints shapes on a canvas centred on 64. Fixed pictures are fields, while
 * those in a team's colour are methods that go through Once with their name and that colour. Both
 * kinds of ticket share one outline.
 */
using static Kavelor.Engine.Shape;

namespace Kavelor.Content;

// What is sold, earned and picked up. Models too thin or too faceted to make an icon are drawn flat.
public static partial class Pictures
{
    public static readonly Sprite Ticket = Icon(nameof(Ticket), p => Stub(p, Palette.Ticket));
    public static readonly Sprite GoldTicket = Icon(nameof(GoldTicket), p => Stub(p, Palette.Gold));
    public static readonly Sprite Burger = Photo(PropModels.Burger);
    public static readonly Sprite Beer = Photo(PropModels.Mug);
    public static readonly Sprite Fuel = Photo(PropModels.FuelCan);
    public static readonly Sprite Trophy = Photo(PropModels.Trophy);
    public static readonly Sprite Bag = Photo(PropModels.Bag, Palette.Ticket);
    public static readonly Sprite GoldBag = Photo(PropModels.Bag, Palette.Gold);

    public static readonly Sprite Ball = Icon(nameof(Ball), p =>
    {
        var (ball, patch) = (Circle(64, 63, 52), Polygon(64, 42, 84, 56.5f, 76.5f, 80, 51.5f, 80, 44, 56.5f));
        p.Solid(ball, Palette.White).Fill(patch, Palette.Ink);
        // Five turns of 72 degrees give each corner of the middle patch its seam and an outer
        // patch. Turned about y 35, that patch spans 28 to -10 and so runs over the ball's edge at
        // 11.
        for (var degrees = 0; degrees < 360; degrees += 72)
            p.Dye((Line(4, 64, 44, 64, 24) + patch.Turn(180, 64, 35)).Turn(degrees, 64, 63), Palette.Ink);
    });

    public static readonly Sprite Flare = Icon(nameof(Flare), p => p
        .Solid(Circle(78, 36, 24) + Circle(101, 32, 16) + Circle(95, 54, 15), Palette.Pink)
        .Inked(Shape.Star(72, 48, 25, 13, points: 7).Grow(1), Palette.Gold)
        .Inked(Line(22, 28, 103, 62, 61), Palette.Red)
        .Fill(Line(22, 28, 103, 62, 61) & Line(11, 26, 70, 60, 98), Palette.White));

    public static Sprite Shirt(Color team) => Once(nameof(Shirt), null, team, () => Photo(PropModels.Shirt, team));

    /// <summary>The ticket to a team's side of the stadium.</summary>
    public static Sprite MatchTicket(Color team) => Once(nameof(MatchTicket), null, team, () => Icon(nameof(MatchTicket), p => p
        .Solid(TicketShape(), team)
        .Draw(Ball, 34, 33, 60, 60)));

    /// <summary>
    /// Mirrored keeps the circle and adds its twin at 117, so both ends are notched. Whatever is
    /// laid on the ticket needs the same turn about the same point to line up, as in Stub.
    /// </summary>
    private static Shape TicketShape() => (Box(13, 29, 102, 68, 10) - Circle(11, 63, 12).Mirrored(64)).Turn(-15, 64, 63);

    private static void Stub(Painter painter, Color color) => painter
        .Solid(TicketShape(), color)
        .Fill(Box(33, 39, 62, 45, 8).Turn(-15, 64, 63), color.Darker(0.2f))
        .Fill(Shape.Star(64, 62, 17, 8).Grow(2).Turn(-15, 64, 63), Palette.White);
}
