using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Shows something in the level with the camera while the player stands still.</summary>
[QuarrixAttrType(typeof(ProtoEActionCameraFocus))]
public sealed class CameraFocusAction : GameAction<ProtoEActionCameraFocus>
{
    public string Target { get; set; } = "";

    /// <summary>Seconds.</summary>
    public float Delay { get; set; }

    /// <summary>0 or less keeps the camera's distance.</summary>
    public float Distance { get; set; }

    /// <summary>Seconds.</summary>
    public float Duration { get; set; }

    protected override void Read(ProtoEActionCameraFocus message) =>
        (Target, Delay, Distance, Duration) = (message.Target, message.Delay, message.Distance, message.Duration);

    protected override async Task Execute(KvlGameGameContext game)
    {
        await Wait.Seconds(Delay).CancelledBy(game.LevelController.LevelToken).OwnedBy(game.LevelController.Node);
        var target = Runtime.Current.Scenes.Find(Target)
            ?? throw new InvalidOperationException($"An event action turns the camera to '{Target}', which is not in the scene.");
        await game.PlayerView.FreezeAndFocus(target, Distance, Duration);
    }
}
