/*
 * Pairs each station's picture with a short code, from which the key of its localized name is
 * made. Plain builds an entry with one picture; PerTeam builds on it with a grey default and one
 * version for each team. GameAssets hands the entries on to the game's rules.
 */
namespace Kavelor.Content;

/// <summary>The sign and the name of each station. Those of a team's own station come in every team's colour.</summary>
public static class StationIcons
{
    public static readonly IconData Kiosk = Plain("Kiosk", Pictures.Kiosk);
    public static readonly IconData XRay = Plain("XRay", Pictures.XRay);
    public static readonly IconData Vip = Plain("Vip", Pictures.Vip);
    public static readonly IconData Burger = Plain("Burger", Pictures.Burger);
    public static readonly IconData Beer = Plain("Beer", Pictures.Beer);
    public static readonly IconData Toilet = Plain("Toilet", Pictures.Toilet);
    public static readonly IconData Table = Plain("Tables", Pictures.Table);
    /// <summary>
    /// Shares the burger's picture but has its own code, and so its own name, for the staff who
    /// serve the tables.
    /// </summary>
    public static readonly IconData BurgerTables = Plain("BurgerTables", Pictures.Burger);
    public static readonly IconData BeerTables = Plain("BeerTables", Pictures.Beer);
    public static readonly IconData Shop = PerTeam("Shop", Pictures.Shirt);
    public static readonly IconData MatchTicket = PerTeam("Entrance", Pictures.MatchTicket);

    private static IconData Plain(string code, Sprite picture, params IconVersion[] versions) =>
        new() { ShortCode = code, DefaultLocalizationKey = TermOf(code), DefaultTexture = picture, Versions = versions };

    // The teams are listed level by level, team A first.
    private static IconData PerTeam(string code, Func<Color, Sprite> paint) => Plain(code, paint(Palette.Grey),
        [.. Teams.All.Select((team, i) => new IconVersion(team.Name, TermOf(code + (i % 2 == 0 ? "_A" : "_B")), paint(team.Color)))]);

    /// <summary>
    /// Shop gives "Station_Shop", and its first team's version "Station_Shop_A".
    /// </summary>
    private static string TermOf(string code) => $"Station_{code}";
}
