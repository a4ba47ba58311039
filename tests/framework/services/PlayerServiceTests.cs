/*
 * Follows a player's profile through restarts: its id, the count of active days, balances, items
 * and the data reset. The ServiceStage keeps the save file, the clock, the resources and the
 * application settings between runs. A test changes one of these, calls Start again and reads what
 * the new run made of the stored data. Stage and files are new for each test and are released by
 * Dispose.
 */
namespace Kavelor.Tests;

public sealed class PlayerServiceTests : IDisposable
{
    private readonly ServiceStage _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_new_player_gets_the_bonus_and_each_calendar_day_is_counted_once()
    {
        var id = _run.Start().Profile.Id;
        Assert.True(File.Exists(_run.SaveFile));
        Assert.Equal((50, 1, true, false), (_run.Profile.Currency1.Amount, _run.Profile.ActiveDays, _run.Profile.FirstDailySession, _run.Profile.First));

        // From eleven at night: the same evening, just past midnight, and with the clock set back.
        foreach (var (minutes, days, isFirstOfDay) in new[] { (30, 1, false), (31, 2, true), (-3000, 2, false) })
        {
            // The steps add up: 23:30 is still day one, 00:01 is day two, and 3000 minutes back is
            // 50 hours, an earlier date that must not count as a new day.
            _run.Player.Save();
            _run.Now += TimeSpan.FromMinutes(minutes);
            _run.Start();
            Assert.Equal((id, days, isFirstOfDay), (_run.Profile.Id, _run.Profile.ActiveDays, _run.Profile.FirstDailySession));
        }
    }

    [Fact]
    public void A_balance_changes_with_its_signals_or_not_at_all()
    {
        List<string> heard = [];
        var bus = _run.Start().Get<SignalBus>();
        bus.Subscribe<CoreEvents.CurrencyEarned>(signal => heard.Add($"earned {signal.Currency.Amount}"));
        bus.Subscribe<CoreEvents.CurrencySpent>(signal => heard.Add($"spent {signal.Currency.Amount}"));
        bus.Subscribe<CoreEvents.CurrencyUpdated>(signal => heard.Add($"{signal.Amount} makes {signal.Currency!.Amount}"));

        // A change by zero sends no signal, so the list of what was heard starts with the 5.
        _run.Player.UpdateCurrency(new(CurrencyType.Currency1, 0));
        _run.Player.UpdateCurrency(new(CurrencyType.Currency1, 5));
        // The balance is 50 + 5 = 55, so 56 is one too many. The refusal must come before any
        // change, as no signal for it is heard.
        var refusal = Assert.Throws<NotEnoughCurrencyException>(() => _run.Player.UpdateCurrency(new(CurrencyType.Currency1, 56), false));
        // Passes the profile's own currency object as the amount. The signal must still say 55
        // although that same object drops to 0.
        _run.Player.UpdateCurrency(_run.Profile.Currency1, isAdditive: false);

        Assert.Equal("Not enough currency amount -> Currency1 : 56", refusal.Message);
        Assert.Equal(["earned 5", "5 makes 55", "spent 55", "55 makes 0"], heard);
    }

    [Fact]
    public void A_balance_stops_at_what_the_save_holds()
    {
        _run.Start().Player.UpdateCurrency(new(CurrencyType.Currency2, int.MaxValue - 1));
        // The two additions come to 2147483648, one more than an int holds, so the balance must
        // stop at the limit before it is saved.
        _run.Player.UpdateCurrency(new(CurrencyType.Currency2, 2));
        _run.Player.Save();

        Assert.Equal(int.MaxValue, _run.Profile.Currency2.Amount);
        Assert.Equal(int.MaxValue, _run.Start().Profile.Currency2.Amount);
    }

    [Fact]
    public void Items_stack_to_their_limit_split_when_used_and_never_go_below_nothing()
    {
        // Flare gets a limit of 3 to a stack and a life of 60 seconds, which the expiry below is
        // reckoned from.
        _run.Resources["Data/V1/Item"] = "{'list':[{'shortCode':'Flare','maxQuantity':3,'lifeTime':60}]}";
        _run.Start().Player.GiveReward(new RewardItem { ShortCode = "Flare", Amount = 2 });
        var item = _run.Services.ItemService.GetByShortCode("Flare");
        var stack = _run.Player.AddItem(item, 2);
        // Null is the answer when the stack can take no more.
        Assert.Null(_run.Player.AddItem(item, 1));
        _run.Player.UseItem(stack);

        _run.Start();
        var expiry = _run.Now.ToUnixTimeSeconds() + 60;
        // Four were given and one was used: three stay unused, and the used one has an entry of
        // its own. Both expire 60 seconds after the stage's clock, which has not moved.
        Assert.Equal([(3, false, expiry), (1, true, expiry)], _run.Profile.Items.Select(owned => (owned.Quantity, owned.Used, owned.ExpireTime)));
        Assert.All(_run.Profile.Items, owned => Assert.Equal("Flare", owned.Base?.ShortCode));

        // Taking 5 from a stack of 3 removes the entry and leaves no negative quantity. The used
        // one is not touched.
        _run.Player.RemoveItem(_run.Player.GetItem("Flare"), 5);
        Assert.True(Assert.Single(_run.Profile.Items).Used);
    }

    [Fact]
    public void A_data_reset_wipes_once_for_each_version()
    {
        var first = _run.Start().Profile.Id;
        SettingsStoreUtil.SetBool("Seen", true);
        _run.Player.Save();

        // The reset stays switched on for both starts that follow. The first wipes the profile and
        // the flags, and the second keeps the new id because version 3 has been dealt with.
        _run.Application = _run.Application with { ResetData = true, ResetDataVersion = 3 };
        var second = _run.Start().Profile.Id;
        Assert.NotEqual(first, second);
        Assert.False(SettingsStoreUtil.HasKey("Seen"));
        Assert.Equal(second, _run.Start().Profile.Id);
    }
}
