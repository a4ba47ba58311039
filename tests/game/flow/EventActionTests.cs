/*
 * Checks scripted sequences by playing a small game. On adds a sequence: the signal that starts
 * it, optional trigger data, then its steps; they are named E1, E2 and so on in the order of the
 * calls. Tests fire or provoke the signal, run the clock and read the state, where CurrentAction
 * is the index of the next step and equals the number of steps at the end. Restart shows what the
 * save has kept.
 */
using static Kavelor.Tests.Story;

namespace Kavelor.Tests;

public class EventActionTests
{
    /// <summary>
    /// Marks progress: Burger01 goes from Passive to PreConstruction once a sequence gets as far as
    /// this step.
    /// </summary>
    private static readonly string OpenBurgerSite = SetBuilding("Burger01", BuildingState.PreConstruction);

    [Fact]
    public void A_sequence_starts_on_its_own_quest_goes_on_after_a_crash_and_never_runs_again()
    {
        // Both sequences listen to the same signal, but E1 wants quest B and must stay out; E2
        // fits quest A.
        using var game = new Story()
            .Quest("TableCleared", "A")
            .On("QuestActivated", Payload("EActionQuestActivated", "'eventType': 'TableCleared', 'target': 'B'"),
                SetBuilding("Beer01", BuildingState.Active))
            .On("QuestActivated", Payload("EActionQuestActivated", "'eventType': 'TableCleared', 'target': 'A'"),
                Payload("EActionActivateWorkers", "'workers': [{ 'worker': 'KioskValet01', 'state': 1 }]"),
                LookAt("Kiosk01", 2), OpenBurgerSite)
            .Start().UntilAnnounced("Q1").Run(1);
        // One second in, the look of 2 seconds is still under way, so the player is held and the
        // last step has not run.
        Assert.False(game.Player.IsMovementEnabled);
        Assert.Equal(BuildingState.Passive, game.StateOf("Burger01"));

        // 2.2 seconds leave room for the whole look to play again after the crash.
        game.Restart(quitsOrderly: false).Run(2.2f);
        Assert.Equal(BuildingState.PreConstruction, game.StateOf("Burger01"));
        Assert.Equal(WorkerState.PASSIVE, game.Data.GetWorker("KioskValet01")!.State);
        Assert.Equal(3, game.EventAction("E2").CurrentAction);

        game.Restart().UntilAnnounced("Q1").Run(0.2f);
        Assert.True(game.Player.IsMovementEnabled);
        Assert.Equal(BuildingState.Passive, game.StateOf("Beer01"));
    }

    [Fact]
    public void A_signal_starts_no_second_run_of_a_sequence_under_way()
    {
        using var game = new Story().On("SupporterEnteredStadiumInside", null, LookAt("Kiosk01", 1), OpenBurgerSite).Start();

        // Signals come at 0, 0.2 and 0.4 seconds and the check at 1.2. A look of 1 second
        // restarted by the last signal would end at 1.4, with the camera still working.
        for (var i = 0; i < 3; i++)
            game.Fire<KvrEvents.SupporterEnteredStadiumInside>().Run(0.2f);
        game.Run(0.6f);

        Assert.False(game.Get<CameraHandlerV2>().IsWorking);
        Assert.Equal((EventActionState.Completed, 2), (game.EventAction("E1").State, game.EventAction("E1").CurrentAction));
    }

    [Fact]
    public void Missing_or_wrong_trigger_data_is_logged_and_does_not_hide_the_definitions_after_it()
    {
        // E1 has no trigger data and E2 has data meant for another event, so both are logged; the
        // third must still react.
        using var game = new Story()
            .On("BuildingCompleted", null, SetBuilding("Beer01", BuildingState.Active))
            .On("BuildingCompleted", Payload("EActionLevelCompleted", "'level': 1"), SetBuilding("Beer01", BuildingState.Active))
            .On("BuildingCompleted", Payload("EActionBuildingCompleted", "'shortCode': 'Kiosk01'"), OpenBurgerSite)
            .Start(tickets: 100);
        Assert.Collection(game.Log.TakeErrors(), error => Assert.Contains("'E1'", error), error => Assert.Contains("'E2'", error));

        game.StandOn("Kiosk01/Site").Until(() => game.StateOf("Burger01") == BuildingState.PreConstruction);

        Assert.Equal(BuildingState.Passive, game.StateOf("Beer01"));
    }

    [Fact]
    public void A_failed_step_ends_the_run_and_is_tried_again_at_the_next_signal()
    {
        using var game = new Story().On("StadiumUpgradeEntered", null, OpenBurgerSite, LookAt("Nowhere", 1)).Start();

        for (var i = 0; i < 2; i++)
        {
            game.Fire<KvrEvents.StadiumUpgradeEntered>().Step();
            Assert.Contains("Nowhere", Assert.Single(game.Log.TakeErrors()));
            // The index stays on the failed step, so the next signal meets the same error again.
            Assert.Equal(1, game.EventAction("E1").CurrentAction);
        }
        Assert.True(game.Player.IsMovementEnabled);
    }

    [Fact]
    public void The_pointer_holds_the_player_until_its_button_is_tapped_and_skips_a_button_that_is_not_there()
    {
        var showButton = Payload("EActionChangeStateObject", "'target': 'CharacterButton', 'state': true");
        using var game = new Story()
            .On("GameReady", null, PointAt("NoSuchButton"), showButton, PointAt("CharacterButton"), OpenBurgerSite).Start().Run(3);
        Assert.Contains(game.Log.Lines, line => line.Contains("NoSuchButton"));
        Assert.False(game.Player.IsMovementEnabled);

        // The tap does two things: it opens the button's panel and lets the sequence go on to its
        // last step.
        game.Tap("CharacterButton").Run(0.1f);

        Assert.True(game.Hud.CharacterSkinPanel.IsRunning);
        Assert.True(game.Player.IsMovementEnabled);
        Assert.False(game.Hud.TutorialPointer.IsRunning);
        Assert.Equal(BuildingState.PreConstruction, game.StateOf("Burger01"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pointer_or_camera_move_of_the_old_level_ends_with_it(bool isPointer)
    {
        // A look of 60 seconds cannot run out within this test, so the level change has to end it.
        using var game = new Story()
            .On("GameReady", null, isPointer ? PointAt("SettingsButton") : LookAt("Kiosk01", 60), OpenBurgerSite).Start().Run(1);

        game.Get<LevelController>().NextLevel();
        game.Run(4);

        Assert.False(game.Hud.TutorialPointer.IsRunning);
        Assert.True(game.Player.IsMovementEnabled);
        Assert.Same(game.Player.Node, game.Get<CameraHandlerV2>().Target);
        // A hold that outlived the level would show after this restart, and Burger01 still Passive
        // shows that the broken-off sequence did not go on.
        Assert.True(game.Restart().Run(1).Player.IsMovementEnabled);
        Assert.Equal(BuildingState.Passive, game.StateOf("Burger01"));
    }
}
