/*
 * Opens one or more screens, sends frames with the back key pressed and compares what is still
 * open, often along with Time.Scale, which is 0 while a popup pauses the game. Two tests play
 * fixed sequences. The third runs once for each entry of InFront, a table from a screen's name to
 * a function that builds the game and returns it with the check to make afterwards.
 */
namespace Kavelor.Tests;

/// <summary>The back key, Esc on the desktop, presses the close or back button of the screen in front and does nothing else.</summary>
public sealed class BackKeyTests
{
    private static readonly InputFrame Back = new() { Pressed = Keys.Back };

    [Fact]
    public void It_closes_the_front_popup_only_and_then_the_one_behind_it()
    {
        using var game = TestGame.AfterTutorial().Run(1);
        game.Hud.ShowSettings();
        game.Hud.ShowSkinPanel();
        game.Run(0.5f);

        // The skin panel was opened last and closes first. Time must stay stopped while the
        // settings are still open behind it, and run again only after the second press.
        game.Step(Back);
        Assert.Equal((true, false, 0f), (game.Shows("SettingsPanel"), game.Shows("CharacterSelect"), Time.Scale));

        game.Step(Back);
        Assert.Equal((false, 1f), (game.Shows("SettingsPanel"), Time.Scale));
    }

    /// <summary>
    /// Evaluated on each access, when the static fields are already set. As an initialised field it
    /// would run before InFront, which is declared further down, and find null. Only names are
    /// handed out, so no game is built until a test asks for its own.
    /// </summary>
    public static TheoryData<string> Screens => [.. InFront.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void On_a_screen_in_front_it_does_what_its_own_way_back_does_or_nothing(string screen)
    {
        var (game, check) = InFront[screen]();
        using (game)
        {
            // The key is down for a single frame; the two seconds after it give a closing screen
            // time to go before the check.
            game.Step(Back);
            game.Run(2);
            check();
        }
    }

    [Fact]
    public void With_nothing_open_or_on_a_screen_without_a_way_back_it_does_nothing()
    {
        using var game = MatchDay.AtQuest(nameof(KvrEvents.MatchPlayed));
        var before = game.Player.Position;
        // Here the key is held for half a second, not one frame, and must neither open a screen
        // nor move the player.
        game.Run(0.5f, Back);
        Assert.False(game.Runtime.Ui.IsModal);
        Assert.Equal(before, game.Player.Position);

        game.OpenUpgrades().Step(Back);
        Assert.False(game.Run(1).Stadium().IsMetaViewActive);

        game.OpenMatch().UntilBet();
        game.Hud.ShowSettings();
        // The first press closes the settings that lie over the bet. The second meets the bet
        // itself, which has no way back, and must leave it open.
        game.Step(Back);
        game.Step(Back);
        Assert.Equal((false, true, true), (game.Shows("SettingsPanel"), game.Shows("Bet"), game.Stadium().IsMetaViewActive));
    }

    /// <summary>A game with a screen in front, and what must hold once the key has been pressed on it.</summary>
    private static readonly Dictionary<string, Func<(TestGame, Action)>> InFront = new()
    {
        // The tour's celebration dims the game and has no way back but its own button; the popup behind it stays open too.
        ["a dimmed screen without a back button"] = () =>
        {
            var game = TestGame.AfterTutorial().Run(1);
            game.Get<PopupBag>().Show(CurrencyType.Currency1, 1, null);
            game.Get<LevelCompleteView>().Show(null);
            return (game, () => Assert.Equal((true, true), (game.Shows("LevelComplete"), game.Shows("BagPopup"))));
        },
        ["a popup whose close button is hidden"] = () =>
        {
            var game = TestGame.AfterTutorial().Run(1);
            game.Hud.ShowTriviaPanel();
            game.Run(0.2f);
            // Makes sure of the case under test: with the button showing, the key would be right
            // to close the popup.
            Assert.False(game.Hud.QuestionPopup.CloseButton.IsActive);
            return (game, () => Assert.Equal((true, 0f), (game.Hud.QuestionPopup.Node.IsActive, Time.Scale)));
        },
        ["the map, boarded at the helicopter"] = () =>
        {
            var game = new Story().On("GameReady", null, Story.SetBuilding("NextStadium", BuildingState.Active)).Start(tickets: 5000).Run(10);
            game.StandOn("NextStadium").Until(() => game.Hud.SagaMapView.IsRunning).Run(1);
            return (game, () =>
            {
                // Going back must cancel the trip: the map is closed, time runs and the level is
                // still 1. The player, put away for boarding, then has three seconds to be active
                // and free to move.
                Assert.Equal((false, 1f, 1), (game.Hud.SagaMapView.IsRunning, Time.Scale, game.Data.CurrentLevel));
                game.Until(() => game.Player.IsMovementEnabled && game.Player.Node.IsActive, timeoutSeconds: 3);
            }
            );
        },
    };
}
