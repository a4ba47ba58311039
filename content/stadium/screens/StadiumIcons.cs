namespace Kavelor.Content;

/// <summary>The pictures on the upgrade cards, taken from the stadium's own models.</summary>
internal static class StadiumIcons
{
    private static readonly ModelPortrait Portrait = new(256, 256) { Yaw = -25, OutlineWidth = 4, Tint = Palette.Teal };

    public static readonly Sprite Stands = Portrait.Of(StadiumModels.Stand(Themes.Town, 3));

    public static readonly Sprite Lights = (Portrait with { Pitch = 10 }).Of(StadiumModels.StubbyFloodlight);

    public static readonly Sprite Pitch = (Portrait with { Pitch = 50 }).Of(StadiumModels.Pitch(Themes.Town, 2));
}
