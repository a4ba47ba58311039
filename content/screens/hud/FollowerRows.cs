using static Kavelor.SupporterStateType;

namespace Kavelor.Content;

/// <summary>
/// The list of what the player's followers want, and the little figures that fly to it from each catch. It grows up from the foot of the
/// window: the top of the view is where the roofs and signs of the buildings ahead stand, and the foot is the near ground, with fewer of them.
/// </summary>
public static class FollowerRows
{
    private const float ROW_WIDTH = 104;
    private const float ROW_HEIGHT = 44;

    private static readonly (SupporterStateType State, IconData Icon)[] Rows =
    [
        (KIOSK, StationIcons.Kiosk),
        (XRAY, StationIcons.XRay),
        (VIP, StationIcons.Vip),
        (HAMBURGER, StationIcons.Burger),
        (BEER, StationIcons.Beer),
        (TOILET, StationIcons.Toilet),
        (SHOP_STAND_A, StationIcons.Shop),
        (SHOP_STAND_B, StationIcons.Shop),
        (SHOP_CASIER_A, StationIcons.Shop),
        (SHOP_CASIER_B, StationIcons.Shop),
        (MATCH_TICKET_A, StationIcons.MatchTicket),
        (MATCH_TICKET_B, StationIcons.MatchTicket),
    ];

    public static SupporterIndicatorView Build(Component parent, RectTransform minimap)
    {
        var corner = parent.Area("Followers", ROW_WIDTH, ROW_HEIGHT).BottomRight(Hud.MARGIN, Hud.FOOT)
            .WhenTall(area => area.BottomRight(Hud.MARGIN, Hud.TALL_FOOT).Scaled(Hud.TALL_SIDES_SCALE));
        var column = corner.Column("Rows", 14, ROW_WIDTH).BottomRight();
        column.Node.Add(new StaysAbove { Obstacle = minimap });
        foreach (var (state, icon) in Rows)
            AddRow(column, state, icon);

        var flights = parent.Group("FlyingSupporters").Node;
        var target = corner.Area("Target", 0, 0).Node;
        flights.Add(new FlyingSupporter { Parent = flights, Target = target, Template = Figure, IsTeamA = true, DurationMax = 0.8f });
        flights.Add(new FlyingSupporter { Parent = flights, Target = target, Template = Figure, IsTeamA = false, DurationMax = 0.8f });
        return column.Node.Add(new SupporterIndicatorView());
    }

    private static void AddRow(Component column, SupporterStateType state, IconData icon)
    {
        var row = column.Counter($"Following_{state}", icon.DefaultTexture);
        row.Root.Sized(ROW_WIDTH, ROW_HEIGHT).Hidden();
        row.Icon.Sized(54, 54).Node.Add(new IconView { IconData = icon, IsTeamA = state.HasFlag(TEAM_A) });
        row.Root.Node.Add(new SupporterIndicatorRowView { State = state, CounterText = row.Amount });
    }

    private static Image Figure() => new Node("Supporter").Add(new Image { Sprite = Pictures.Person, RaycastTarget = false }).Sized(44, 44);
}
