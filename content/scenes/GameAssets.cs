/*
 * Gathers the content's templates, levels, pictures and people into the one settings object that
 * MainScene installs ahead of KvrInstaller. The table of wishes feeds three lists: the supporters'
 * bubbles, the icon list and the valets' icons. A new wish added there reaches all three, while
 * the staff's icons are listed by hand.
 */
using static Kavelor.KvrInstallerSettings;
using static Kavelor.SupporterStateType;

namespace Kavelor.Content;

/// <summary>Hands the game's rules their templates, icons, teams, skins and levels.</summary>
public static class GameAssets
{
    // The first match wins, and a table carries the flag of its counter too.
    private static readonly (SupporterStateType State, IconData Icon)[] Wishes =
    [
        (TABLE, StationIcons.Table),
        (KIOSK, StationIcons.Kiosk),
        (XRAY, StationIcons.XRay),
        (VIP, StationIcons.Vip),
        (HAMBURGER, StationIcons.Burger),
        (BEER, StationIcons.Beer),
        (TOILET, StationIcons.Toilet),
        (SHOP_STAND, StationIcons.Shop),
        (SHOP_CASIER, StationIcons.Shop),
        (MATCH_TICKET, StationIcons.MatchTicket),
    ];

    /// <summary>
    /// The lists made from Wishes keep its order. Both shop states share one icon, so Distinct
    /// turns the ten wishes into nine icons. A skin's ID is its place in People.Skins, so
    /// reordering that list renumbers the skins.
    /// </summary>
    public static KvrInstallerSettings Create() => new()
    {
        Prefabs = new() { Supporter = Templates.Supporter, Ticket = Templates.Ticket, Car = Templates.Car, Line = Templates.Line },
        Levels = new() { Levels = Levels.All },
        PopupSettings = PopupFrames.Settings,
        CurrencyIcons = new()
        {
            Currency1 = new(CurrencyType.Currency1, Pictures.Ticket),
            Currency2 = new(CurrencyType.Currency2, Pictures.GoldTicket),
            Currency6 = new(CurrencyType.Currency6, Pictures.Ad),
        },
        SupporterEmojis = new() { Entries = [.. Wishes.Select(wish => new Emojis.Emoji(InBubble(wish.Icon), wish.State))] },
        IconList = new() { Data = [.. Wishes.Select(wish => wish.Icon).Distinct()] },
        WorkerIcons = new()
        {
            ValetIcons = [.. Wishes.Select(wish => new UpgradeWorkerIcons.Icon(wish.Icon, wish.State))],
            StaffIcons =
            [
                new(StationIcons.BurgerTables, HAMBURGER),
                new(StationIcons.BeerTables, BEER),
                new(StationIcons.Shop, SHOP_STAND),
                new(StationIcons.Shop, SHOP_CASIER),
                new(StationIcons.Table, None),
            ],
        },
        Teams = new() { TeamColors = [.. Teams.All.Select(team => new TeamColorSettings.TeamColor(team.Name, team.Color))] },
        Skins = new() { Skins = [.. People.Skins.Select((figure, id) => new SupporterSkin { ID = id, Name = figure.Name, Mesh = figure })] },
    };

    /// <summary>
    /// Makes a new entry instead of changing the station's own, which the icon list and the
    /// workers' icons show without a bubble. The code and the name key carry over. Each team
    /// version gets its own bubble, and a plain icon's empty list stays empty.
    /// </summary>
    private static IconData InBubble(IconData icon) => new()
    {
        ShortCode = icon.ShortCode,
        DefaultLocalizationKey = icon.DefaultLocalizationKey,
        DefaultTexture = Pictures.Bubble(icon.DefaultTexture),
        Versions = [.. icon.Versions.Select(version => version with { IconTexture = Pictures.Bubble(version.IconTexture) })],
    };
}
