using static Kavelor.SupporterStateType;
using static Kavelor.WorkerBuyType;

namespace Kavelor.Content;

/// <summary>
/// The fourth level: a village street that climbs from south-east to north-west, with the stations stepped along it like terraces.
/// </summary>
public static class AlpineLevel
{
    public static LevelView Build()
    {
        var grounds = new Grounds(4, west: -34, east: 34, gate: new(-10, 58));
        Forecourt(grounds);
        Street(grounds);
        Ground(grounds);
        // The upgrade spot is east of the match spot, short of the team B entrance's line: the way up to it from the VIP entrance
        // then passes east of the toilets, clear of the team A shop and the pond.
        return grounds.Finish(matchSpot: new(-10, 53), upgradeSpot: new(-6, 51), crossroads: new(2, 30));
    }

    private static void Forecourt(Grounds grounds)
    {
        grounds.GasStation();
        // It stands from the start, so its site is never seen: it marks the side from which its fans are led in, west of the counter,
        // and from where the player goes on up the street past the kiosk's corner.
        grounds.Kiosk("Kiosk04", new(new(17, 10.5f), Porch.West) { Wait = new(7, 4.4f), Site = new(5, -3.4f) })
            .Valet("KioskValet04", Free)
            .Bag(new(22, 1), CurrencyType.Currency1, 100);
        var xray = grounds.XRay("XRay04", new(8, 15));
        // Its site is off its south-west corner: before it, it lay on the line from the street down to the sleeping kiosk valet.
        grounds.Police("Police04", new(3.8f, 15), xray, site: new(-3.4f, -3.4f));
        // Its site is beside its west wall, low enough that the ways on to the pump and from the kiosk's pile pass before the kiosk's
        // counter, and high enough that the way down from the street passes above the kiosk.
        grounds.Metro("Metro04", new(28.5f, 11.5f), [new(19, 2.5f)], site: new(-4.2f, -2f));
        // It is what is new here, so it comes right after the kiosk. Its site is on its north side, where the way to it from the kiosk's
        // crowd passes below the police booth and the way on up to the burger stand's site passes above the booth and the X-ray.
        grounds.ValetHouse("ValetHouse04", new(-1.5f, 12), site: new(0, 3.4f));

        // Its site is on its east corner, from where the ways up the street pass east of the toilets.
        var vip = grounds.Vip("Vip04", new(new(-12, 12.5f), Porch.East) { Wait = new(-16.5f, 8), Site = new(5, -3.4f) })
            .Valet("VipValet04", Gold | Ads);
        // Near enough to the pump that the way from its site to the pump passes above the gas station.
        grounds.Helipad("Helipad04", new(-21, 12.5f), vip);
        grounds.WaysOut(fromOutside: [new(-2, -2), new(-2, -12.2f), new(-22, -12.2f)]);
    }

    private static void Street(Grounds grounds)
    {
        // Far enough east that whoever pushes straight down from the helicopter's landing toward the kiosk's valet passes west of it.
        grounds.Burger("Burger04", new(new(24.5f, 27.5f), Porch.West), "BurgerTable1_04", "BurgerTable2_04")
            .Valet("BurgerValet04", Ticket | Ads)
            .Cleaner("BurgerCleaner04", Ticket | Ads);
        grounds.Beer("Beer04", new(new(15, 40.5f), Porch.West), "BeerTable1_04", "BeerTable2_04")
            .Valet("BeerValet04", Ticket | Ads)
            .Cleaner("BeerCleaner04", Ticket | Ads)
            .Flare(new(28.5f, 36), crowd: 10, smokes: true);
        // Far enough west that its second stand's terrace stays clear of the helicopter's pad. That stand's site stays open for the
        // rest of the level once it is offered, so it lies at the east end of the row: before the stand it lay on the way from the
        // match spot to the helicopter, and took the tickets of whoever paused there.
        grounds.Shop(TEAM_B, "ShopB_04", new(new(5.5f, 53.5f), Porch.West) { SecondStandSite = new(-3.8f, 0) }, "ShopBStand1_04", "ShopBStand2_04")
            .Valet("ShopBValet04", Ticket | Ads);
        grounds.Shop(TEAM_A, "ShopA_04", new(new(-19, 43.5f), Porch.East), "ShopAStand1_04", "ShopAStand2_04")
            .Valet("ShopAValet04", Ticket | Ads)
            .Bag(new(-30, 37), CurrencyType.Currency2, 8);
        grounds.Toilet("Toilet04", new(new(-9, 29), Porch.East)).Valet("ToiletValet04", Ads | Gold);
        grounds.Entrance(TEAM_A, new(new(-17.5f, 56), Porch.East) { Wait = new(-12.8f, 46.5f) });
        grounds.Entrance(TEAM_B, new(new(-2.5f, 56), Porch.West) { Wait = new(-7.2f, 46.5f) });
        // The helicopter lands far enough west that the way down to the kiosk runs well west of the burger stand and the beer
        // stand's second table, whose corner and tree held a player who pushed a little off the line.
        grounds.NextStadium(new(24.4f, 52), new Vector2(3, 45.6f));
    }

