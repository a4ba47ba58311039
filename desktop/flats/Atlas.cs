namespace Kavelor.Desktop;

/// <summary>Packs sprites and glyphs into a few large textures as they are first drawn, so that many share a draw call.</summary>
internal sealed class Atlas(Quality quality) : IDisposable
{
    private const int PAGE_SIZE = 2048;

    /// <summary>
    /// A page starts with half its rows and grows when they are full: a level's pictures fill less than half of one, and the
    /// graphics card keeps every texel of a page from the start. Heights stay powers of two, so the places of the pictures that it
    /// already holds are halved exactly.
    /// </summary>
    private const int FIRST_PAGE_HEIGHT = PAGE_SIZE / 2;
    private const int LEVELS = 4;

    /// <summary>Pictures lie on a grid, and in a margin, of one texel of the smallest mipmap, so they never bleed into one another.</summary>
    private const int MARGIN = 1 << (LEVELS - 1);

    /// <summary>With more pages than this, the atlas starts afresh with what is still drawn.</summary>
    private const int MOST_PAGES = 3;

    public static readonly Sprite White = new("White", 1, 1, () => new(1, 1, [255, 255, 255, 255]));

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<Sprite, AtlasRegion> _regions = [];
    private readonly Dictionary<Sprite, AtlasRegion> _cameraPictures = [];

    /// <summary>Textures that pages have outgrown, which the pictures batched in this frame may still be drawn from.</summary>
    private readonly List<Texture> _outgrown = [];
    private int _pageLimit = MOST_PAGES;
    private bool _wasCleared;

    public int SpriteCount => _regions.Count;

    public void BeginFrame()
    {
        _outgrown.ForEach(texture => texture.Dispose());
        _outgrown.Clear();

        // If a single frame needs that many pages, starting afresh in every frame would not help.
        if (_wasCleared)
            _pageLimit = Math.Max(MOST_PAGES, _pages.Count + 1);
        _wasCleared = _pages.Count > _pageLimit;
        if (_wasCleared)
            Dispose();
    }

    public void SetCameraPicture(Sprite sprite, Texture? texture)
    {
        if (texture is null)
            _cameraPictures.Remove(sprite);
        else
            _cameraPictures[sprite] = new(texture, new(Vector2.Zero, Vector2.One));
    }

    /// <summary>None for the target of a camera that has drawn nothing.</summary>
    public AtlasRegion? Find(Sprite sprite)
    {
        if (_regions.TryGetValue(sprite, out var region) || _cameraPictures.TryGetValue(sprite, out region))
            return region;
        return sprite.Bitmap is { } bitmap ? _regions[sprite] = Add(bitmap) : null;
    }

    public void Dispose()
    {
        _outgrown.ForEach(texture => texture.Dispose());
        _outgrown.Clear();
        _pages.ForEach(page => page.Texture.Dispose());
        _pages.Clear();
        _regions.Clear();
    }

    private static int Padded(int length) => (length + 3 * MARGIN - 1) / MARGIN * MARGIN;

    private AtlasRegion Add(Bitmap bitmap)
    {
        var cell = Mipmaps.Pad(bitmap, MARGIN, Padded(bitmap.Width), Padded(bitmap.Height));
        var (texture, x, y) = Reserve(cell.Width, cell.Height);
        for (var level = 0; level < LEVELS; level++)
        {
            cell = level == 0 ? cell : Mipmaps.Halve(cell);
            texture.Write(level, x >> level, y >> level, cell);
        }
        var (topLeft, page) = (new Vector2(x + MARGIN, y + MARGIN), new Vector2(texture.Width, texture.Height));
        return new(texture, new((topLeft + new Vector2(0, bitmap.Height)) / page, (topLeft + new Vector2(bitmap.Width, 0)) / page));
    }

    private int Filter => quality.BlendsMipmaps ? Gl.LINEAR_MIPMAP_LINEAR : Gl.LINEAR_MIPMAP_NEAREST;

    private (Texture Texture, int X, int Y) Reserve(int width, int height)
    {
        foreach (var page in _pages)
        {
            if (page.Reserve(width, height) is var (x, y))
                return (page.Texture, x, y);
            // A page is full only once it has all its rows, so that the pictures lie where they would in a page made whole.
            if (page.Texture.Height < PAGE_SIZE)
            {
                Grow(page);
                return Reserve(width, height);
            }
        }
        var pageHeight = height <= FIRST_PAGE_HEIGHT ? FIRST_PAGE_HEIGHT : Math.Max(PAGE_SIZE, height);
        _pages.Add(new(Texture.OfColors(Math.Max(PAGE_SIZE, width), pageHeight, LEVELS, Filter)));
        return Reserve(width, height);
    }

    private void Grow(AtlasPage page)
    {
        var old = page.Grow(PAGE_SIZE, LEVELS, Filter);
        _outgrown.Add(old);
        var shrink = new Vector2(1, (float)old.Height / PAGE_SIZE);
        foreach (var (sprite, region) in _regions.Where(pair => pair.Value.Texture == old).ToList())
            _regions[sprite] = new(page.Texture, new(region.Area.Min * shrink, region.Area.Max * shrink));
    }
}
