using static Kavelor.SupporterStateType;
using static Kavelor.WorkerBuyType;

namespace Kavelor.Content;

/// <summary>
/// The last level: a boulevard that fans out toward the stadium, with the restaurants on one side and the shops on the other.
/// </summary>
public static class CityLevel
{
    public static LevelView Build()
    {
        var grounds = new Grounds(5, west: -35, east: 37, gate: new(0, 60));
        Forecourt(grounds);
        Boulevard(grounds);
        Ground(grounds);
        return grounds.Finish(matchSpot: new(0, 55), upgradeSpot: new(-14, 55.5f), crossroads: new(0, 30));
    }

    private static void Forecourt(Grounds grounds)
    {
        grounds.GasStation();
        grounds.Kiosk("Kiosk05", new(new(-9, 10.5f), Porch.East) { Wait = new(0, 4.2f) })
            .Twin("KioskTwin05", new(new(9, 10.5f), Porch.West) { Site = new(2.8f, -3.4f) })
            .Valet("KioskValet05", Free)
            .Bag(new(16, 0.5f), CurrencyType.Currency1, 120);
        var xray = grounds.XRay("XRay05", new(-0.5f, 16.5f));
        // In the forecourt's west corner, between the fountain and the metro below the pool: beside the X-ray its site lay on the
        // lines from the kiosks' piles and valet up the boulevard, which the quest box draws while the valet sleeps or the tickets run
        // short. Its site is on its east side, clear of the fountain's and the metro's roofs.
        grounds.Police("Police05", new(-26.5f, 14.4f), xray, site: new(2.9f, 0));
        grounds.Metro("Metro05", new(-19, 12), new Vector2(-12, 3));
        grounds.Fountain("Fountain05", new(-28, 10));

        var vip = grounds.Vip("Vip05", new(new(20, 12.5f), Porch.West) { Wait = new(24.5f, 7), Site = new(2.8f, -3.4f) })
            .Valet("VipValet05", Gold | Ads);
        grounds.Parking("Parking05", x: 31.5f, vip);
        grounds.Helipad("Helipad05", new(31.5f, 12.5f), vip);
        grounds.WaysOut(fromOutside: [new(-2, -2), new(-2, -12.2f), new(-22, -12.2f)]);
    }

    private static void Boulevard(Grounds grounds)
    {
        grounds.Burger("Burger05", new(new(-11.5f, 28), Porch.East) { Site = new(2.2f, -3.4f) }, "BurgerTable1_05", "BurgerTable2_05")
            .Valet("BurgerValet05", Ticket | Ads)
            .Cleaner("BurgerCleaner05", Ticket | Ads);
        grounds.Beer("Beer05", new(new(-15.5f, 41), Porch.East) { Site = new(-2.8f, -3.4f) }, "BeerTable1_05", "BeerTable2_05")
            .Valet("BeerValet05", Ticket | Ads)
            .Cleaner("BeerCleaner05", Ticket | Ads);
        grounds.Shop(TEAM_A, "ShopA_05", new(new(11.5f, 28), Porch.West) { Site = new(2.8f, -3.4f) }, "ShopAStand1_05", "ShopAStand2_05")
            .Valet("ShopAValet05", Ticket | Ads)
            .Flare(new(18.5f, 21.8f), crowd: 8, smokes: true);
        grounds.Shop(TEAM_B, "ShopB_05", new(new(15.5f, 41), Porch.West), "ShopBStand1_05", "ShopBStand2_05")
            .Valet("ShopBValet05", Ticket | Ads)
            .Flare(new(22.5f, 34.4f), crowd: 8, smokes: true);
        grounds.Toilet("Toilet05", new(new(-23, 56.5f), Porch.SouthEast) { Wait = new(-13.5f, 48.5f) })
            .Twin("ToiletTwin05", new(new(-31, 56.5f), Porch.SouthEast))
            .Valet("ToiletValet05", Ticket | Ads)
            .Bag(new(-32, 45), CurrencyType.Currency2, 10);
        // The gates' crowds wait a stride below their valets' hire spots, which they hid.
        grounds.Entrance(TEAM_A, new(new(-7.5f, 58), Porch.East) { Wait = new(-3, 46.8f) }).Valet("EntranceAValet05", Ticket | Ads);
        grounds.Entrance(TEAM_B, new(new(7.5f, 58), Porch.West) { Wait = new(3, 46.8f) }).Valet("EntranceBValet05", Ticket | Ads);
        grounds.Welcome("Trophy05", new(27, 54));

        // The helicopter lands at the head of the boulevard, so that the way down to the kiosk runs between its two rows and through the
        // middle of the X-ray's arch: a player a little east of a line that passed by its west post walked into the scanner.
        grounds.NextStadium(new(16.4f, 55.2f));
    }

    private static void Ground(Grounds grounds)
    {
        var pieces = grounds.Pieces;
        grounds.Pave(
            Patch.Box(new(-7, -4), new(7, 11), rounding: 4),
            Patch.Box(new(-12, -4), new(13, 4)),
            Patch.Box(new(-2.8f, 6), new(2.8f, 22)),
            new Patch(3, new(-3, 21.6f), new(3, 21.6f), new(8.6f, 46), new(-8.6f, 46)),
            Patch.Box(new(-17, 46), new(19, 61), rounding: 3),
            Patch.Box(new(-34, 45.8f), new(0, 49.4f)));
        grounds.Mosaic(new(0, 3), 3.6f);
        grounds.Inlay(Patch.Box(new(-2, 19), new(2, 61), rounding: 0.6f), new(Color.Hex(0xD9486E), new(new(4, 2), IsStaggered: true)));
        grounds.Lay(SetPieces.WalkOfFame, [.. Enumerable.Range(0, 7).Select(i => new Vector2(0, 22 + 5 * i))]);
        grounds.Mosaic(new(-6.2f, 39), 2.8f);
        grounds.Mosaic(new(6.2f, 39), 2.8f);
        grounds.Bunting(new(0, 30.8f), length: 17);
        grounds.Bunting(new(0, 43.6f), length: 22.8f);
        // Nothing scattered on the way from the plaza to the trophy's site.
        grounds.Way(new(0, 55), new(27, 50.6f));

        // The pools lie beyond the forecourt's buildings, and a tiled plaza crosses between them, so that the ways from the forecourt
        // to the boulevard's stations and the gate run straight, wherever they start. It is laid as a floor, not as paving, so that no
        // kerb of lamps and benches runs across those ways.
        grounds.Water(Patch.Box(new(-36, 16), new(-13.5f, 19.6f), rounding: 1));
        grounds.Water(Patch.Box(new(13.5f, 16), new(38, 19.6f), rounding: 1));
        grounds.Inlay(Patch.Box(new(-13.7f, 15.6f), new(13.7f, 20)));
        grounds.Place(pieces.Jets, new(-30, 17.8f), new(-23.5f, 17.8f), new(-17, 17.8f), new(17, 17.8f), new(23.5f, 17.8f), new(30, 17.8f));
        grounds.BigWheel(new(-28, 26));
        grounds.Carousel(new(29.5f, 26));
    }
}
