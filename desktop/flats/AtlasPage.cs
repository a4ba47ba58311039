namespace Kavelor.Desktop;

/// <summary>One texture of the atlas, filled shelf by shelf with pictures of about the same height.</summary>
internal sealed class AtlasPage(Texture texture)
{
    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _usedHeight;

    public Texture Texture { get; private set; } = texture;

    public (int X, int Y)? Reserve(int width, int height)
    {
        var index = _shelves.FindIndex(s => s.Height >= height && s.Height <= height * 3 / 2 && s.Used + width <= Texture.Width);
        if (index < 0)
        {
            if (_usedHeight + height > Texture.Height || width > Texture.Width)
                return null;
            index = _shelves.Count;
            _shelves.Add((_usedHeight, height, 0));
            _usedHeight += height;
        }
        var shelf = _shelves[index];
        _shelves[index] = shelf with { Used = shelf.Used + width };
        return (shelf.Used, shelf.Y);
    }

    /// <summary>Moves the pictures to a texture of more rows, at the same places; the old texture is left to the caller.</summary>
    public Texture Grow(int height, int levels, int minFilter)
    {
        var old = Texture;
        Texture = old.Taller(height, levels, minFilter);
        return old;
    }
}
