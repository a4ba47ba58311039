/*
 * Plays a game, acts on it through taps, service calls and signals, and checks what the HUD then
 * shows: counters, flying tickets, menu buttons, follower rows and the quest box. xUnit makes a
 * new instance of the class for each test, so the field starts a fresh game past its tutorial and
 * Dispose ends it. Game time passes through calls on that game, such as Run, Step and Until, so
 * where an assertion stands between them decides which moment it sees.
 */
using static Kavelor.SupporterStateType;

namespace Kavelor.Tests;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// The expected totals below build on this balance, for example 1234.5 + 6 = 1240.5 once six
    /// tickets have landed.
    /// </summary>
    private readonly TestGame _game = TestGame.AfterTutorial(tickets: 1234.5).Run(1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_counters_follow_the_balance_at_once_or_as_the_icons_land()
    {
        var player = _game.Services.PlayerService;
        Assert.Equal("1234.5", _game.Hud.TicketText.Text);

        player.UpdateCurrency(new(CurrencyType.Currency1, 34.5), false, null);
        player.UpdateCurrency(new(CurrencyType.Currency2, 9), true, _game.Player.Node);
        // Spending shows at once, 1234.5 - 34.5 = 1200, while the nine gold tickets are still on
        // their way. No frame may run before this check, or icons could already have landed.
        Assert.Equal(("1200", "0"), (_game.Hud.TicketText.Text, _game.Hud.GoldTicketText.Text));
        _game.Until(() => _game.Hud.GoldTicketText.Text == "9");
    }

    [Fact]
    public void Flying_tickets_pass_under_an_open_screen_and_under_the_quest()
    {
        _game.Hud.ShowSkinPanel();
        _game.Run(0.5f);
        var player = _game.Services.PlayerService;
        player.UpdateCurrency(new Currency(CurrencyType.Currency1, 8), _game.Player.Node);
        // The second batch starts from the quest box itself, so its icons set out right beside the
        // words that they must not cover.
        player.UpdateCurrency(new Currency(CurrencyType.Currency1, 5), _game.Hud.QuestBoxView.Icon.Node);
        _game.Run(0.5f);

        List<UiDrawCommand> commands = [];
        // The list is in painting order: a command with a higher index covers one with a lower
        // index, so comparing indexes is enough to tell what lies on top.
        _game.Runtime.Ui.Draw(commands);
        var icons = _game.Hud.ScFlyingItem.Parent.Node.Children.Where(icon => icon.IsActive).Select(icon => icon.Rect().ScreenRect).ToList();
        // The sprite alone does not prove that a ticket is flying, so its centre must also lie
        // inside the rectangle of an active icon.
        var flying = Enumerable.Range(0, commands.Count)
            .Where(i => commands[i].Sprite == Content.Pictures.Ticket && icons.Any(icon => icon.Contains(commands[i].Area.Center))).ToList();
        var quest = _game.Hud.QuestBoxView.Title.Node.Rect().ScreenRect;
        var words = Enumerable.Range(0, commands.Count)
            .Where(i => commands[i].Text is { Length: > 0 } text && (text == "Heroes" || quest.Contains(commands[i].Area.Center))).ToList();

        // One icon flies for each ticket, 8 + 5, and the half second above is short enough that
        // all are still in the air.
        Assert.Equal(13, icons.Count);
        Assert.True(flying.Count >= icons.Count);
        // One text is the screen's heading, the other the quest's title. With only one of them
        // found, the comparison below would pass without having tested the other.
        Assert.Equal(2, words.Count);
        Assert.True(flying.Max() < words.Min(), "A flying ticket is drawn over the words of the screen or the quest.");
    }

    [Fact]
    public void Tickets_earned_on_a_screen_fly_over_it_from_its_edge_and_never_over_its_panel()
    {
        _game.Hud.ShowSkinPanel();
        _game.Run(0.5f);
        var panel = _game.Find("CharacterSelect/Stage/Panel").Rect().ScreenRect;
        var button = _game.Find("CharacterSelect/Stage/Panel").GetAllInChildren<Button>()[^1].Node;
        _game.Services.PlayerService.UpdateCurrency(new Currency(CurrencyType.Currency1, 6), button);

        var seen = 0;
        // The body runs before the step, so the first look comes before any icon has moved. Every
        // frame is checked, because an icon might cross the panel only briefly.
        for (var frame = 0; frame < 120; frame++, _game.Step())
        {
            List<UiDrawCommand> commands = [];
            _game.Runtime.Ui.Draw(commands);
            var icons = _game.Hud.ScFlyingItem.OverScreens!.Node.Children.Where(icon => icon.IsActive).Select(icon => icon.Rect().ScreenRect).ToList();
            // As it lands, an icon swells over the counter, which stands a few pixels from the panel's top.
            foreach (var icon in icons)
                Assert.True(MathF.Min(icon.Intersect(panel).Width, icon.Intersect(panel).Height) < 3, $"The icon {icon} is over the panel {panel}.");
            var lastOfPanel = commands.FindLastIndex(command => command.Text is { Length: > 0 } && panel.Contains(command.Area.Center));
            // Only tickets painted after the panel's last text count as lying over the screen. The
            // highest count of any frame is kept, since the six icons need to be up together in
            // just one.
            seen = Math.Max(seen, commands.Skip(lastOfPanel + 1).Count(command => command.Sprite == Content.Pictures.Ticket && icons.Any(icon => icon.Contains(command.Area.Center))));
        }
        Assert.True(seen >= 6, $"Only {seen} icons are drawn over the screen.");
        Assert.Equal("1240.5", _game.Hud.TicketText.Text);
    }

    [Fact]
    public void A_menu_button_stays_hidden_until_it_is_granted_and_then_survives_a_restart()
    {
        _game.Hud.ChangeButtonState("WorkerButton", true);
        // The name differs from MapButton in its case only. It must neither show that button nor
        // leave a setting behind.
        _game.Hud.ChangeButtonState("mapbutton", true);
        // The restart drops what the running game holds, so the worker button can only come back
        // from what was stored.
        _game.Restart();

        Assert.Equal((true, false), (_game.Shows("WorkerButton"), _game.Shows("MapButton")));
        Assert.False(SettingsStoreUtil.HasKey("Btn_mapbutton"));
    }

    [Fact]
    public void The_eighth_tap_in_the_corner_opens_the_developer_panel()
    {
        for (var tap = 0; tap < 7; tap++)
            _game.Tap("DeveloperCorner");
        Assert.False(_game.Shows("DeveloperPanel"));

        _game.Tap("DeveloperCorner").Run(0.5f).Tap("AddCurrency").Tap("CameraDistance/Slider");

        // The button adds 1000 tickets to the 1234.5 and 250 gold tickets to none.
        Assert.Equal((2234.5, 250), (_game.Tickets, _game.GoldTickets));
        Assert.Equal(45, _game.Get<CameraHandlerV2>().Distance, 0.5f);
    }

    [Fact]
    public void The_follower_rows_count_the_players_own_followers_only()
    {
        Follower(TEAM_A | HAMBURGER);
        Follower(TEAM_B | HAMBURGER);
        Follower(MATCH_TICKET_B);
        // This supporter follows without having been caught by the player, so no row may count it.
        Wanting(TEAM_A | HAMBURGER).LeaveToFollowing();
        _game.Step();
        // The two hamburger fans share one row although their teams differ, so the team is left
        // out of the state that a row shows.
        Assert.Equal([(HAMBURGER, "2"), (MATCH_TICKET_B, "1")], ShownRows());

        _game.Tap("DropButton");
        Assert.Empty(ShownRows());

        Follower(TEAM_A | BEER);
        _game.Step();
        // A reset must empty the rows just as the drop button does, so one more follower is caught
        // first to give it something to clear.
        _game.Player.Reset();
        _game.Step();
        Assert.Empty(ShownRows());
    }

    [Fact]
    public void The_quest_box_shows_its_own_quests_progress_and_waits_out_a_match_before_it_hides()
    {
        var box = _game.Hud.QuestBoxView;
        var quest = new PlayerQuestModel { Base = new() { Type = "Type", Target = "Target", ReqValue = 5 }, CurrentValue = 2 };
        box.Show(quest);
        _game.Run(0.5f);
        Assert.Equal(("Type_Target", "2/5"), (box.Title.Term, box.SliderText.Text));

        quest.CurrentValue = 7;
        // The signal carries another quest. The shown one already stands at 7, so a box that
        // refreshed on any signal would give itself away here.
        _game.Get<SignalBus>().Fire(new CoreEvents.QuestUpdated(new(), 7));
        Assert.Equal("2/5", box.SliderText.Text);
        _game.Get<SignalBus>().Fire(new CoreEvents.QuestUpdated(quest, 7));
        // Progress beyond the goal is capped: 7 of 5 reads 5/5 and fills the slider to 1, not 1.4.
        Assert.Equal(("5/5", 1), (box.SliderText.Text, box.Slider.Value));

        var isHidden = false;
        box.SetEnable(false);
        // The task is not awaited, because it can only go on while the test itself runs the game.
        box.Hide(0.8f, () => isHidden = true).Forget();
        _game.Run(5);
        // Five seconds are far longer than the 0.8 asked for, so only the disabled box can be
        // holding the hiding back.
        Assert.False(isHidden);
        box.SetEnable(true);
        _game.Until(() => isHidden, timeoutSeconds: 2.6f);
        Assert.Equal(Vector3.Zero, box.Node.LocalScale);
    }

    /// <summary>The box shows what the target names; a quest to lead fans to a station names the crowd that waits for it.</summary>
    [Theory]
    [InlineData(nameof(KvrEvents.BuildingCompleted), "Kiosk01", null)]
    [InlineData(nameof(KvrEvents.SupporterReleased), "Kiosk01", null)]
    [InlineData(nameof(KvrEvents.SupporterReleased), "Kiosk0", KIOSK)]
    [InlineData(nameof(KvrEvents.SupporterReleased), "Entrance", null)]
    public void A_tap_on_the_quest_box_looks_at_the_target_and_then_frees_the_player(string type, string target, SupporterStateType? crowd)
    {
        var camera = _game.Get<CameraHandlerV2>();
        _game.Hud.QuestBoxView.Show(new() { Base = new() { Type = type, Target = target, ReqValue = 1 } });

        // The camera must have come to rest before the tap, and the time after it lets the look
        // begin.
        _game.Run(0.5f).Until(() => !camera.IsWorking).Tap("QuestButton").Run(0.5f);
        var seen = camera.Target!;
        // The crowd is read from the group on the target's parent and is null where there is none.
        // While the camera looks, the player cannot move.
        Assert.Equal((target, crowd, false), (seen.Name, seen.Parent?.Get<SupporterGroup>()?.SupporterStateType, _game.Player.IsMovementEnabled));

        _game.Tap("QuestButton").Until(() => !camera.IsWorking && _game.Player.IsMovementEnabled, timeoutSeconds: 4);
    }

    private Supporter Wanting(SupporterStateType state)
    {
        // Only TEAM_A gives team 0; any other result, even no team at all, gives 1.
        var team = state & (TEAM_A | TEAM_B);
        var supporter = _game.Get<SupporterFactory>().Create(_game.Player.Position + new Vector3(4, 0, 0), team == TEAM_A ? 0 : 1, isMeta: false);
        supporter.SetStateTest(state);
        return supporter;
    }

    /// <summary>
    /// Skipping the capacity check lets a test add followers whatever the player's capacity is.
    /// </summary>
    private void Follower(SupporterStateType state) => Wanting(state).OnPlayerCatched(capacityCheck: false);

    /// <summary>
    /// The query is lazy: it reads the scene when an assertion enumerates it.
    /// </summary>
    private IEnumerable<(SupporterStateType, string)> ShownRows() =>
        _game.Runtime.Scenes.FindAll<SupporterIndicatorRowView>().Select(row => (row.State, row.CounterText.Text));
}
