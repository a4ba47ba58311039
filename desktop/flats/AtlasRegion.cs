namespace Kavelor.Desktop;

/// <summary>Where a picture lies in a texture: <paramref name="Area"/>'s Min is the picture's lower left corner.</summary>
internal readonly record struct AtlasRegion(Texture Texture, Rect Area);
