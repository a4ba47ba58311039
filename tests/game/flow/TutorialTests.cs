/*
 * Plays the tutorial in the real game and checks its timing, its pointers and its recovery from
 * crashes, missed supporters and a jump to the next level. PlayUntil carries the player through
 * the steps, while Until lets time pass without playing on, which some tests need to let things go
 * wrong. Tests that depend on a certain step keep the current action and compare it later to see
 * whether the tutorial has moved on.
 */
using Kavelor.Content;

namespace Kavelor.Tests;

public class TutorialTests
{
    [Fact]
    public void A_new_player_has_tickets_a_kiosk_and_a_served_supporter_in_good_time_and_is_then_free_to_walk()
    {
        using var game = TestGame.Start();
        var start = Time.Now;

        game.PlayUntil(() => game.Tickets > 0, timeoutSeconds: 15);
        // The limits for the kiosk and the supporter count from the start of play, so time already
        // used is taken off. If the tickets took 12 seconds, the kiosk has 18 left.
        game.PlayUntil(() => game.StateOf("Kiosk01") == BuildingState.Active, timeoutSeconds: 30 - (float)(Time.Now - start));
        game.PlayUntil(() => game.Data.GetBuilding("Kiosk01")!.EarnedTicket > 0, timeoutSeconds: 90 - (float)(Time.Now - start));
        game.PlayUntil(() => game.Get<TutorialController>().CurrentAction is null, timeoutSeconds: 60);

        Assert.True(game.Player.IsMovementEnabled);
        Assert.False(game.Shows("Pointer"));
    }

    [Fact]
    public void Running_at_the_tickets_from_the_first_frame_does_not_outrun_their_quest()
    {
        using var game = TestGame.Start();

        game.StandOn("StartingResource").Until(() => game.Tickets > 0);

        // The tickets may be taken before their quest is ready, and the quests must still move on
        // to the kiosk.
        game.Until(() => game.Get<QuestController>().ActiveQuest?.Base?.Target == "Kiosk01", timeoutSeconds: 5);
    }

