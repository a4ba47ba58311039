using static Kavelor.SupporterStateType;
using static Kavelor.WorkerBuyType;

namespace Kavelor.Content;

/// <summary>The third level: a wide market square with a fountain, entered at one corner, with the stations round three of its sides.</summary>
public static class DesertLevel
{
    public static LevelView Build()
    {
        var grounds = new Grounds(3, west: -33, east: 38, gate: new(12, 46));
        Forecourt(grounds);
        Square(grounds);
        Ground(grounds);
        return grounds.Finish(matchSpot: new(12, 41), upgradeSpot: new(-0.5f, 41), crossroads: new(0, 28));
    }

    private static void Forecourt(Grounds grounds)
    {
        grounds.GasStation();
        grounds.Kiosk("Kiosk03", new(new(1, 11), Porch.West) { Wait = new(5.3f, 4.4f) })
            .Valet("KioskValet03", Ticket | Ads)
            .Flare(new(9.5f, 9), crowd: 8);
        var xray = grounds.XRay("XRay03", new(-8, 15));
        grounds.Police("Police03", new(-12.2f, 15), xray);
        grounds.Jail("Jail03", new(-18, 12.5f));
        grounds.NextStadium(new(-27, 11));

        var vip = grounds.Vip("Vip03", new(new(19, 11.5f), Porch.West) { Wait = new(23.5f, 6) }).Valet("VipValet03", Gold | Ads);
        grounds.Parking("Parking03", x: 31, vip);
        grounds.Helipad("Helipad03", new(31, 11.5f), vip);
        grounds.WaysOut(fromOutside: [new(-2, -2), new(-2, -12.2f), new(-22, -12.2f)]);
    }

    private static void Square(Grounds grounds)
    {
        grounds.Burger("Burger03", new(new(-21, 27), Porch.East), "BurgerTable1_03", "BurgerTable2_03")
            .Valet("BurgerValet03", Ticket | Ads)
            .Cleaner("BurgerCleaner03", Ticket | Ads);
        grounds.Beer("Beer03", new(new(-19, 43), Porch.SouthEast), "BeerTable1_03", "BeerTable2_03")
            .Valet("BeerValet03", Ticket | Ads)
            .Cleaner("BeerCleaner03", Ticket | Ads)
            .Bag(new(-29, 32), CurrencyType.Currency1, 80);
        grounds.Toilet("Toilet03", new(new(-9, 43), Porch.SouthEast));
        grounds.Entrance(TEAM_A, new(new(4.5f, 44), Porch.East) { Wait = new(8.5f, 34) }).Valet("EntranceAValet03", Ticket | Ads);
        grounds.Entrance(TEAM_B, new(new(19.5f, 44), Porch.West) { Wait = new(15, 34) }).Valet("EntranceBValet03", Ticket | Ads);
        grounds.Shop(TEAM_A, "ShopA_03", new(new(26, 25.5f), Porch.West), "ShopAStand1_03", "ShopAStand2_03");
        grounds.Shop(TEAM_B, "ShopB_03", new(new(27, 38.5f), Porch.West) { Wait = new(21.5f, 31) }, "ShopBStand1_03")
            .Bag(new(35, 33), CurrencyType.Currency2, 5);
        grounds.Fountain("Fountain03", new(9, 23));
    }

    private static void Ground(Grounds grounds)
    {
        grounds.Pave(new(-33, -4), new(38, 46));
    }
}
