using static Kavelor.SupporterStateType;
using static Kavelor.WorkerBuyType;

namespace Kavelor.Content;

/// <summary>The first level: a forecourt by the road, and one avenue from the X-ray to the stadium with the stations on either side.</summary>
public static class TownLevel
{
    public static LevelView Build()
    {
        var grounds = new Grounds(1, west: -26, east: 28, gate: new(0, 59));
        Forecourt(grounds);
        Avenue(grounds);
        Ground(grounds);
        return grounds.Finish(matchSpot: new(0, 55), upgradeSpot: new(14, 54), crossroads: new(0, 22));
    }

    private static void Forecourt(Grounds grounds)
    {
        grounds.GasStation();
        grounds.Kiosk("Kiosk01", new(new(-9, 10.5f), Porch.East) { Wait = new(-1, 4.2f) })
            .Valet("KioskValet01", Free)
            .Bag(new(-14, 6), CurrencyType.Currency1, 40);
        var xray = grounds.XRay("XRay01", new(0, 16.5f));
        grounds.Police("Police01", new(-4.2f, 16.5f), xray);
        grounds.Metro("Metro01", new(-20, 12), new Vector2(-12, 3));

        var vip = grounds.Vip("Vip01", new(new(12, 13), Porch.West) { Wait = new(5, 7.5f) }).Valet("VipValet01", Gold | Ads);
        grounds.Parking("Parking01", x: 21, vip, new Vector2(12, 4));
        grounds.Helipad("Helipad01", new(21.5f, 12.5f), vip, new Vector2(13, 5.5f));
        grounds.WaysOut(fromOutside: [new(-2, -2), new(-2, -12.2f), new(-22, -12.2f)]);
    }

    private static void Avenue(Grounds grounds)
    {
        grounds.Burger("Burger01", new(new(-10.5f, 27.5f), Porch.East), "BurgerTable_1", "BurgerTable_2")
            .Valet("BurgerValet01", Ticket | Ads)
            .Cleaner("BurgerCleaner01", Ticket | Ads);
        grounds.Beer("Beer01", new(new(10.5f, 27.5f), Porch.West), "BeerTable_1", "BeerTable_2")
            .Valet("BeerValet01", Ticket | Ads)
            .Cleaner("BeerCleaner01", Ticket | Ads)
            .Flare(new(0, 30), crowd: 8);
        grounds.Shop(TEAM_A, "ShopA_01", new(new(-10.5f, 39), Porch.East), "Shop_A_Stand_1");
        grounds.Shop(TEAM_B, "ShopB_01", new(new(10.5f, 39), Porch.West), "Shop_B_Stand_1")
            .Bag(new(19, 35), CurrencyType.Currency2, 5);
        grounds.Toilet("Toilet01", new(new(-14, 49.5f), Porch.East) { Wait = new(-5.5f, 43.5f) });
        grounds.Entrance(TEAM_A, new(new(-7.5f, 57), Porch.East) { Wait = new(-2.6f, 47.5f) });
        grounds.Entrance(TEAM_B, new(new(7.5f, 57), Porch.West) { Wait = new(2.6f, 47.5f) });
        grounds.Reporter("Reporter01", new(-14, 57.5f));
        grounds.NextStadium(new(21, 51));
    }

    private static void Ground(Grounds grounds)
    {
        var theme = grounds.Theme;
        grounds.Pave(new(-26, MainRoad.KERB_Z), new(28, 17));
        grounds.Pave(new(-5, 17), new(5, 43));
        grounds.Pave(new(-22, 20), new(-5, 30));
        grounds.Pave(new(5, 20), new(22, 30));
        grounds.Pave(new(-18, 32), new(-5, 41.5f));
        grounds.Pave(new(5, 32), new(21, 41.5f));
        grounds.Pave(new(-18, 43), new(26, 59));
        grounds.Inlay(new(-3, 18), new(3, 42));
        grounds.Inlay(new(-4.5f, 45), new(4.5f, 58));
        grounds.Inlay(new(-6, -2), new(7, 10));

        grounds.Hedge(new(-15.5f, 17.8f), length: 19);
        grounds.Hedge(new(16.5f, 17.8f), length: 21);
        grounds.Furnish(PropModels.Lamp(theme), 0, [new(-5.4f, 19.4f), new(5.4f, 19.4f), new(-5.4f, 31), new(5.4f, 31), new(-5.4f, 42.2f), new(5.4f, 42.2f)]);
        grounds.Furnish(PropModels.Lamp(theme), 0, [new(-9, -3.3f), new(14, -3.3f), new(-24, -3.3f)]);
        grounds.Furnish(PropModels.Bench(theme), 0.6f, [new(-13.5f, 15.8f), new(6.5f, 15.8f), new(13, 57.8f)]);
        grounds.Furnish(PropModels.Bin(theme), 0.3f, [new(12.3f, -1.4f), new(-11.5f, 15.9f), new(-21, 29), new(21, 29)]);
        grounds.Furnish(PropModels.Flag(theme), 0.2f, [new(-3.4f, 58.2f), new(-17, 40.6f)], tint: grounds.TeamA);
        grounds.Furnish(PropModels.Flag(theme), 0.2f, [new(3.4f, 58.2f), new(18, 40.6f)], tint: grounds.TeamB);
    }
}
