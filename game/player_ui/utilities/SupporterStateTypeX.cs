/*
 * Gives each basic flag a bit of its own and builds the team variants by joining two, so
 * SHOP_STAND_A is 64 | 1 = 65.
 */
namespace Kavelor.Test;

/// <summary>Flags to try <see cref="TestBitwise"/> on.</summary>
[Flags]
public enum SupporterStateTypeX
{
    None = 0,
    TEAM_A = 1 << 0,
    TEAM_B = 1 << 1,
    SHOP_CASIER = 1 << 2,
    HAMBURGER = 1 << 3,
    BEER = 1 << 4,
    TOILET = 1 << 5,
    SHOP_STAND = 1 << 6,
    TABLE = 1 << 7,
    MATCH_TICKET = 1 << 8,
    XRAY = 1 << 9,
    KIOSK = 1 << 10,
    SHOP_STAND_A = SHOP_STAND | TEAM_A,
    SHOP_STAND_B = SHOP_STAND | TEAM_B,
    MATCH_TICKET_A = MATCH_TICKET | TEAM_A,
    MATCH_TICKET_B = MATCH_TICKET | TEAM_B,
}
