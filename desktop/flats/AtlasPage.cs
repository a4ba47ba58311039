namespace Kavelor.Desktop;

/// <summary>One texture of the atlas, filled shelf by shelf with pictures of about the same height.</summary>
internal sealed class AtlasPage(Texture texture)
{
    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _usedHeight;

    public Texture Texture => texture;

    public (int X, int Y)? Reserve(int width, int height)
    {
        var index = _shelves.FindIndex(s => s.Height >= height && s.Height <= height * 3 / 2 && s.Used + width <= texture.Width);
        if (index < 0)
        {
            if (_usedHeight + height > texture.Height || width > texture.Width)
                return null;
            index = _shelves.Count;
            _shelves.Add((_usedHeight, height, 0));
            _usedHeight += height;
        }
        var shelf = _shelves[index];
        _shelves[index] = shelf with { Used = shelf.Used + width };
        return (shelf.Used, shelf.Y);
    }
}
