/*
 * Plays the worker upgrade window as a player would, tapping buttons by path, and compares the
 * views with the balances, worker records and the worker in play behind them. A test starts a game
 * past the tutorial with the kiosk valet's record prepared, adjusts prices, items or screen size
 * while the window is still closed, then calls Open. The level steps belong to the running game's
 * item data, so replacing them changes what the window offers.
 */
using static Kavelor.SupporterStateType;

namespace Kavelor.Tests;

public sealed class WorkerUpgradeTests
{
    private const string VALET = "KioskValet01";
    private const string SPEED = "KIOSK/Plate/Speed";

    [Fact]
    public void Each_way_of_paying_raises_the_whole_kind_by_one_level_and_reaches_the_worker_in_play()
    {
        // The 25 tickets cover exactly one ticket step, and 2 gold is one short of the last price
        // of 3, so the first tap on gold must be refused.
        using var game = WithHiredValet(tickets: 25, goldTickets: 2);
        // Shares the valet's kind but is not in play, so its record shows that an upgrade is
        // stored for the kind and not just for the valet.
        var colleague = game.Data.AddWorker(new() { ShortCode = "NotHiredYet", SupporterState = KIOSK });
        Currency?[] prices = [null, new(CurrencyType.Currency1, 25), null, new(CurrencyType.Currency6, 1), new(CurrencyType.Currency2, 3)];
        // Level n uses entry n - 1. Workers start at level 1, so the first price is never asked;
        // level 2 costs 25 tickets, level 3 is free, level 4 needs an ad and level 5 costs 3 gold.
        StepsOf(game).Speed = [.. prices.Select((price, i) => new WorkerProperty { Value = 10 + i, Cost = price })];
        Open(game);

        game.Tap($"{SPEED}/TicketButton").Tap($"{SPEED}/FreeButton").Tap($"{SPEED}/AdsButton").WatchAd().Tap($"{SPEED}/GoldButton");
        Assert.Equal((0, 2, "Speed - Level 4"), (game.Tickets, game.GoldTickets, SpeedRow(game).Text.Text));

        // Brings the gold from 2 to the 3 that the last step costs.
        game.Profile.Currency2.Amount++;
        game.Tap($"{SPEED}/GoldButton");
        Assert.Equal((0, true, false), (game.GoldTickets, game.Shows($"{SPEED}/Maxed"), game.Shows($"{SPEED}/GoldButton")));
        Assert.Equal((5, 1), (colleague.SpeedLevel, colleague.WorkerRateLevel));
        // Level 5 reads entry 4, whose value is 10 + 4 = 14.
        Assert.Equal(14, game.Get<WorkerController>().GetValetStateManagers(KIOSK)[0].WorkerData.LevelSpeed);
    }

    [Fact]
    public void A_kind_without_a_record_is_a_mystery_and_closing_leaves_nothing_listening()
    {
        using var game = WithHiredValet().Run(1);
        // Adds an item for a kind that has no worker record, which is the case that must show
        // question marks and no buttons.
        game.Services.ItemService.Repository.Add(new() { Type = "Staff", Data = new ItemWorkerData { SupporterStateType = LEAVE } });
        // Taken before the window opens, so that the same count after closing proves that opening
        // and switching tabs left no subscription behind.
        var subscriptions = game.Get<SignalBus>().SubscriptionCount;

        Open(game).Tap("StaffTab").Tap("ValetTab").Tap("StaffTab");
        var card = game.Find("LEAVE");
        Assert.Equal(["???", "???"], card.GetAllInChildren<UpgradeAttributeView>().Select(row => row.Text.Text));
        Assert.Empty(card.GetAllInChildren<Button>());

        game.Tap("UpgradeWorker/Stage/Panel/CloseButton");
        Assert.Equal((subscriptions, 1), (game.Get<SignalBus>().SubscriptionCount, Time.Scale));
    }

    [Fact]
    public void A_worker_first_met_in_a_later_stadium_has_the_upgrades_of_its_kind()
    {
        // The earlier worker's level has to be in the data before the game starts, because the
        // valet's own record is not prepared here and must pick up level 3 from its kind.
        using var game = TestGame.AfterTutorial(prepare: game =>
            game.Data.AddWorker(new() { ShortCode = "Earlier", SupporterState = KIOSK, State = 2, SpeedLevel = 3, IsUpgraded = true }));

        Assert.Equal(3, game.Data.GetWorker(VALET)!.SpeedLevel);
    }

    [Fact]
    public void A_list_that_goes_on_below_says_so_until_it_has_been_scrolled_to_its_end()
    {
        using var game = Open(WithHiredValet());
        Assert.Equal((true, false), (game.Shows("ValetPage/MoreBelow"), game.Shows("ValetPage/MoreAbove")));

        // The scroll goes to what lies under the pointer, so the pointer is put on the middle of
        // the page.
        game.Run(2, new() { Pointer = game.Find("ValetPage").Rect().ScreenRect.Center, Scroll = -3 });
        Assert.Equal((false, true), (game.Shows("ValetPage/MoreBelow"), game.Shows("ValetPage/MoreAbove")));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void The_list_shows_whole_cards_and_its_chevron_stands_below_them(int width, int height)
    {
        using var game = WithHiredValet();
        game.Runtime.ScreenSize = new(width, height);
        Open(game);

        var list = game.Find("ValetPage/Viewport").Rect().ScreenRect;
        var chevron = game.Find("ValetPage/MoreBelow/Badge").Rect().ScreenRect;
        var plates = game.Find("ValetPage").GetAllInChildren<UpgradeWorkerItemView>().Select(card => card.Node.FindChild("Plate")!.Rect().ScreenRect);
        // A plate is cut when it overlaps the list and also sticks out of it. With a list from 100
        // to 500, a plate from 450 to 600 is cut, while one from 500 to 650 only touches the edge
        // and is simply out of view.
        var cut = plates.Where(plate => plate.Min.Y < list.Max.Y && plate.Max.Y > list.Min.Y && (plate.Min.Y < list.Min.Y || plate.Max.Y > list.Max.Y));
        Assert.True(!cut.Any(), $"{list}: {string.Join(", ", plates)}");
        // Y grows upwards on the screen, so standing below the list means a top edge no higher
        // than the list's bottom, give or take one unit.
        Assert.True(chevron.Max.Y <= list.Min.Y + 1, $"The chevron {chevron} stands on the list {list}.");
        Assert.True(chevron.Min.Y >= game.Find("UpgradeWorker/Stage/Panel").Rect().ScreenRect.Min.Y, "The chevron is below the panel.");
    }

    private static TestGame WithHiredValet(double tickets = 0, double goldTickets = 0) => TestGame.AfterTutorial(
        tickets, goldTickets, game => game.Data.AddWorker(new() { ShortCode = VALET, SupporterState = KIOSK, State = 2 }));

    private static WorkerLevelData StepsOf(TestGame game) => game.Services.ItemService.GetByShortCode(VALET)!.GetLevelData<WorkerLevelData>(1)!;

    private static UpgradeAttributeView SpeedRow(TestGame game) => game.Find(SPEED).Require<UpgradeAttributeView>();

    /// <summary>
    /// The button is switched on first and the game runs on before the tap; the second run lets the
    /// window open before anything is read from it.
    /// </summary>
    private static TestGame Open(TestGame game)
    {
        game.Hud.ChangeButtonState("WorkerButton", true);
        return game.Run(1).Tap("WorkerButton").Run(0.5f);
    }
}
