using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Shows or hides the stadium's upgrade spot and its button on the HUD.</summary>
[QuarrixAttrType(typeof(ProtoEActionChangeStateStadiumUpgrade))]
public sealed class ChangeStateStadiumUpgradeAction : InstantAction<ProtoEActionChangeStateStadiumUpgrade>, ISceneStep
{
    public bool State { get; set; }

    public void Restore(KvlGameGameContext game) => Apply(game);

    protected override void Read(ProtoEActionChangeStateStadiumUpgrade message) => State = message.State;

    protected override void Apply(KvlGameGameContext game) => game.StadiumController.StadiumUpgradeObjectView.SetActive(State);
}
