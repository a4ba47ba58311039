/*
 * Buys stadium upgrades through the cards of the upgrade view and checks the price paid, the level
 * reached and what survives a restart. Tests enter the view by its spot or by key and tap the
 * buttons in BuyButtons, each tap raising one part by a level. Parts start at level 1 and end at
 * 3, while Data.StadiumMaxLevel can cap them lower. Two tests also play a round first, to see what
 * rebuilding does to fans already seated.
 */
using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class StadiumUpgradeTests
{
    private const string UPGRADE = nameof(KvrEvents.StadiumUpgraded);
    private const string BACK = "StadiumUpgrade/BackButton";
    private const string BANNER = "StadiumUpgrade/Completed";

    /// <summary>
    /// The order matters: one test buys the first few before the quest and the rest after it, by
    /// slicing this array.
    /// </summary>
    private static readonly string[] BuyButtons = ["TribuneCard/TicketButton", "LightCard/TicketButton", "GroundCard/TicketButton"];

    [Fact]
    public void Each_card_takes_its_price_and_the_last_brings_the_banner()
    {
        using var game = MatchDay.AtQuest(UPGRADE, tickets: 1000).StepOnto(StadiumRig.UPGRADE_SPOT).Run(0.1f);
        var spent = new List<double>();
        game.Get<SignalBus>().Subscribe<CoreEvents.CurrencySpent>(signal => spent.Add(signal.Currency.Amount));
        // Prices are read before the first tap, as each button is gone once its part is bought.
        var prices = Array.ConvertAll(BuyButtons, button => double.Parse(game.TextAt(button)));

        foreach (var button in BuyButtons)
        {
            Assert.False(game.Shows(BANNER));
            Assert.False(game.Tap(button).Shows(button));
        }

        Assert.Equal(prices, spent);
        Assert.True(game.Shows(BANNER));
        Assert.False(game.Run(3).Shows(BANNER));
        Assert.True(game.Restart().Stadium().CurrentStadium is { TribuneEntity.Level: 2, LightEntity.Level: 2, GroundEntity.Level: 2 });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Upgrades_bought_before_their_quest_count_toward_it(int early)
    {
        // With 1, the stands are bought before the quest and the light and ground during it. With
        // 3, the second loop has nothing left to buy, so the quest must complete from the earlier
        // purchases alone.
        using var game = MatchDay.AtQuest(nameof(KvrEvents.MatchPlayed), tickets: 1000).OpenUpgrades();
        foreach (var button in BuyButtons[..early])
            game.Tap(button);
        game.Tap(BACK).OpenMatch().FinishRound().Run(5).OpenUpgrades();

        foreach (var button in BuyButtons[early..])
            game.Tap(button);

        Assert.Contains(game.Profile.Quests, quest => quest is { Base.Type: UPGRADE, State: QuestState.Completed });
    }

    [Fact]
    public void The_keys_open_no_view_under_a_popup_or_while_the_player_is_held()
    {
        using var game = MatchDay.AtQuest(UPGRADE);
        game.Hud.ShowSettings();
        // Both keys are pressed in turn, and either one opening its view would fail the check.
        Assert.False(game.OpenMatch().OpenUpgrades().Stadium().IsMetaViewActive);

        game.Hud.HideSettings();
        game.Player.DisableMovement();
        Assert.False(game.OpenMatch().OpenUpgrades().Stadium().IsMetaViewActive);
    }

    [Fact]
    public void Without_the_tickets_nothing_is_bought_and_leaving_does_not_reopen_the_view()
    {
        using var game = MatchDay.AtQuest(UPGRADE, tickets: 5).StepOnto(StadiumRig.UPGRADE_SPOT).Run(0.1f);

        game.Tap(BuyButtons[0]);
        Assert.Equal((5, 1), (game.Tickets, game.Tribunes().Level));

        // The player still stands on the spot after leaving, and four seconds there must not open
        // the view again. The last step walks away first, because only a fresh visit counts.
        game.Tap(BACK).Run(4);
        Assert.False(game.Stadium().IsMetaViewActive);
        Assert.Same(Camera.Main, game.Runtime.Graphics.ScreenCamera);

        game.WalkTo(game.Player.Position.XZ() - new Vector2(0, 4)).StepOnto(StadiumRig.UPGRADE_SPOT);
    }

    [Fact]
    public void Parts_stop_at_their_last_level_whatever_the_cap_and_the_new_stands_take_the_fans_over()
    {
        // The cap of 9 lies above the last level a part has, so it is the parts themselves that
        // must stop the buying.
        using var game = MatchDay.AtQuest(nameof(KvrEvents.MatchPlayed), tickets: 5000, prepare: game => game.Data.StadiumMaxLevel = 9);
        var seated = game.OpenMatch().FinishRound().Run(5).Seated();

        game.OpenUpgrades();
        // Two taps take a part from level 1 to 3, after which its button must be gone.
        foreach (var button in BuyButtons)
            Assert.False(game.Tap(button).Tap(button).Shows(button));
        Assert.False(game.Shows("TribuneCard/FreeButton"));
        // Calls the handler directly, since no button is left to tap; the light must stay at 3
        // even so.
        game.Get<StadiumUpgradeView>().LightButton.OnFreeButtonClicked();

        Assert.True(game.Stadium().CurrentStadium.PlayerStadium is { TribuneLevel: 3, LightLevel: 3, GroundLevel: 3 });
        Assert.Equal(seated, game.Run(5).Seated());
        Assert.Equal(seated, game.Restart().Run(6).Seated());
    }

    [Fact]
    public void Fans_who_lost_their_seats_to_the_rebuilding_can_run_again()
    {
        // A cap of 3 allows both purchases of the stands, which rebuild them twice under the
        // seated fans.
        using var game = MatchDay.AtQuest(nameof(KvrEvents.MatchPlayed), tickets: 5000, prepare: game => game.Data.StadiumMaxLevel = 3);
        game.OpenMatch().FinishRound().OpenUpgrades().Tap(BuyButtons[0]).Tap(BuyButtons[0]).Tap(BACK);

        // At once, so that the pool hands out the figures that sat a moment ago.
        var first = game.OpenMatch().Runners()[0];

        // A figure that still counted as seated from the first round would never take a new seat,
        // and this wait would run out.
        game.Until(() => game.Tribunes().HasTribuneSeat(first), timeoutSeconds: 14);
    }
}