    /// <summary>
    /// The quest says to stand on the price, so the arrow points at the pad that takes the tickets, not at the fenced lot beyond it, where
    /// a player who stands by the fence pays nothing; and it leaves the price to be read. However it bobs.
    /// </summary>
    [Fact]
    public void The_arrow_at_the_first_site_points_at_the_pad_that_takes_the_tickets_above_its_price()
    {
        using var game = TestGame.Start();
        game.StandOn("StartingResource").Until(() => game.Shows("Kiosk01/Site/Pointer/Arrow"), timeoutSeconds: 10);

        var site = game.Find("Kiosk01/Site");
        // The outline's height runs along the world's Z axis, so half of it added to the centre
        // gives the edge farther from the camera. The top of the price is found in the same way.
        var farEdge = site.Position + new Vector3(0, 0, site.FindChild("Look/Outline")!.Require<SpriteRenderer>().Size.Y / 2);
        var price = site.FindChild("Look/Price")!;
        var priceTop = price.Position + new Vector3(0, 0, price.Require<WorldText>().Size / 2);
        // Sixty frames are checked to cover the arrow's movement. Both limits are projected anew
        // in each, so a moving camera does not spoil the comparison.
        for (var frame = 0; frame < 60; frame++, game.Step())
        {
            var tip = Camera.Main!.WorldToScreen(game.Find("Kiosk01/Site/Pointer/Arrow").Position);
            // Screen Y grows upwards: the tip must be lower than the far edge and higher than the
            // price.
            Assert.True(tip.Y < Camera.Main.WorldToScreen(farEdge).Y, $"The arrow's tip {tip} is beyond the pad.");
            Assert.True(tip.Y > Camera.Main.WorldToScreen(priceTop).Y, $"The arrow's tip {tip} is on the price.");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_hand_at_the_quest_box_points_at_the_magnifier_from_below_it_and_keeps_off_the_quest_s_words(int width, int height)
    {
        using var game = TestGame.Start();
        game.Runtime.ScreenSize = new(width, height);
        // Measured only once the ripple shows, not as soon as the hand appears.
        game.PlayUntil(() => game.Shows("TutorialHand"), timeoutSeconds: 90).Until(() => game.Shows("TutorialHand/Ripple"));

        var box = game.Find("QuestBox/QuestButton");
        var (words, magnifier) = (box.FindChild("Title")!.Rect().ScreenRect, box.FindChild("Magnifier")!.Rect().ScreenRect);
        var hand = game.Find("TutorialHand/Hand").Rect().ScreenRect;
        // The parent's position is the fingertip; the child Hand is the picture, whose rectangle
        // is used for covering and for the window's edge.
        var tip = game.Find("TutorialHand").Position.XY();
        var covered = hand.Intersect(words);
        // An overlap below one square pixel passes, which leaves room for rounding.
        Assert.True(covered.Width * covered.Height < 1, $"The hand {hand} covers the words {words}.");
        Assert.False(magnifier.Contains(tip), $"The fingertip {tip} is on the magnifier {magnifier}.");
        // The tip may lie at most 20 pixels below the magnifier's lower edge and not touch it.
        Assert.True(tip.Y < magnifier.Min.Y && tip.Y > magnifier.Min.Y - 20, $"The fingertip {tip} is not just below the magnifier {magnifier}.");
        // Combining the right edge with the lower one gives the hand's bottom right corner, the
        // one that must stay inside the window.
        Assert.True(new Rect(Vector2.Zero, game.Runtime.ScreenSize).Contains(hand.Max with { Y = hand.Min.Y }), $"The hand {hand} leaves the window.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_crash_at_any_step_still_leads_to_buses_that_keep_coming(int step)
    {
        using var game = new Story().Start(withTutorial: true);
        game.PlayUntil(() => game.Data.CurrentTutorialStep == step).Restart(quitsOrderly: false);

        // Tickets waiting at the kiosk and tickets in hand are added, so it does not matter
        // whether the player has collected them yet.
        game.PlayUntil(() => game.Data.GetBuilding("Kiosk01")!.EarnedTicket + game.Tickets > 40, timeoutSeconds: 200);

        Assert.True(game.Get<TutorialController>().IsCompleted());
    }

    [Fact]
    public void The_step_that_brings_the_first_fans_lets_them_into_the_queue_and_ends_with_the_last_of_them_taking_its_pointer_along()
    {
        using var game = new Story().Start(withTutorial: true);
        var tutorial = game.Get<TutorialController>();
        game.PlayUntil(() => tutorial.CurrentAction is TutorialSupporterReleaseAction).Run(1);
        var step = tutorial.CurrentAction;
        Assert.True(game.Find("Kiosk01/Built/Queue").Require<BaseQueue>().Trigger.Enabled);
        Assert.True(game.Shows("Kiosk01/Built/Queue/Slots/Slot0/Pointer"));

        // Notes at each release whether the step was still the current one. With three first
        // supporters the list would be true, true, false: the step is already over when the last
        // release is heard here. A release too many or too few fails as well.
        var isOnAtEach = new List<bool>();
        game.Get<SignalBus>().Subscribe<KvrEvents.SupporterReleased>(_ => isOnAtEach.Add(tutorial.CurrentAction == step));
        game.PlayUntil(() => tutorial.CurrentAction != step, timeoutSeconds: 60);

        Assert.Equal([.. Enumerable.Repeat(true, TutorialRig.FIRST_SUPPORTERS - 1), false], isOnAtEach);
        Assert.False(game.Shows("Kiosk01/Built/Queue/Slots/Slot0/Pointer"));
    }

    [Fact]
    public void Catching_strangers_before_the_first_bus_is_in_neither_fails_nor_stops_the_buses()
    {
        using var game = AtTheCatchingStep();
        // Catches as many strangers as there are first supporters, so a step that merely counted
        // catches would be misled.
        for (var i = 0; i < TutorialRig.FIRST_SUPPORTERS; i++)
            game.Get<BusController>().CreateSupporter(0).OnPlayerCatched(capacityCheck: false);

        game.Run(30);

        // The strangers and one group of first supporters make up exactly twice the number, so
        // more than that takes further arrivals.
        Assert.True(game.Get<Supporter.SupporterPool>().InUseCount > 2 * TutorialRig.FIRST_SUPPORTERS);
        Assert.DoesNotContain(game.Get<SupporterManager>().GetAll(), supporter => supporter.Node.FindChild("Pointer") is not null);
    }

    [Fact]
    public void A_player_who_lets_the_first_supporters_walk_off_gets_another_bus()
    {
        using var game = AtTheCatchingStep();
        var step = (TutorialSupporterCatchAction)game.Get<TutorialController>().CurrentAction!;
        // Marked may be empty when the step begins, so the first wait is needed before an empty
        // list can mean that the supporters have gone.
        game.Until(() => step.Marked.Count > 0).Until(() => step.Marked.Count == 0, timeoutSeconds: 200);

        game.PlayUntil(() => game.Get<TutorialController>().CurrentAction != step, timeoutSeconds: 60);
    }

    /// <summary>The developer's key to the next level leaves the tutorial behind, which names what only the first level has.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_jump_to_the_next_level_during_the_tutorial_ends_it_there(int step)
    {
        using var game = new Story().Start(withTutorial: true);
        var tutorial = game.Get<TutorialController>();
        game.PlayUntil(() => game.Data.CurrentTutorialStep == step).Run(1);

        // The key is down for a single frame, and the following seconds run without it, so the
        // game jumps one level and not several.
        game.Run(TestGame.FRAME_SECONDS, new() { Pressed = Keys.P }).Run(3);
        // Gives a tutorial that was still listening something to react to, before the checks that
        // it is over.
        game.Services.PlayerService.UpdateCurrency(new(CurrencyType.Currency1, 5), true, null);
        game.Run(3);

        Assert.Equal(2, game.Data.CurrentLevel);
        Assert.True(tutorial.CurrentAction is null && tutorial.IsCompleted());
        Assert.False(game.Shows("Pointer") || game.Shows("TutorialHand"));
        Assert.True(game.Player.IsMovementEnabled);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static TestGame AtTheCatchingStep()
    {
        var game = new Story().Start(withTutorial: true);
        return game.PlayUntil(() => game.Get<TutorialController>().CurrentAction is TutorialSupporterCatchAction);
    }
}
