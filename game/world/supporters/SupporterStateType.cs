namespace Kavelor;

/// <summary>
/// A supporter's team and destination. The numbers are in saves and catalogues, and the names are keys of the settings store.
/// </summary>
[Flags]
public enum SupporterStateType
{
    None = 0,
    TEAM_A = 1 << 1,
    TEAM_B = 1 << 2,
    SHOP_CASIER = 1 << 3,
    HAMBURGER = 1 << 4,
    BEER = 1 << 5,
    TOILET = 1 << 6,
    SHOP_STAND = 1 << 7,

    /// <summary>Always together with <see cref="HAMBURGER"/> or <see cref="BEER"/>.</summary>
    TABLE = 1 << 8,

    /// <summary>The stadium entrance.</summary>
    MATCH_TICKET = 1 << 9,

    XRAY = 1 << 10,
    KIOSK = 1 << 11,
    VIP = 1 << 12,

    /// <summary>On the way out, to the stadium.</summary>
    LEAVE = 1 << 13,

    /// <summary>A runner of the stadium match.</summary>
    INMETAGAME = 1 << 14,

    SHOP_CASIER_A = TEAM_A | SHOP_CASIER,
    SHOP_CASIER_B = TEAM_B | SHOP_CASIER,
    SHOP_STAND_A = TEAM_A | SHOP_STAND,
    SHOP_STAND_B = TEAM_B | SHOP_STAND,
    BURGER_TABLE = HAMBURGER | TABLE,
    BEER_TABLE = BEER | TABLE,
    MATCH_TICKET_A = TEAM_A | MATCH_TICKET,
    MATCH_TICKET_B = TEAM_B | MATCH_TICKET,
}
