namespace Kavelor.Content;

/// <summary>Frames for <see cref="PopupService"/>, in the look of the game's other popups.</summary>
public static class PopupFrames
{
    /// <summary>None so far: each of the game's popups is a part of its scene.</summary>
    public static PopupInstallerSettings Settings => new();

    /// <summary>A frame around whatever <paramref name="content"/> builds into it, which must include a <see cref="PopupBody"/>.</summary>
    public static Func<PopupTemplate> Around(Action<RectTransform> content) => () =>
    {
        var canvas = new Node("Popup").Add(new Canvas { SortOrder = SortOrders.POPUPS });
        var dim = canvas.Backdrop("Dim").Pressable(new Button { Animates = false });
        var window = canvas.Popup("Window", "", 560, 420);

        // The service may switch the backdrop off, so the panel cannot be inside it as usual.
        canvas.Node.Attach(window.Panel.Node.Parent!);
        content(window.Body);
        return canvas.Node.Add(new PlainFrame
        {
            TitleText = window.Title,
            Frame = window.Panel,
            BodyParent = window.Body.Node,
            CloseButton = window.Close,
            Dim = dim,
        });
    };

    private sealed class PlainFrame : PopupTemplate
    {
        protected override void Init() { }
    }
}
