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

        game.Step(Back);
        Assert.Equal((true, false, 0f), (game.Shows("SettingsPanel"), game.Shows("CharacterSelect"), Time.Scale));

        game.Step(Back);
        Assert.Equal((false, 1f), (game.Shows("SettingsPanel"), Time.Scale));
    }

    [Fact]
    public void With_nothing_open_or_on_a_screen_without_a_way_back_it_does_nothing()
    {
        using var game = MatchDay.AtQuest(nameof(KvrEvents.MatchPlayed));
        var before = game.Player.Position;
        game.Run(0.5f, Back);
        Assert.False(game.Runtime.Ui.IsModal);
        Assert.Equal(before, game.Player.Position);

        game.OpenUpgrades().Step(Back);
        Assert.False(game.Run(1).Stadium().IsMetaViewActive);

        game.OpenMatch().UntilBet();
        game.Hud.ShowSettings();
        game.Step(Back);
        game.Step(Back);
        Assert.Equal((false, true, true), (game.Shows("SettingsPanel"), game.Shows("Bet"), game.Stadium().IsMetaViewActive));
    }
}
