namespace Kavelor.Test;

/// <summary>The batch spawners, in the order in which their manager lists them.</summary>
public enum SpawnSupporterOrderType
{
    Hamburger = 0,
    Beer = 1,
    ShopRed = 2,
    ShopBlue = 3,
    MatchTicketRed = 4,
    MatchTicketBlue = 5,
    Toilet = 6,
    RedMeta = 7,
    BlueMeta = 8,
}