    private static void Ground(Grounds grounds)
    {
        var pieces = grounds.Pieces;
        grounds.Pave(
            Patch.Round(new(5.5f, 3.4f), 6.8f),
            Patch.Box(new(-5, -4), new(20, 4.2f)),
            Patch.Box(new(5.2f, 6), new(10.8f, 20)),
            Patch.Lane(new(9.4f, 22), new(-9, 47), width: 9.6f),
            Patch.Lane(new(9, 22.4f), new(16, 22.4f), width: 6.4f),
            Patch.Lane(new(3, 27), new(-5, 24), width: 6),
            Patch.Lane(new(0, 35.4f), new(10, 35.4f), width: 7),
            Patch.Lane(new(-5, 39), new(-17, 39), width: 6),
            Patch.Lane(new(-14, 47.6f), new(4, 47.6f), width: 6),
            Patch.Box(new(-26, 48.6f), new(3, 59), rounding: 3));
        grounds.Mosaic(new(5.5f, 3.4f), 4);
        grounds.Inlay(Patch.Lane(new(8, 15), new(8, 23), width: 3.6f));
        grounds.Inlay(Patch.Lane(new(8, 23), new(-10, 47), width: 3.6f));
        grounds.Inlay(Patch.Lane(new(-10, 47), new(-10, 58), width: 3.6f));
        grounds.Mosaic(new(-1.2f, 35.4f), 3.6f);
        grounds.Lay(SetPieces.SnowPatch, new(-1.5f, 43.6f), new(-25, 57), new(-4, -1), new(17, -0.5f));
        grounds.Bunting(new(-7.5f, 43), length: 13);
        grounds.Border(edge: -34, end: 2, z: 17.4f);
        grounds.Border(edge: 34, end: 11.4f, z: 16.4f);
        grounds.Bunting(new(3, 30.6f), length: 13);

        grounds.Water(Patch.Round(new(-21.5f, 27), 5.2f));
        grounds.Circle(SetPieces.Penguins, new(-21.5f, 27), degreesPerSecond: 32);
        grounds.Place(pieces.FestiveFir, new(13.6f, 29.8f), new(30.5f, 46), new(-22.5f, 2));

        // No lamp at the plaza's corner, where the player walks from behind the team A shop's stands past the shop to the gate.
        grounds.Way(new(-25, 44.5f), new(-10, 53));
        // Nothing scattered on the way from the team A gate down to the VIP entrance's site.
        grounds.Way(new(-17.5f, 52.6f), new(-7, 9.1f));

        // Flowers to walk through, not benches, along the kerb that the way from the gate crosses on its way down to the beer stand.
        grounds.Place(pieces.FlowerBed, new(2.6f, 40.2f), new(4.4f, 40.2f), new(6.2f, 40.2f), new(8, 40.2f));
        grounds.Place(pieces.Igloo, new(-30, 22), new(29, 2));
    }
}
