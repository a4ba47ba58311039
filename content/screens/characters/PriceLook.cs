namespace Kavelor.Content;

/// <summary>
/// Suits a price button to the icon that the game gives it: gold for gold tickets, blue for an ad, a wider caption for none.
/// </summary>
public sealed class PriceLook : Component
{
    private const float MARGIN = 9;

    public required Image Icon { get; init; }
    public required Label Caption { get; init; }

    /// <summary>While it shows no price.</summary>
    public required Color PlainColor { get; init; }

    private (bool HasIcon, Sprite? Sprite)? _shown;

    protected override void OnLateUpdate()
    {
        var hasIcon = Icon.Node.ActiveSelf;
        if (_shown == (hasIcon, Icon.Sprite))
            return;
        _shown = (hasIcon, Icon.Sprite);

        Caption.Stretch(hasIcon ? Icon.Rect.Size.X + MARGIN : MARGIN, 2, MARGIN, MARGIN);
        Node.Require<Image>().Color = !hasIcon ? PlainColor
            : Icon.Sprite == Pictures.Ticket ? Palette.Green
            : Icon.Sprite == Pictures.GoldTicket ? Palette.Gold
            : Palette.Blue;
    }
}
