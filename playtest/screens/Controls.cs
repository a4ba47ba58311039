namespace Kavelor.Playtest;

/// <summary>Finds buttons that a finger can really reach, and taps them.</summary>
public sealed class Controls(Sight sight, Finger finger)
{
    private static readonly string[] WaysOut = ["Close", "Back"];

    private readonly List<Graphic> _hits = [];

    /// <summary>Every button that can be seen and pressed. The developers' door is invisible, and so is left alone.</summary>
    public IEnumerable<Button> Visible() => sight.All<Canvas>()
        .Where(canvas => canvas.IsRunning)
        .SelectMany(canvas => canvas.Node.GetAllInChildren<Button>())
        .Distinct()
        .Where(button => CanTap(button) && button.Node.GetAllInChildren<Graphic>().Exists(graphic => graphic.Color.A > 0));

    public bool CanTap(Button? button) =>
        button is { IsRunning: true, Interactable: true } && FrontAt(CenterOf(button))?.GetInParents<Button>() == button;

    /// <summary>Taps the button or, where it is scrolled out of view, scrolls toward it. False when neither can be done.</summary>
    public bool Tap(Button? button)
    {
        if (button is not { IsRunning: true, Interactable: true })
            return false;
        if (!CanTap(button))
            return ScrollTo(button);
        finger.Tap(CenterOf(button));
        return true;
    }

    /// <summary>Taps the first button at or under a node.</summary>
    public bool TapAny(Node? node) => node is { IsActive: true } && node.GetAllInChildren<Button>().Exists(Tap);

    public bool Close(Node screen) => screen.GetAllInChildren<Button>().Where(IsWayOut).Any(Tap);

    public bool CloseAnything() => Tap(Visible().FirstOrDefault(IsWayOut));

    public void TapScreen(Vector2 point) => finger.Tap(point);

    private static bool IsWayOut(Button button) => WaysOut.Any(word => button.Name.Contains(word, StringComparison.Ordinal));

    private static Vector2 CenterOf(Button button) => button.Rect.ScreenRect.Center;

    private Node? FrontAt(Vector2 point)
    {
        sight.Runtime.Ui.Raycast(point, _hits);
        return _hits.Count > 0 && new Rect(Vector2.Zero, sight.Runtime.ScreenSize).Contains(point) ? _hits[0].Node : null;
    }

    private bool ScrollTo(Button button)
    {
        if (button.Node.GetInParents<ScrollView>() is not { Viewport.ScreenRect: var view } list || view.Contains(CenterOf(button)))
            return false;
        if (FrontAt(view.Center)?.GetInParents<ScrollView>() != list)
            return false;
        var offset = CenterOf(button) - view.Center;
        finger.Wheel(view.Center, MathF.Sign(list.Axis == Axis.Vertical ? offset.Y : -offset.X));
        return true;
    }
}
