/*
 * Follows the purchase of level 2 and the flight to it on the saga map, by tickets and by ad, and
 * checks that the levels have their pictures and names. The play tests start after the tutorial
 * with level 2 unlocked and set the tickets relative to its price. They hand the map a callback
 * that counts flights, so a flight is seen without leaving the level.
 */
namespace Kavelor.Tests;

public sealed class SagaMapTests
{
    private const string BUY = "Level02/Place/Cost/BuyButton";
    private const string FLY = "Level02/Place/FlyButton";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_paid_for_without_reaching_it_is_flown_to_later_at_no_further_cost(bool isPaidInHelicopter)
    {
        using var game = WithNextLevelUnlocked();
        // The 5 over the price tells one payment from none or two: 5 must be left after buying,
        // and still 5 after the later flight.
        game.Profile.Currency1.Amount = PriceOf(game) + 5;
        game.Hud.SagaMapView.Show(isPaidInHelicopter ? () => { } : null);
        // The game ends without an orderly quit, so the purchase has to be saved by the time of
        // the restart and cannot lean on a save at the quit.
        game.Run(0.1f).Tap(BUY).Restart(quitsOrderly: false);
        Assert.Equal((5, 1), (game.Tickets, game.Data.CurrentLevel));

        game.Hud.ShowSagaMap();
        // Opened from the hud, the paid level offers neither purchase nor flight, just the hint to
        // board.
        Assert.Equal((false, false, true), (game.Shows(BUY), game.Shows(FLY), game.Shows("Level02/Place/BoardingHint")));
        game.Tap("SagaMap/CloseButton");

        var flights = 0;
        // The second callback is for closing the map. It fails the test if flying off calls it as
        // well.
        game.Hud.SagaMapView.Show(() => flights++, () => Assert.Fail("Flying off is not closing the map."));
        game.Run(0.1f).Tap("Level01/Place/Island").Tap(FLY);
        Assert.Equal((1, 5, 1, false), (flights, game.Tickets, Time.Scale, game.Shows("SagaMap")));
    }

    [Fact]
    public void A_player_short_of_the_price_can_only_fly_by_ad_however_often_the_map_was_shown()
    {
        using var game = WithNextLevelUnlocked();
        game.Profile.Currency1.Amount = PriceOf(game) - 1;
        var flights = 0;
        game.Hud.SagaMapView.Show(() => flights++);
        // Showing the map twice must not hook up the buttons twice: one ad would then count two
        // flights instead of 1.
        game.Hud.SagaMapView.Show(() => flights++);

        game.Run(1).Tap(BUY);
        // One ticket short, the press flies nobody, and level 3 still shows its lock and no price.
        Assert.Equal((0, true, false), (flights, game.Shows("Level03/Place/Lock"), game.Shows("Level03/Place/Cost")));

        game.Tap("Level02/Place/Cost/AdsButton").WatchAd();
        // The ad stands in for the price, so the tickets stay at one less than it.
        Assert.Equal((1, PriceOf(game) - 1), (flights, game.Tickets));
    }

    [Fact]
    public void Every_level_has_its_picture_and_its_name()
    {
        using var game = new TestGame().Launch().UntilPlaying();
        Assert.All(game.Services.GetService<KvrLevelService>().GetAll(), level =>
        {
            Assert.NotNull(game.Runtime.Resources.LoadSprite("SagaMap/" + level.ShortCode));
            Assert.True(game.Runtime.Localization.Has(level.ShortCode + "_Name"));
        });
    }

    private static TestGame WithNextLevelUnlocked() =>
        TestGame.AfterTutorial(prepare: game => game.Data.AddLevel(new() { LevelId = 2, State = LevelState.UnLocked }));

    private static double PriceOf(TestGame game) => game.Services.GetService<KvrLevelService>().GetByLevelId(2)!.Cost.Amount;
}
