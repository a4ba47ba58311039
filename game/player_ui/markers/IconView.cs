/*
 * Draws the sprite that the icon's data holds for team A or team B. A node with a Graphic gets it
 * on its Image, any other on its SpriteRenderer, which it must have. The choice is made again on
 * each enable and each TeamChanged signal, so setting IsTeamA or IconData redraws nothing until
 * UpdateTexture runs.
 */
using Microsoft.Extensions.Logging;

namespace Kavelor.View;

/// <summary>Shows one team's variant of an icon, on a screen or in the world, and follows the level's teams.</summary>
public sealed class IconView : BaseView
{
    public required IconData IconData { get; set; }
    public bool IsTeamA { get; set; }

    [Inject] private readonly KvrInstallerSettings.TeamColorSettings _teams = null!;

    private bool IsUI => Node.Get<Graphic>() is not null;

    public void UpdateTexture()
    {
        var texture = IconData.GetTexture((IsTeamA ? _teams.TeamA : _teams.TeamB)?.Name);
        if (IsUI)
            SetRawImageTexture(texture);
        else
            SetMaterialTexture(texture);
    }

    public void SetRawImageTexture(Sprite texture) => Node.Get<Image>()?.Sprite = texture;

    public void SetMaterialTexture(Sprite texture)
    {
        var renderer = Node.Require<SpriteRenderer>();
        renderer.Sprite = texture;
        // Without a material, the renderer keeps the colour it already has.
        renderer.Color = IconData.Material?.Color ?? renderer.Color;
    }

    protected override void OnCreated()
    {
        if (IsUI && Node.Get<Image>() is null)
            Runtime.Log.LogWarning("Please add to RawImage!");
        SignalBus.Subscribe<KvrEvents.TeamChanged>(UpdateTexture);
    }

    protected override void OnEnabled() => UpdateTexture();

    protected override void OnDestroyed() => SignalBus.TryUnsubscribe<KvrEvents.TeamChanged>(UpdateTexture);
}
