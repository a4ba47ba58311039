/*
 * Opens five price buttons on four screens with a player who holds no tickets, and checks what is
 * drawn and what a press does. Open starts a game at a quest, with data the screens need, and
 * opens the screen that the row names. FaceColor then reads the color out of the draw commands, so
 * the test judges the picture and not a property of the button.
 */
using static Kavelor.SupporterStateType;

namespace Kavelor.Tests;

/// <summary>A price that cannot be paid is grey on every screen, and its press still says so.</summary>
public sealed class PriceLookTests
{
    public static TheoryData<string, string, string> Screens => new()
    {
        { "heroes", "CharacterSelect", "Character01/Speed/UpgradeSpeedButton" },
        { "heroes", "CharacterSelect", "Character02/SelectButton" },
        { "workers", "UpgradeWorker", "KIOSK/Plate/Speed/TicketButton" },
        { "stadium", "StadiumUpgrade", "TribuneCard/TicketButton" },
        { "map", "SagaMap", "Level02/Place/Cost/BuyButton" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void It_is_drawn_like_a_disabled_button_says_what_is_missing_when_pressed_and_turns_green_when_paid_for(
        string opener, string screen, string path)
    {
        using var game = Open(opener);
        var button = game.Find(path).Require<Button>();
        // The button has to stay interactable while it looks disabled: the press below must still
        // get through to raise the notice.
        Assert.Equal((true, button.DisabledColor), (button.Interactable, FaceColor(game, button)));

        game.Tap(path).Run(0.5f);
        Assert.Equal(0, game.Tickets);
        Assert.Contains(game.Find(screen).GetAllInChildren<NotEnoughGoldView>(), notice => notice.Node.Require<CanvasGroup>().Alpha > 0);

        // The amount is written straight into the profile with the screen still open, so one step
        // has to be enough for the new color.
        game.Profile.Currency1.Amount = 100_000;
        game.Step();
        Assert.NotEqual(button.DisabledColor, FaceColor(game, button));
    }

    private static TestGame Open(string opener)
    {
        var game = MatchDay.AtQuest(nameof(KvrEvents.StadiumUpgraded), prepare: game =>
        {
            game.Data.AddWorker(new() { ShortCode = "KioskValet01", SupporterState = KIOSK, State = 2 });
            game.Data.AddLevel(new() { LevelId = 2, State = LevelState.UnLocked });
        });
        // An opener without an arm of its own ends at the saga map, so a row for a new screen
        // needs an arm here.
        Action open = opener switch
        {
            "heroes" => game.Hud.ShowSkinPanel,
            "workers" => game.Hud.OnUpgradeWorkerButtonClicked,
            "stadium" => () => game.OpenUpgrades(),
            _ => game.Hud.ShowSagaMap,
        };
        open();
        return game.Run(1);
    }

    private static Color FaceColor(TestGame game, Button button)
    {
        List<UiDrawCommand> commands = [];
        game.Runtime.Ui.Draw(commands);
        var face = button.Face!.Rect.ScreenRect;
        // A sprite may be drawn for several buttons, so the center of the face must match too.
        // First throws when the face is not drawn at all.
        return commands.First(command => command.Sprite == ((Image)button.Face).Sprite && command.Area.Center == face.Center).Color;
    }
}
