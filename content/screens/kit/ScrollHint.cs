namespace Kavelor.Content;

/// <summary>
/// Fades the edge of a list behind which more of it lies, and bobs a chevron at the foot while there is more below, so that a row cut
/// by the edge reads as the start of more. It goes as soon as the list has been scrolled to that end.
/// </summary>
public sealed class ScrollHint : Component
{
    // Less than this is the end: the list glides to rest.
    private const float END_UNITS = 4;

    private const float BOB_UNITS = 6;
    private const float BOB_SECONDS = 0.9f;

    public required ScrollView View { get; init; }
    public required Node Above { get; init; }
    public required Node Below { get; init; }
    public required RectTransform Chevron { get; init; }

    private float _chevronY = float.NaN;

    protected override void OnLateUpdate()
    {
        var overhang = View.Content.Size.Y - View.Viewport.Size.Y;
        var position = View.VerticalNormalizedPosition;
        Show(Above, overhang * (1 - position) > END_UNITS);
        Show(Below, overhang * position > END_UNITS);
        if (!Below.ActiveSelf)
            return;
        if (float.IsNaN(_chevronY))
            _chevronY = Chevron.AnchoredPosition.Y;
        var bob = BOB_UNITS * MathF.Abs(MathF.Sin((float)(Time.UnscaledNow / BOB_SECONDS * Math.PI)));
        Chevron.AnchoredPosition = Chevron.AnchoredPosition with { Y = _chevronY - bob };
    }

    private static void Show(Node node, bool isShown)
    {
        if (node.ActiveSelf != isShown)
            node.SetActive(isShown);
    }
}
