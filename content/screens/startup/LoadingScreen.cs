namespace Kavelor.Content;

/// <summary>The loading screen: the logo over the town, a bar, and the panels for an update that is due and for a failed start.</summary>
public static class LoadingScreen
{
    public static LoadingScreenView Build(Node parent)
    {
        var canvas = parent.Canvas("LoadingScreen", SortOrders.LOADING);
        var sky = KeyArt.BuildSky(canvas, "Sky");
        KeyArt.BuildTown(sky);
        Logo.Build(sky).Top(12).Scaled(0.9f).WhenTall(logo => logo.Top(170).Scaled(0.94f));

        var bar = canvas.ProgressBar("Progress", 560, 44, Palette.Gold, Palette.Ink).Bottom(34).WhenTall(slider => slider.Bottom(130));
        var update = Notice(canvas, "UpdatePanel", "Time to update", 620, 400, Palette.Teal, Pictures.Upgrade);
        update.Body.Text("A new version of Kavelor is out. Please update the game to keep playing.", 26).Plain().Stretch(10, 100, 10, 84);
        var error = Notice(canvas, "ErrorPanel", "Kavelor could not start", 690, 440, Palette.Orange, Pictures.Exclamation);

        var view = canvas.Node.Add(new LoadingScreenView
        {
            Slider = bar,
            Text = bar.Text("0%", 24).Outlined().OneLine(),
            ForceUpdatePanel = update.Node,
            ErrorPanel = error.Node,
            ErrorText = error.Body.Text("", 25).Plain().Stretch(6, 104, 6, 0),

            // The screen covers the window, so its camera has nothing to see.
            Camera = canvas.Node.Child("LoadingCamera").Add(new Camera { LayerMask = 0 }),
        });
        update.Body.Button("UpdateButton", "Update").Bottom().Sized(280, 76).OnClick(view.RedirectStore);
        return view;
    }

    /// <summary>A popup that cannot be closed, since there is no game behind it.</summary>
    internal static PopupWidget Notice(Canvas canvas, string name, string title, float width, float height, Color color, Sprite icon)
    {
        var popup = canvas.Popup(name, title, width, height, color);
        popup.Close.Hidden();
        popup.Body.Picture("Icon", icon, 96).Top();
        return popup;
    }
}
