/*
 * Opens the popups that offer a bag, a worker, a flare, a doubled pile or a rating, answers them
 * by taps, and checks balances, callbacks and the game's clock. An open offer sets Time.Scale to 0
 * and closing it must bring back 1, so many tests end on that value. Ads are played with WatchAd,
 * while Reward only fires the completion signal, which lets a test send a reward that is late or
 * meant for something else. Each test has its own game and its own list of callbacks.
 */
using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class OfferPopupTests : IDisposable
{
    private readonly TestGame _game = TestGame.AfterTutorial(tickets: 100, goldTickets: 5).Run(1);
    /// <summary>
    /// Holds what the callbacks reported, in order, so its length also shows how often they ran. A
    /// free hire reports null.
    /// </summary>
    private readonly List<string?> _hires = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_bag_pays_once_for_a_whole_ad_and_nothing_for_one_closed_early_or_for_another_key()
    {
        var hides = 0;
        _game.Get<PopupBag>().Show(CurrencyType.Currency2, 50, () => hides++);
        _game.Run(0.5f);
        Assert.Equal(("50 GOLD TICKETS!", 0), (_game.TextAt("BagPopup/Stage/Panel/Body/Amount"), Time.Scale));

        // A reward under another key arrives while the bag is open and must not pay it out.
        Reward("BuyFlare");
        _game.Tap("TakeBagButton").Run(1).Tap("AdCard/Stage/Panel/CloseButton").Run(1);
        // The ad was closed early: the balance is still 5 and the bag has not been hidden, so it
        // can be tried again.
        Assert.Equal((5, 0), (_game.GoldTickets, hides));

        _game.Tap("TakeBagButton").WatchAd();
        // The ad has already paid, 5 + 50 = 55. A second signal with the bag's own key must add
        // nothing and not call the callback again.
        Reward(PopupBag.KEY_TAKE_CURRENCY_REWARDED_AD);
        Assert.Equal((55, 1, 1, false), (_game.GoldTickets, hides, Time.Scale, _game.Shows("BagPopup")));
    }

    [Theory]
    [InlineData(WorkerBuyType.Free, "HireFreeButton", null, 100, 5)]
    [InlineData(WorkerBuyType.Ticket, "HireTicketButton", "Currency1", 95, 5)]
    [InlineData(WorkerBuyType.Gold, "HireGoldButton", "Currency2", 100, 0)]
    [InlineData(WorkerBuyType.Ads, "HireAdButton", "Currency6", 100, 5)]
    public void A_worker_is_hired_once_in_each_of_the_four_ways(WorkerBuyType way, string button, string? paidWith, int tickets, int gold)
    {
        Offer(way, new(way == WorkerBuyType.Gold ? CurrencyType.Currency2 : CurrencyType.Currency1, 5));
        Assert.Equal("Hire a Cleaner", _game.TextAt("HirePopup/Stage/Panel/Header"));
        // The buttons for the four ways share a parent, and only the one that fits the offer may
        // be active.
        Assert.Single(_game.Find(button).Parent!.Children, child => child.IsActive);

        _game.Tap(button).Run(6);
        // Whichever way was taken, a reward under this offer's key must leave exactly one hire in
        // the list.
        Reward("WorkerBuyPanel_Sweeper");

        Assert.Equal([paidWith], _hires);
        Assert.Equal((tickets, gold, 1), (_game.Tickets, _game.GoldTickets, Time.Scale));
    }

    [Fact]
    public void A_worker_that_is_too_dear_is_not_hired_and_closing_the_offer_restarts_the_game()
    {
        // The price is one ticket more than the balance of 100, the closest case that must be
        // refused.
        Offer(WorkerBuyType.Ticket, new(CurrencyType.Currency1, 101));

        _game.Tap("HireTicketButton");
        // Calling the handler directly checks that the purchase itself is refused, even if the
        // button did not take the tap.
        _game.Get<PopupWorkerBuy>().OnSCButtonClicked();
        Assert.Equal(0, Time.Scale);
        _game.Tap("HirePopup/Stage/Panel/CloseButton");

        Assert.Equal((0, 100, 1), (_hires.Count, _game.Tickets, Time.Scale));
    }

    [Fact]
    public void The_first_flare_is_free_and_the_next_costs_an_ad()
    {
        var flare = _game.Runtime.Scenes.FindAll<FlareController>(includeInactive: true)[0];
        _game.Get<PopupBuyFlare>().Initialize(flare);
        Assert.False(_game.Shows("WatchFlareButton"));
        _game.Run(0.5f).Tap("FreeFlareButton");
        Assert.True(IsBurning());
        // The first flare has to burn out, or the last check could not tell it from the second.
        _game.Until(() => !IsBurning());

        _game.Get<PopupBuyFlare>().Initialize(flare);
        Assert.False(_game.Shows("FreeFlareButton"));
        _game.Run(0.5f).Tap("WatchFlareButton").WatchAd();

        Assert.Equal((true, false, 1), (IsBurning(), _game.Shows("FlarePopup"), Time.Scale));

        bool IsBurning() => _game.Player.Flares.Any(prop => prop.ActiveSelf);
    }

    [Fact]
    public void An_ad_doubles_a_pile()
    {
        var pile = _game.Runtime.Scenes.Loaded[^1].Root.Child("Pile").Add(new OutputResourceArea());
        pile.Initialize(capacity: 10, null, null);
        // Four tickets doubled make eight, so the balance ends at 100 + 8 = 108.
        pile.CreateAndAdd(4, fireEarnedEvent: false);

        _game.Get<PopupEarnCurrency>().Initialize(pile);
        _game.Run(0.5f).Tap("DoublePileButton").WatchAd().Run(2);

        Assert.Equal(108, _game.Tickets);
    }

    [Fact]
    public void An_ad_button_initialised_twice_while_loading_keeps_its_label_pays_once_and_lets_go_when_destroyed()
    {
        var signals = _game.Get<SignalBus>();
        // Counted before the button exists, so that the same number after its destruction proves
        // that it left no subscription behind.
        var subscriptions = signals.SubscriptionCount;
        var button = _game.Hud.RewardedButton("Offer", "Watch");
        // Another ad is started first so that the button is initialised while none is ready for
        // it.
        _game.Get<AdUnitController>().ShowRewardedAd("Other");
        button.Initialize("Key", () => _hires.Add("first"));
        // The second call replaces the first callback. It also comes while the label reads
        // Loading, which must not be taken for the button's own text.
        button.Initialize("Key", () => _hires.Add("second"));
        Assert.Equal("Loading", button.AdsButtonText.Text);

        _game.WatchAd().Run(1);
        Assert.Equal("Watch", button.AdsButtonText.Text);
        _game.Tap("Offer").WatchAd();
        button.Node.Destroy();

        Assert.Equal(["second"], _hires);
        Assert.Equal(subscriptions, signals.SubscriptionCount);
    }

    [Fact]
    public void The_rating_popup_comes_back_after_a_no_but_never_after_a_yes()
    {
        // The order matters: the tap in the second round works only if the popup came back after
        // the low rating.
        foreach (var answer in new[] { "RateLowButton", "RateHighButton" })
        {
            _game.Hud.ShowRatingPopup();
            _game.Run(0.5f).Tap(answer);
        }
        _game.Hud.ShowRatingPopup();

        // Of the two answers, just one opened a page.
        Assert.Single(_game.OpenedPages);
        Assert.False(_game.Shows("RatingPopup"));
    }

    private void Reward(string key) => _game.Get<SignalBus>().Fire(new CoreEvents.RewardedAdCompleted("unit", key, null));

    private void Offer(WorkerBuyType way, Currency cost)
    {
        _game.Get<PopupWorkerBuy>().ShowPanel(new()
        {
            ShortCode = "Sweeper",
            WorkerType = WorkerType.Cleaner,
            BuyType = way,
            Cost = cost,
            OnBuyCompleted = _hires.Add,
        });
        // Gives the popup time to open before a test reads or taps it.
        _game.Run(0.5f);
    }
}
