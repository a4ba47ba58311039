using static Kavelor.SupporterStateType;
using static Kavelor.WorkerBuyType;

namespace Kavelor.Content;

/// <summary>
/// The first level: a forecourt by the road, and one avenue from the X-ray to the stadium with the stations on either side.
/// </summary>
public static class TownLevel
{
    // A job is one group led from the bus's crowd into the kiosk's line. With every fan of the bus to itself the valet does seven or
    // eight a minute, so the sixty of its first work rate keep it awake about eight minutes. Its first nap comes after three jobs,
    // half a minute after the quest that tells of naps, so that the player meets a sleeper while the words are fresh.
    private const int KIOSK_VALET_JOBS_DONE = 57;

    public static LevelView Build()
    {
        var grounds = new Grounds(1, west: -26, east: 28, gate: new(0, 61));
        Forecourt(grounds);
        Avenue(grounds);
        Ground(grounds);
        return grounds.Finish(matchSpot: new(0, 56.5f), upgradeSpot: new(4.5f, 53), crossroads: new(0, 22));
    }

    private static void Forecourt(Grounds grounds)
    {
        grounds.GasStation();
        grounds.Kiosk("Kiosk01", new(new(-9, 10.5f), Porch.East) { Wait = new(-1, 4.2f) })
            .Valet("KioskValet01", Free, jobsDone: KIOSK_VALET_JOBS_DONE)
            .Bag(new(-23.6f, 5.2f), CurrencyType.Currency1, 40);
        var xray = grounds.XRay("XRay01", new(0, 16.5f));
        // East of the arch, beside the lawn: west of it, it stood on the ways up from the kiosk to the gates' crowds and on those
        // back down from either gate to the kiosk's pile.
        grounds.Police("Police01", new(7, 17), xray);
        // Its site is a stride lower than the corner's, so that the way to it from the east passes well below the kiosk's corner.
        grounds.Metro("Metro01", new(-20, 12), [new(-12, 3)], site: new(3.4f, -4.8f));

        // Its site is low enough that whoever pushes straight west from it toward the metro's site passes below the kiosk.
        var vip = grounds.Vip("Vip01", new(new(12, 13), Porch.West) { Wait = new(5, 7.5f), Site = new(0, -4.8f) }).Valet("VipValet01", Gold | Ads);
        grounds.Parking("Parking01", x: 21, vip, new Vector2(12, 4));
        grounds.Helipad("Helipad01", new(21.5f, 12.5f), vip, new Vector2(13, 5.5f));
        grounds.WaysOut(fromOutside: [new(-2, -2), new(-2, -12.2f), new(-22, -12.2f)]);
    }

    private static void Avenue(Grounds grounds)
    {
        grounds.Burger("Burger01", new(new(-10.5f, 27.5f), Porch.East) { Site = new(2.8f, -3.4f) }, "BurgerTable_1", "BurgerTable_2")
            .Valet("BurgerValet01", Ticket | Ads)
            .Cleaner("BurgerCleaner01", Ticket | Ads);
        grounds.Beer("Beer01", new(new(10.5f, 27.5f), Porch.West) { Site = new(2.8f, -3.4f) }, "BeerTable_1", "BeerTable_2")
            .Valet("BeerValet01", Ticket | Ads)
            .Cleaner("BeerCleaner01", Ticket | Ads)
            .Flare(new(0, 29.6f), crowd: 8);
        // Its site lies toward the metro, from which the player comes to it: straight from there, the way passes west of the burger stand.
        grounds.Shop(TEAM_A, "ShopA_01", new(new(-10.5f, 40.5f), Porch.East) { Site = new(-1.6f, -3.4f) }, "Shop_A_Stand_1");
        // From its rack the player goes on up to the stadium, past the shop: the rack is built from behind the gap between the two,
        // and the shop from its corner below that gap, so that the way runs straight up through it.
        var shopB = new Plot(new(10.5f, 40.5f), Porch.West) { Site = new(-2.8f, -3.4f), StandSite = new(2.3f, 3.7f) };
        grounds.Shop(TEAM_B, "ShopB_01", shopB, "Shop_B_Stand_1")
            .Bag(new(17, 34.5f), CurrencyType.Currency2, 5);
        grounds.Toilet("Toilet01", new(new(-17, 50.5f), Porch.East) { Wait = new(-8, 48.6f) });
        grounds.Entrance(TEAM_A, new(new(-7.5f, 58.5f), Porch.East) { Wait = new(-2.4f, 48) });
        grounds.Entrance(TEAM_B, new(new(7.5f, 58.5f), Porch.West) { Wait = new(3.2f, 48) });
        grounds.Reporter("Reporter01", new(-23, 56));
        grounds.NextStadium(new(21.5f, 54), new Vector2(10, 48.8f));
    }

    private static void Ground(Grounds grounds)
    {
        var pieces = grounds.Pieces;
        grounds.Pave(
            Patch.Round(new(0, 4), 7.4f),
            Patch.Box(new(-4, -4), new(12.6f, 0.4f)),
            Patch.Box(new(-2.6f, 8), new(2.6f, 20)),
            Patch.Box(new(-5.2f, 18.8f), new(5.2f, 50), rounding: 3),
            Patch.Box(new(-11.5f, 46), new(11.5f, 62), rounding: 4));
        grounds.Mosaic(new(0, 4), 4.6f);
        grounds.Mosaic(new(0, 24.4f), 3.2f);
        grounds.Mosaic(new(0, 38.4f), 3.2f);
        grounds.Mosaic(new(0, 49), 2.4f);
        grounds.Border(edge: -26, end: -5.8f, z: 17.8f);
        grounds.Border(edge: 28, end: 3.4f, z: 17.8f);
        grounds.Bunting(new(0, 32.2f), length: 11.4f);
        grounds.Bunting(new(0, 43.6f), length: 11.4f);

        grounds.Water(Patch.Round(new(-21.5f, 34.5f), 3.4f));
        grounds.Circle(SetPieces.Ducks, new(-21.5f, 34.5f), degreesPerSecond: 14);
        grounds.Place(pieces.Lamp, new(-5.9f, 30.6f), new(5.9f, 30.6f), new(-12.4f, 57), new(17, 57.6f));
        grounds.Place(pieces.Flag, new(-12.6f, 60), new(12.4f, 60));
        grounds.Place(pieces.Kickabout, new Vector2(23, 43.6f));
        grounds.Carousel(new(23, 35));
        grounds.Place(pieces.Barrow, new(-22.5f, -0.8f), new(15.4f, 0.2f));
        grounds.Place(pieces.Balloons, new Vector2(5.9f, -1.4f));
    }
}
