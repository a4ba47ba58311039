using static Kavelor.SupporterStateType;
using static Kavelor.WorkerBuyType;

namespace Kavelor.Content;

/// <summary>
/// The third level: a wide market square with a fountain, entered at one corner, with the stations round three of its sides.
/// </summary>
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
        // The helicopter boards west of the station: the refuel spot stands off its north-east corner, so that the line to it from
        // there passes above the hut, and from the stations to the east it still comes straight.
        grounds.GasStation(refuelling: new(3.4f, 2));
        grounds.Kiosk("Kiosk03", new(new(1, 11), Porch.West) { Wait = new(5.3f, 4.4f) })
            .Valet("KioskValet03", Free)
            .Flare(new(11.4f, 8.6f), crowd: 8);
        var xray = grounds.XRay("XRay03", new(-8, 15));
        // Its site is off its south-east corner: right before it, it lay beside the way up from the pump and took the tickets of whoever
        // strayed; north of it, it lay on the way from the gate down to the helicopter.
        grounds.Police("Police03", new(-12.2f, 15), xray, site: new(1.8f, -2.6f));
        // Low and west of the way from the stadium to the helicopter, with its site on the side of the pumps, from which the player
        // comes, and of the beer stand, to which it goes on.
        grounds.Jail("Jail03", new(-18.5f, 9.5f), site: new(3.9f, 0));
        grounds.NextStadium(new(-27, 11), new Vector2(-10, 5.8f));

        // Its site lies on the side of its guests' crowd, from where the player walks on straight to the team A shop past its corner.
        var vip = grounds.Vip("Vip03", new(new(19, 11.5f), Porch.West) { Wait = new(23.5f, 6), Site = new(-2.8f, -3.4f) })
            .Valet("VipValet03", Gold | Ads);
        grounds.Parking("Parking03", x: 31, vip);
        grounds.Helipad("Helipad03", new(31, 11.5f), vip);
        grounds.WaysOut(fromOutside: [new(-2, -2), new(-2, -12.2f), new(-22, -12.2f)]);
    }

    private static void Square(Grounds grounds)
    {
        // The player comes to its site from the stadium, past the stand's corner.
        grounds.Burger("Burger03", new(new(-21, 27), Porch.East) { Site = new(2.8f, -3.4f) }, "BurgerTable1_03", "BurgerTable2_03")
            .Valet("BurgerValet03", Ticket | Ads)
            .Cleaner("BurgerCleaner03", Ticket | Ads);
        // Its crowd, and those of the gates, wait a stride below their valets' hire spots, which they hid.
        grounds.Beer("Beer03", new(new(-19, 43), Porch.SouthEast) { Wait = new(-13.5f, 31.8f) }, "BeerTable1_03", "BeerTable2_03")
            .Valet("BeerValet03", Ticket | Ads)
            .Cleaner("BeerCleaner03", Ticket | Ads)
            .Bag(new(-24.5f, 33.4f), CurrencyType.Currency1, 80);
        grounds.Toilet("Toilet03", new(new(-9, 43), Porch.SouthEast));
        grounds.Entrance(TEAM_A, new(new(4.5f, 44), Porch.East) { Wait = new(8.5f, 32.8f) }).Valet("EntranceAValet03", Ticket | Ads);
        grounds.Entrance(TEAM_B, new(new(19.5f, 44), Porch.West) { Wait = new(15, 32.8f) }).Valet("EntranceBValet03", Ticket | Ads);
        grounds.Shop(TEAM_A, "ShopA_03", new(new(23, 26.5f), Porch.West), "ShopAStand1_03", "ShopAStand2_03");
        // Far enough north that the ways from its stand to the entrances pass below it.
        grounds.Shop(TEAM_B, "ShopB_03", new(new(28, 41.7f), Porch.West) { Wait = new(19.8f, 31.6f) }, "ShopBStand1_03")
            .Bag(new(35, 33), CurrencyType.Currency2, 5);
        // Between the supporters' two ways from the X-ray to the shops. Its site lies to the west, where the way from the kiosk's pile
        // clears the kiosk and the way on to the stadium clears the fountain.
        grounds.Fountain("Fountain03", new(8.1f, 22.6f), site: new(-7.2f, -0.6f));
    }

    private static void Ground(Grounds grounds)
    {
        var pieces = grounds.Pieces;
        grounds.Pave(
            Patch.Box(new(-11, -4), new(10, 8), rounding: 4),
            Patch.Box(new(-5, -4), new(13, 1)),
            Patch.Box(new(-10.8f, 2), new(-4.6f, 20)),
            Patch.Box(new(-15.5f, 17.6f), new(22, 35.4f), rounding: 4),
            Patch.Box(new(-28, 32), new(0, 35.4f)),
            Patch.Box(new(-3, 30), new(22, 47), rounding: 2));
        grounds.Mosaic(new(-4.5f, 26), 5);
        grounds.Mosaic(new(-5, 1.5f), 3.4f);
        grounds.Lay(SetPieces.Carpet, new(6, 30), new(14, 28.4f), new(-9.5f, 33.4f), new(17, 23.6f));
        // East of the fountain, off the way from the kiosk's pile to the fountain's site, and far enough south-west of the team A
        // shop's crowd that the crowns do not hide it.
        grounds.Island(pieces.Palm, new(10.8f, 19.2f), new(12.4f, 16.4f));
        // Fills the squeeze between the team A shop's far stand and the fence, which a walker could enter but hardly leave.
        grounds.Place(pieces.Jars, new Vector2(37.3f, 25.9f));
        grounds.Bunting(new(12, 35.8f), length: 19);
        grounds.Bunting(new(-6, 32), length: 12);
        // From the upgrade spot, past the toilet's terrace, to the burger stand's site.
        grounds.Way(new(-0.5f, 41), new(-18.2f, 23.6f));
        // Nothing at the kerb where the way from the pump to the beer stand's site leaves the square, past the burger stand.
        grounds.Way(new(-13.6f, 20.4f), new(-19, 39.6f));
        grounds.Border(edge: -33, end: -14, z: 16.4f);
        grounds.Border(edge: 38, end: -4.6f, z: 16.4f);
        grounds.Bunting(new(-7.7f, 7.5f), length: 7.4f);

        grounds.Water(Patch.Round(new(-26.5f, 1.5f), 2.6f));
        grounds.Place(pieces.Pyramid, new(-17, 52), new(-29, 55), new(41, 54), new(-41, 24));
        grounds.Place(pieces.Palm, new(-22.4f, 0.6f), new(-30.4f, 1), new(36.4f, 43), new(32, 44.2f));
        // Back at the kerb, below the bus's refuel line from the parking's site to the pump.
        grounds.Place(pieces.Camel, new Vector2(15.5f, -0.6f));
        grounds.Place(pieces.Tent, new(7, 13.8f), new(-28, 30.6f));
    }
}
