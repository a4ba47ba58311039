namespace Kavelor.Content;

/// <summary>The picture behind the splash and the loading screen, photographed from the game's own models.</summary>
public static class KeyArt
{
    public static readonly Color Sky = Color.Hex(0x4DB4F5);

    private static readonly Color Haze = Color.Hex(0xD4F3FF);
    private static readonly Color Shade = Color.Hex(0x1F6B55, 0.4f);

    private static readonly Sprite Cloud = Painter.Sprite(nameof(Cloud), 400, 180, p => p.Fill(
        Shape.Box(6, 96, 388, 78, 39) + Shape.Circle(118, 98, 56) + Shape.Circle(212, 80, 74) + Shape.Circle(298, 108, 46),
        Color.White, Color.Hex(0xE4F4FF)));

    private static readonly Sprite Hill = Painter.Sprite(nameof(Hill), 1024, 256, p => p
        .Fill(Shape.Circle(512, 3004, 3000), Palette.Grass.Lighter(0.25f))
        .Fill(Shape.Circle(512, 3010, 3000) & Shape.Box(-8, 0, 1040, 264), Palette.Grass, Color.Hex(0x4FAE52)));

    /// <summary>Paints the heavy pictures, so that a host can have them made on another thread while the splash shows.</summary>
    public static void Paint() => _ = (Logo.Sprite.Bitmap, KeyArtModels.Town.Bitmap, KeyArtModels.Crowd.Bitmap, Hill.Bitmap);

    /// <summary>A sunny sky that fills the parent and takes the pointer.</summary>
    public static Image BuildSky(Component parent, string name)
    {
        var sky = parent.Backdrop(name, Haze);
        sky.Sheet("Blue", Sky, KitSprites.Fade);
        sky.Rays(1700, Color.White.WithAlpha(0.28f)).Center(0, 40);
        sky.Picture("Cloud", Cloud, 280).TopLeft(-50, 10).WhenTall(cloud => cloud.TopLeft(-70, -50));
        sky.Picture("Cloud", Cloud, 220).TopRight(20, -20).WhenTall(cloud => cloud.TopRight(-30, -30));
        sky.Picture("Cloud", Cloud, 150, Color.White.WithAlpha(0.8f)).Left(30, 70).WhenTall(cloud => cloud.Left(30, 150));
        sky.Picture("Cloud", Cloud, 190, Color.White.WithAlpha(0.8f)).Right(-40, 110).WhenTall(cloud => cloud.Right(-50, 190));
        return sky;
    }

    /// <summary>The town on match day, along the parent's lower edge.</summary>
    public static void BuildTown(Component parent)
    {
        parent.Sheet("Hill", Color.White, Hill).BottomBand(0, 320, -20).WhenTall(hill => hill.BottomBand(0, 560, -300));
        var town = parent.Area("Town", 1280, 0).Bottom().WhenTall(area => area.Bottom(250).Scaled(0.95f));
        town.Sheet("TownShade", Shade, KitSprites.Glow).Bottom(150).Sized(2000, 110);
        town.Sheet("Buildings", Color.White, KeyArtModels.Town).Bottom(160).Sized(1280, 416);
        var crowd = town.Area("Crowd", 800, 280).Bottom(80).WhenTall(area => area.Bottom(10).Scaled(0.92f));
        crowd.Sheet("Shade", Shade, KitSprites.Glow).Bottom(-16).Sized(1150, 110);
        crowd.Sheet("People", Color.White, KeyArtModels.Crowd);
    }
}
