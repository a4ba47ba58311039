namespace Kavelor.Content;

/// <summary>The one screen of a game that must not start, such as a second one on the same data folder.</summary>
public static class RefusalScreen
{
    public const string SCENE = "Refusal";

    public static void Build(Scene scene, string title, string text)
    {
        var canvas = scene.Root.Canvas("RefusalScreen", SortOrders.LOADING);
        canvas.Sheet("Sky", KeyArt.Sky).Stretch();
        var notice = LoadingScreen.Notice(canvas, "RefusalPanel", title, 690, 400, Palette.Orange, Pictures.Exclamation);
        notice.Node.SetActive(true);
        notice.Body.Text(text, 25).Plain().Stretch(6, 104, 6, 0);

        // The screen covers the window, so its camera has nothing to see.
        canvas.Node.Child("RefusalCamera").Add(new Camera { LayerMask = 0 });
    }
}
