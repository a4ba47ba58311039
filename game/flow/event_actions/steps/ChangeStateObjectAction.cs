/*
 * Sets one HUD button to the state named in the catalogue message, and does the same again when
 * its stored flag has to be put back. Both paths end in ChangeButtonState.
 */
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Shows or hides a menu button of the HUD.</summary>
[QuarrixAttrType(typeof(ProtoEActionChangeStateObject))]
public sealed class ChangeStateObjectAction : InstantAction<ProtoEActionChangeStateObject>, IStoredStep
{
    public string Target { get; set; } = "";
    public bool State { get; set; }

    /// <summary>
    /// Depends on Target, so it is meaningful only after Read; each button gets a key of its own.
    /// </summary>
    public string StoreKey => MainCanvasView.BUTTON_KEY_PREFIX + Target;

    public void Restore(KvlGameGameContext game) => Apply(game);

    protected override void Read(ProtoEActionChangeStateObject message) => (Target, State) = (message.Target, message.State);

    protected override void Apply(KvlGameGameContext game) => game.MainCanvas.ChangeButtonState(Target, State);
}
