using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Asks the player to rate the game.</summary>
[QuarrixAttrType(typeof(ProtoEActionActivateRating))]
public sealed class ActivateRatingAction : InstantAction<ProtoEActionActivateRating>
{
    protected override void Apply(KvlGameGameContext game) => game.MainCanvas.ShowRatingPopup();
}
