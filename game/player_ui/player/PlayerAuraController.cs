namespace Kavelor.Controllers;

/// <summary>A trigger round the character, inside which supporters show what they want.</summary>
public sealed class PlayerAuraController : BaseView
{
    protected override void OnTriggerEnter(Collider other) => other.Node.Get<EmojiController>()?.SetActiveRenderer(true);

    protected override void OnTriggerExit(Collider other) => other.Node.Get<EmojiController>()?.SetActiveRenderer(false);
}
