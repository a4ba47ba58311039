namespace Kavelor.Content;

/// <summary>Gives a button's caption the room of its icon while that is switched off.</summary>
public sealed class OptionalIcon : Component
{
    private const float MARGIN = 9;

    public required Image Icon { get; init; }
    public required Label Caption { get; init; }

    private bool? _hadIcon;

    protected override void OnLateUpdate()
    {
        var hasIcon = Icon.Node.ActiveSelf;
        if (hasIcon != _hadIcon)
            Caption.Stretch(hasIcon ? Icon.Rect.Size.X + MARGIN : MARGIN, 2, MARGIN, MARGIN);
        _hadIcon = hasIcon;
    }
}
