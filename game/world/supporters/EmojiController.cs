namespace Kavelor;

/// <summary>The bubble over a supporter that shows where it wants to go. The player's aura decides whether the picture is drawn.</summary>
public sealed class EmojiController : Component
{
    private const float BLINK_SECONDS = 0.3f;
    private const int BLINK_LOOPS = 5;

    [Inject] private readonly KvrInstallerSettings.Emojis _emojis = null!;
    [Inject] private readonly KvrInstallerSettings.TeamColorSettings _teamColorSettings = null!;

    private Tween? _blinkTweener;

    public required Node AngryEmoji { get; init; }
    public required SpriteRenderer EmojiRenderer { get; init; }

    public void UpdateEmoji(SupporterStateType state)
    {
        if (_emojis.GetEmoji(state) is not { } icon)
        {
            TurnOff();
            return;
        }
        var team = state.HasFlag(SupporterStateType.TEAM_A) ? _teamColorSettings.TeamA : _teamColorSettings.TeamB;
        ApplyTextureToMaterial(icon.GetTexture(team.Name));
    }

    public void TurnOn() => Node.SetActive(true);

    public void TurnOff()
    {
        Node.SetActive(false);
        SetActiveAngryEmojiForLeave(false);
        StopBlinkAnimation();
    }

    public void SetActiveRenderer(bool on) => EmojiRenderer.Node.SetActive(on);

    public void SetActiveAngryEmojiForLeave(bool on)
    {
        AngryEmoji.SetActive(on);
        EmojiRenderer.Enabled = !on;
    }

    public void PlayBlinkAnimation() =>
        _blinkTweener ??= Tween.Value(Node, 0, 1, BLINK_SECONDS, value => EmojiRenderer.Enabled = value >= 0.5f)
            .Loops(BLINK_LOOPS, LoopType.Yoyo);

    public void StopBlinkAnimation()
    {
        EmojiRenderer.Enabled = true;
        _blinkTweener?.Kill();
        _blinkTweener = null;
    }

    // A bubble that is switched off leaves the aura without an exit, so it starts hidden each time and the aura shows it again.
    protected override void OnEnabled() => SetActiveRenderer(false);

    private void ApplyTextureToMaterial(Sprite texture)
    {
        EmojiRenderer.Sprite = texture;
        TurnOn();
    }
}
