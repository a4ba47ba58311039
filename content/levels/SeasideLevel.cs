using static Kavelor.SupporterStateType;
using static Kavelor.WorkerBuyType;

namespace Kavelor.Content;

/// <summary>The second level: over a pier and two bridges to one long boardwalk, with every station on its north side and the sea behind them.</summary>
public static class SeasideLevel
{
    public static LevelView Build()
    {
        var grounds = new Grounds(2, west: -45, east: 47, gate: new(22, 41));
        Forecourt(grounds);
        Boardwalk(grounds);
        Ground(grounds);
        return grounds.Finish(matchSpot: new(22, 36), upgradeSpot: new(34, 26.6f), crossroads: new(0, 28));
    }

    private static void Forecourt(Grounds grounds)
    {
        // The helicopter boards west of the station: the refuel spot stands off its north-east corner, so that the line to it from
        // there passes above the hut, and from the stations to the east it still comes straight.
        grounds.GasStation(refuelling: new(3.4f, 2));
        // Its site, where a line to the kiosk ends, lies on its west side, toward the beach toilets to which the player is sent next.
        grounds.Kiosk("Kiosk02", new(new(9.5f, 10), Porch.West) { Wait = new(1, 3.6f), Site = new(2.8f, -3.4f) })
            .Valet("KioskValet02", Free)
            .Bag(new(-6.8f, 10.5f), CurrencyType.Currency1, 60);
        var xray = grounds.XRay("XRay02", new(0, 21.5f));
        // At the boardwalk's east end, beyond the team B shop, against the water: its site stays open once the toilet has been used,
        // and every other place on the pier or the forecourt lies on a line from somewhere to the kiosk's valet or pile, which the
        // quest box draws while the valet sleeps or the tickets run short. At the pier's corner the line from the team B gate down to
        // the sleeping valet crossed it and took the tickets of whoever followed. Its site is on its west side, off the fence.
        grounds.Police("Police02", new(45.5f, 25.5f), xray, site: new(-2.9f, 0));
        grounds.Metro("Metro02", new(-11, 10), new Vector2(-7, 5));
        grounds.NextStadium(new(-24, 11.5f), new Vector2(-5, 6.3f));

        // Its site is on the corner toward the boardwalk, to which the player goes on from it.
        var vip = grounds.Vip("Vip02", new(new(21, 10.5f), Porch.West) { Wait = new(25.5f, 4.5f), Site = new(2.8f, -3.4f) }).Valet("VipValet02", Gold | Ads);
        grounds.Helipad("Helipad02", new(32, 10.5f), vip);
        grounds.WaysOut(fromOutside: [new(-2, -2), new(-2, -12.2f), new(-22, -12.2f)]);
    }

    private static void Boardwalk(Grounds grounds)
    {
        grounds.Beer("Beer02", new(new(-33.5f, 38), Porch.SouthEast), "BeerTable1_02", "BeerTable2_02")
            .Valet("BeerValet02", Ticket | Ads)
            .Cleaner("BeerCleaner02", Ticket | Ads)
            .Bag(new(-41, 26), CurrencyType.Currency2, 5);
        grounds.Burger("Burger02", new(new(-17, 38), Porch.SouthEast), "BurgerTable1_02", "BurgerTable2_02")
            .Valet("BurgerValet02", Ticket | Ads)
            .Cleaner("BurgerCleaner02", Ticket | Ads)
            .Flare(new(-17, 24.9f), crowd: 8, smokes: true);
        grounds.Shop(TEAM_A, "ShopA_02", new(new(-4.2f, 38), Porch.SouthEast), "ShopAStand1_02");
        grounds.Toilet("Toilet02", new(new(4.5f, 38), Porch.SouthEast) { Wait = new(8, 28) }).Valet("ToiletValet02", Ticket | Ads);
        grounds.Entrance(TEAM_A, new(new(14.5f, 38.5f), Porch.East) { Wait = new(18.5f, 28.5f) });
        grounds.Entrance(TEAM_B, new(new(29.5f, 38.5f), Porch.West) { Wait = new(25.5f, 28.5f) });
        grounds.Shop(TEAM_B, "ShopB_02", new(new(39, 38), Porch.SouthWest), "ShopBStand1_02");
    }

