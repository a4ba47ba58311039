using static Kavelor.Engine.Shape;

namespace Kavelor.Content;

// What is sold, earned and picked up.
public static partial class Pictures
{
    private static readonly Color Bun = Color.Hex(0xF2A541);

    public static readonly Sprite Ticket = Icon(nameof(Ticket), p => Stub(p, Palette.Ticket));
    public static readonly Sprite GoldTicket = Icon(nameof(GoldTicket), p => Stub(p, Palette.Gold));

    public static readonly Sprite Burger = Icon(nameof(Burger), p => p
        .Solid(Box(17, 86, 94, 24, 12), Bun)
        .Inked(Box(12, 69, 104, 18, 9), Complexion.Chestnut)
        .Fill(Polygon(20, 66, 108, 66, 98, 73, 78, 86, 58, 73, 24, 72).Grow(1), Palette.Gold)
        .Inked(Line(10, 15, 62, 29, 66, 43, 62, 57, 66, 71, 62, 85, 66, 99, 62, 113, 65), Palette.Green)
        .Inked(Ellipse(64, 52, 46, 34).Grow(3) & Box(15, 0, 98, 57, 8), Bun)
        .Fill(Line(5, 42, 36, 47, 33).Mirrored(64) + Line(5, 61, 27, 67, 27) + Line(5, 62, 41, 66, 41), Palette.Wall));

    public static readonly Sprite Beer = Icon(nameof(Beer), p => p
        .Solid(Box(70, 52, 38, 42, 15).Edge(12), Palette.White)
        .Inked(Box(22, 34, 64, 81, 12), Color.Hex(0xFFB21E))
        .Fill(Line(6, 38, 64, 38, 98).Mirrored(54) + Line(6, 54, 70, 54, 98), Color.White.WithAlpha(0.5f))
        .Inked(Circle(29, 34, 15) + Circle(53, 28, 18) + Circle(78, 33, 15) + Line(15, 52, 40, 52, 53) + Box(28, 32, 50, 16), Palette.White));

    public static readonly Sprite Fuel = Icon(nameof(Fuel), p => p
        .Solid(Line(15, 36, 34, 22, 19), Palette.Gold)
        .Inked(Polygon(30, 46, 54, 21, 98, 21, 98, 107, 30, 107).Grow(8) - Box(59, 24, 36, 15, 7.5f), Palette.Red)
        .Fill(Circle(64, 83, 15) + Polygon(64, 52, 77, 76, 51, 76), Palette.White));

    public static readonly Sprite Ball = Icon(nameof(Ball), p =>
    {
        var (ball, patch) = (Circle(64, 63, 52), Polygon(64, 42, 84, 56.5f, 76.5f, 80, 51.5f, 80, 44, 56.5f));
        p.Solid(ball, Palette.White).Fill(patch, Palette.Ink);
        for (var degrees = 0; degrees < 360; degrees += 72)
            p.Dye((Line(4, 64, 44, 64, 24) + patch.Turn(180, 64, 35)).Turn(degrees, 64, 63), Palette.Ink);
    });

    public static readonly Sprite Trophy = Icon(nameof(Trophy), p => p
        .Solid(Shape.Ring(30, 42, 16, 9).Mirrored(64) + Line(16, 64, 70, 64, 98), Palette.Gold.Darker(0.08f))
        .Inked(Box(31, -30, 66, 110, 33) & Box(31, 13, 66, 90, 4), Palette.Gold)
        .Inked(Box(36, 97, 56, 18, 5), Palette.Wood)
        .Fill(Shape.Star(64, 43, 16, 8).Grow(1), Palette.White));

    public static readonly Sprite Flare = Icon(nameof(Flare), p => p
        .Solid(Circle(78, 36, 24) + Circle(101, 32, 16) + Circle(95, 54, 15), Palette.Pink)
        .Inked(Shape.Star(72, 48, 25, 13, points: 7).Grow(1), Palette.Gold)
        .Inked(Line(22, 28, 103, 62, 61), Palette.Red)
        .Fill(Line(22, 28, 103, 62, 61) & Line(11, 26, 70, 60, 98), Palette.White));

    public static readonly Sprite Bag = Icon(nameof(Bag), p => p
        .Solid(Polygon(42, 15, 64, 20, 86, 15, 74, 42, 54, 42).Grow(4), Palette.Wood)
        .Inked(Box(17, 58, 94, 57, 27) + Circle(64, 76, 38), Palette.Wood.Lighter(0.15f))
        .Inked(Box(45, 35, 38, 9, 4.5f), Palette.Gold)
        .Fill(Shape.Star(64, 81, 19, 9).Grow(2), Palette.White));

    public static Sprite Shirt(Color team) => Once(nameof(Shirt), null, team, () => Icon(nameof(Shirt), p =>
    {
        var shirt = Polygon(40, 21, 88, 21, 114, 44, 102, 61, 90, 53, 90, 108, 38, 108, 38, 53, 26, 61, 14, 44).Grow(4) - Circle(64, 14, 15);
        p.Solid(shirt, team).Dye(Box(0, 72, 128, 14) + Circle(64, 14, 22), Palette.Wall);
    }));

    /// <summary>The ticket to a team's side of the stadium.</summary>
    public static Sprite MatchTicket(Color team) => Once(nameof(MatchTicket), null, team, () => Icon(nameof(MatchTicket), p => p
        .Solid(TicketShape(), team)
        .Draw(Ball, 34, 33, 60, 60)));

    private static Shape TicketShape() => (Box(13, 29, 102, 68, 10) - Circle(11, 63, 12).Mirrored(64)).Turn(-15, 64, 63);

    private static void Stub(Painter painter, Color color) => painter
        .Solid(TicketShape(), color)
        .Fill(Box(33, 39, 62, 45, 8).Turn(-15, 64, 63), color.Darker(0.2f))
        .Fill(Shape.Star(64, 62, 17, 8).Grow(2).Turn(-15, 64, 63), Palette.White);
}
