using Microsoft.Extensions.Logging;
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Points at a control and holds the player until it has been tapped.</summary>
[QuarrixAttrType(typeof(ProtoEActionShowTutorialPointer))]
public sealed class ShowTutorialPointerAction : GameAction<ProtoEActionShowTutorialPointer>
{
    public string Target { get; set; } = "";

    /// <summary>False for the match's canvas.</summary>
    public bool IsMainCanvas { get; set; }

    /// <summary>"Circle" or "Square".</summary>
    public string MaskType { get; set; } = "";

    /// <summary>Milliseconds.</summary>
    public int Delay { get; set; }

    protected override void Read(ProtoEActionShowTutorialPointer message) =>
        (Target, IsMainCanvas, MaskType, Delay) = (message.Target, message.IsMainCanvas, message.MaskType, message.Delay);

    protected override async Task Execute(KvlGameGameContext game)
    {
        var (level, owner) = (game.LevelController.LevelToken, game.LevelController.Node);
        await Wait.Seconds(Delay / 1000f).CancelledBy(level).OwnedBy(owner);

        // After a restart the screen that holds the control is closed again, so this is no fault of the content.
        if (Runtime.Current.Scenes.Find(Target) is not { } control)
        {
            Runtime.Current.Log.LogWarning("The tutorial pointer's target '{Target}' is not on the screen; the step is skipped.", Target);
            return;
        }

        var isClicked = false;
        game.PlayerView.DisableMovement();
        ShowPointer(game, () => isClicked = true);
        try
        {
            await Wait.Until(() => isClicked || !control.IsActive).CancelledBy(level).OwnedBy(owner);
            game.PlayerView.EnableMovement();
        }
        finally
        {
            HidePointer(game);
        }
    }

    private void ShowPointer(KvlGameGameContext game, Action onClick)
    {
        if (IsMainCanvas)
            game.MainCanvas.ShowPointerClicker(Target, MaskType, onClick);
        else
            game.MetaCanvas.ShowPointerClicker(Target, MaskType, onClick);
    }

    private void HidePointer(KvlGameGameContext game)
    {
        if (IsMainCanvas)
            game.MainCanvas.HidePointerClicker();
        else
            game.MetaCanvas.HidePointerClicker();
    }
}
