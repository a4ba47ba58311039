namespace Kavelor.Content;

/// <summary>The first thing on the screen: the logo, fading out of the sky and back into it.</summary>
public static class SplashScreen
{
    private const int LOGO_SECONDS = 1;

    public static void Build(Scene scene)
    {
        var canvas = scene.Root.Canvas("Splash", SortOrders.LOADING);
        var sky = KeyArt.BuildSky(canvas, "Title");
        Logo.Build(sky).Center(0, 10).Scaled(1.25f).WhenTall(logo => logo.Scaled(0.94f));

        var item = sky.Node.Add(new SplashItem { CanvasGroup = sky.Node.Add(new CanvasGroup()), Duration = LOGO_SECONDS });
        canvas.Node.Add(new Splash { Items = [item], Dimed = canvas.Sheet("Cover", KeyArt.Sky) });
    }
}