    private static void Ground(Grounds grounds)
    {
        var pieces = grounds.Pieces;
        grounds.Water(Patch.Box(new(-90, 41.8f), new(-2, 109), rounding: 4));
        grounds.Water(Patch.Box(new(46, 41.8f), new(90, 109), rounding: 4));
        // A wide pier in the middle and a bridge at either end: the forecourt's stations lie across the canal from the boardwalk's,
        // and the straight ways between them all cross where the pier is.
        grounds.Water(Patch.Box(new(-100, 16.4f), new(-20.5f, 23), rounding: 2));
        grounds.Water(Patch.Box(new(-14.5f, 16.4f), new(-9.2f, 23), rounding: 2));
        grounds.Water(Patch.Box(new(22.6f, 16.4f), new(31, 23), rounding: 2));
        grounds.Water(Patch.Box(new(37, 16.4f), new(100, 23), rounding: 2));
        grounds.Pave(
            Patch.Box(new(-6, -4), new(6, 8), rounding: 4),
            Patch.Box(new(-5, -4), new(13, 3.4f)),
            Patch.Box(new(-3, 4), new(3, 17)),
            Patch.Box(new(-45, 23.2f), new(47, 30.6f), rounding: 1),
            Patch.Box(new(11, 28), new(33, 42)),
            Patch.Box(new(-9.4f, 15.4f), new(22.8f, 25)),
            Patch.Box(new(-20.7f, 15.4f), new(-14.3f, 25)),
            Patch.Box(new(30.8f, 15.4f), new(37.2f, 25)));
        grounds.Inlay(Patch.Box(new(-44, 25), new(46, 29.4f), rounding: 1));
        grounds.Inlay(Patch.Box(new(-9.2f, 15.6f), new(22.6f, 26)));
        grounds.Inlay(Patch.Box(new(-20.5f, 15.6f), new(-14.5f, 26)));
        grounds.Inlay(Patch.Box(new(31, 15.6f), new(37, 26)));
        grounds.Mosaic(new(0, 3), 4);
        // Flat, so that it dresses the pier without standing on anybody's way across it.
        grounds.Mosaic(new(12, 19.7f), 2.6f);
        grounds.Bunting(new(-1, 16), length: 10.6f);
        grounds.Fence(new(-45, 23.1f), new(-20.7f, 23.1f));
        grounds.Fence(new(-14.3f, 23.1f), new(-9.4f, 23.1f));
        grounds.Fence(new(22.8f, 23.1f), new(30.8f, 23.1f));
        grounds.Fence(new(37.2f, 23.1f), new(47, 23.1f));
        foreach (var x in (float[])[-20.7f, -14.3f, -9.4f, 22.8f, 30.8f, 37.2f])
            grounds.Fence(new(x, 16.4f), new(x, 23.1f));
        grounds.Place(pieces.Lamp, new(-38, 23.7f), new(-26, 23.7f), new(-11, 23.7f), new(12, 23.7f), new(29, 23.7f), new(42, 23.7f));

        grounds.Moor(SetPieces.Sailboat, new(-30, 19), new(-12, 18.8f), new(26, 18.6f), new(42, 19), new(-38, 45), new(-22, 44.5f),
            new(-8, 46), new(-28, 53));
        grounds.Moor(SetPieces.Rowboat, new(-24.5f, 20.5f), new(29, 20.8f), new(-39, 20));
        grounds.Moor(SetPieces.SwimRing, new(-10.6f, 21.2f), new(24, 21), new(-15, 44), new(-31, 43.8f));
        grounds.Place(pieces.Lighthouse, new(-47, 47), new(42, 8));
        grounds.Place(pieces.LifeguardTower, new(-33, 12), new(36, 1.6f));
        // Back at the kerb, below the bus's refuel line from the kiosk's valet and the helipad to the pump.
        grounds.Place(pieces.Barrow, new Vector2(-9, -1));
    }
}
