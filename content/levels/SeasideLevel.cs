using static Kavelor.SupporterStateType;
using static Kavelor.WorkerBuyType;

namespace Kavelor.Content;

/// <summary>The second level: one long boardwalk from west to east, with every station on its north side and the sea behind them.</summary>
public static class SeasideLevel
{
    public static LevelView Build()
    {
        var grounds = new Grounds(2, west: -45, east: 47, gate: new(22, 34));
        Forecourt(grounds);
        Boardwalk(grounds);
        Ground(grounds);
        return grounds.Finish(matchSpot: new(22, 29), upgradeSpot: new(10, 19), crossroads: new(0, 21));
    }

    private static void Forecourt(Grounds grounds)
    {
        grounds.GasStation();
        grounds.Kiosk("Kiosk02", new(new(9, 10), Porch.West) { Wait = new(1, 3.6f) })
            .Valet("KioskValet02", Ticket | Ads)
            .Bag(new(-7, 1), CurrencyType.Currency1, 60);
        var xray = grounds.XRay("XRay02", new(0, 15));
        grounds.Police("Police02", new(-4.2f, 15), xray);
        grounds.Metro("Metro02", new(-12, 11.5f), new Vector2(-7, 5));
        grounds.NextStadium(new(-24, 11.5f));

        var vip = grounds.Vip("Vip02", new(new(21, 10.5f), Porch.West) { Wait = new(25.5f, 4.5f) }).Valet("VipValet02", Gold | Ads);
        grounds.Helipad("Helipad02", new(32, 10.5f), vip);
        grounds.WaysOut(fromOutside: [new(-2, -2), new(-2, -12.2f), new(-22, -12.2f)]);
    }

    private static void Boardwalk(Grounds grounds)
    {
        grounds.Beer("Beer02", new(new(-33, 31.5f), Porch.SouthEast), "BeerTable1_02", "BeerTable2_02")
            .Valet("BeerValet02", Ticket | Ads)
            .Cleaner("BeerCleaner02", Ticket | Ads)
            .Bag(new(-41, 20), CurrencyType.Currency2, 5);
        grounds.Burger("Burger02", new(new(-17, 31.5f), Porch.SouthEast), "BurgerTable1_02", "BurgerTable2_02")
            .Valet("BurgerValet02", Ticket | Ads)
            .Cleaner("BurgerCleaner02", Ticket | Ads)
            .Flare(new(-8.5f, 25.5f), crowd: 8, smokes: true);
        grounds.Shop(TEAM_A, "ShopA_02", new(new(-4.5f, 31.5f), Porch.SouthEast), "ShopAStand1_02");
        grounds.Toilet("Toilet02", new(new(5, 31.5f), Porch.SouthEast) { Wait = new(6.5f, 21.5f) }).Valet("ToiletValet02", Ticket | Ads);
        grounds.Entrance(TEAM_A, new(new(14.5f, 32), Porch.East) { Wait = new(18, 22) });
        grounds.Entrance(TEAM_B, new(new(29.5f, 32), Porch.West) { Wait = new(26, 22) });
        grounds.Shop(TEAM_B, "ShopB_02", new(new(39, 31.5f), Porch.SouthWest), "ShopBStand1_02");
    }

    private static void Ground(Grounds grounds)
    {
        grounds.Pave(new(-45, -4), new(47, 34));
    }
}
