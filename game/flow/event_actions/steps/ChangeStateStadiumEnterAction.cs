/*
 * Switches the match's entry spot on or off in the scene. Restore runs the same Apply, so
 * replaying a step that hid the spot and a later one that showed it leaves it shown.
 */
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Shows or hides the spot that starts the match.</summary>
[QuarrixAttrType(typeof(ProtoEActionChangeStateStadiumEnter))]
public sealed class ChangeStateStadiumEnterAction : InstantAction<ProtoEActionChangeStateStadiumEnter>, ISceneStep
{
    public bool State { get; set; }

    public void Restore(KvlGameGameContext game) => Apply(game);

    protected override void Read(ProtoEActionChangeStateStadiumEnter message) => State = message.State;

    protected override void Apply(KvlGameGameContext game) => game.StadiumController.StadiumEnterObjectView.SetActive(State);
}
