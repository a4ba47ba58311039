namespace Kavelor.Engine.UI;

/// <summary>Fits the canvases to the window, hands them the pointer and lists what they show.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly PointerRouter _pointer;
    private Vector2 _fittedSize;

    public UiSystem() => _pointer = new(this);

    /// <summary>The window has another size.</summary>
    public event Action? Resized;

    /// <summary>A <see cref="Modal"/> screen is open.</summary>
    public bool IsModal => ModalCount > 0;

    internal int ModalCount { get; set; }
    internal List<Joystick> Joysticks { get; } = [];

    /// <summary>The joystick of that name, switched on or not; none before it was first shown.</summary>
    public Joystick? Joystick(string name)
    {
        foreach (var joystick in Joysticks)
        {
            if (joystick.JoystickName == name && !joystick.IsDestroyed)
                return joystick;
        }
        return null;
    }

    /// <summary>Replaces the list's contents with the raycast targets under a screen point, from front to back.</summary>
    public void Raycast(Vector2 point, List<Graphic> hits)
    {
        hits.Clear();
        for (var i = _canvases.Count - 1; i >= 0; i--)
            CollectHits(_canvases[i].Node, point, hits);
    }

    /// <summary>Replaces the list's contents with what the screens show, from back to front.</summary>
    public void Draw(List<UiDrawCommand> commands)
    {
        FitWindow();

        // Hovering only changes how a button looks, so a game without a window never pays for it.
        _pointer.RefreshHover();
        commands.Clear();
        foreach (var canvas in _canvases)
            DrawSubtree(canvas.Node, new DrawContext(commands).Inside(canvas.Node.Parent));
    }

    internal void Update(InputState input)
    {
        FitWindow();
        _pointer.Update(input);
        if (input.WasPressed(Keys.Back))
            PressBack();
    }

    internal void Add(Canvas canvas) => _canvases.Insert(_canvases.Count(other => other.SortOrder <= canvas.SortOrder), canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    private static bool BelongsToParentCanvas(Node node) => node.IsActive && node.Get<Canvas>() is not { IsRunning: true };

    private static void DrawSubtree(Node node, DrawContext outer)
    {
        var context = outer.Enter(node);
        if (context.Tint.A <= 0)
            return;
        if (node.Get<Graphic>() is { IsRunning: true } graphic)
        {
            if (node.Get<Shadow>() is { IsRunning: true } shadow)
                graphic.Draw(context.Shifted(shadow.Offset * graphic.Rect.PixelsPerUnit), shadow.Under(graphic));
            graphic.Draw(context, context.Button?.ColorOf(graphic) ?? graphic.Color);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToParentCanvas(node.Children[i]))
                DrawSubtree(node.Children[i], context);
        }
    }

    private static void CollectHits(Node node, Vector2 point, List<Graphic> hits)
    {
        if (node.Get<CanvasGroup>() is { IsRunning: true, BlocksRaycasts: false })
            return;
        if (node.Get<ClipMask>() is { IsRunning: true } mask && !mask.Rect.Contains(point))
            return;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (BelongsToParentCanvas(node.Children[i]))
                CollectHits(node.Children[i], point, hits);
        }
        if (node.Get<Graphic>() is { IsRunning: true, RaycastTarget: true } graphic && graphic.IsHit(point))
            hits.Add(graphic);
    }

    /// <summary>Presses the back button of the screen in front, the one that a click there would reach.</summary>
    private void PressBack()
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (FrontScreen(_canvases[i].Node) is { } screen)
            {
                screen.Get<BackButton>()?.Press();
                return;
            }
        }
    }

    private static Node? FrontScreen(Node node)
    {
        if (node.Get<CanvasGroup>() is { IsRunning: true, BlocksRaycasts: false })
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (BelongsToParentCanvas(node.Children[i]) && FrontScreen(node.Children[i]) is { } screen)
                return screen;
        }
        return node.Get<BackButton>() is { IsRunning: true } || node.Get<Modal>() is { IsRunning: true } ? node : null;
    }

    private void FitWindow()
    {
        if (_fittedSize == Runtime.Current.ScreenSize)
            return;
        _fittedSize = Runtime.Current.ScreenSize;
        Runtime.Current.Guard(Resized);
    }
}
