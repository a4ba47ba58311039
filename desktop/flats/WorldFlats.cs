/*
 * Collects the flat renderers that one camera may see into a sorted list, then turns them into
 * shapes and texts for the batch. Gather must run before Draw, because it stores the viewpoint,
 * the camera's axes, the pixel scale and the rectangles to keep clear, which the other methods
 * read. Draw walks the list without emptying it, so it can be called once for each value of onTop.
 * The Add overloads lay each kind of renderer on a Sheet of its own.
 */
namespace Kavelor.Desktop;

/// <summary>The sprites, texts, lines and particles that one camera sees, by their order and then from far to near.</summary>
internal sealed class WorldFlats(Atlas atlas, FlatBatch batch, TextPainter text)
{
    private const int MOST_PICTURES_IN_A_LINE = 1000;

    /// <summary>How much is left of a sprite that gives way where it would hide a figure that shows through.</summary>
    private const float GIVEN_WAY_ALPHA = 0.3f;

    /// <summary>How wide a bold character is, for its size: enough to tell whether a short label covers a figure.</summary>
    private const float TEXT_WIDTH_PER_SIZE = 0.6f;

    private static readonly Rect Unbounded = Rect.Around(Vector2.Zero, new(10_000));
    private static readonly Rect UnitSquare = Rect.Around(Vector2.Zero, Vector2.One);

    /// <summary>
    /// Index is the place in the scene's list and settles ties in the sort.
    /// </summary>
    private readonly List<(FlatRenderer Renderer, float Depth, int Index)> _seen = [];
    private readonly List<Rect> _keptClear = [];
    private Viewpoint _view;
    private Sheet _screen;
    /// <summary>
    /// Pixels to a world unit: 1080 pixels over a half extent of 5 make 540 / 5 = 108. With
    /// perspective, a label still divides this by its depth.
    /// </summary>
    private float _pixelsPerUnit;
    private bool _hasPerspective;

    /// <param name="keptClear">Where sprites that give way fade.</param>
    public void Gather(GraphicsScene scene, Camera camera, in Viewpoint view, List<Bounds> keptClear)
    {
        (_view, _screen) = (view, new(camera.Node.Position, camera.Node.Right, camera.Node.Up));
        // OnScreen projects through _view, so the new viewpoint has to be stored before this. All
        // eight corners of a box are passed, since any of them may end up outermost on the screen.
        _keptClear.Clear();
        foreach (var bounds in keptClear)
            _keptClear.Add(OnScreen(bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Min.Y, bounds.Max.Z), new(bounds.Max.X, bounds.Max.Y, bounds.Min.Z),
                new(bounds.Min.X, bounds.Max.Y, bounds.Min.Z), new(bounds.Max.X, bounds.Min.Y, bounds.Max.Z),
                new(bounds.Min.X, bounds.Max.Y, bounds.Max.Z), new(bounds.Max.X, bounds.Min.Y, bounds.Min.Z)));
        (_pixelsPerUnit, _hasPerspective) = (camera.PixelSize.Y / 2 / camera.HalfExtent.Y, camera.OrthographicSize is null);
        var forward = camera.Node.Forward;
        _seen.Clear();
        for (var i = 0; i < scene.Renderers.Count; i++)
        {
            // The tests run from left to right, so particles are read only for systems that passed
            // the others.
            if (scene.Renderers[i] is FlatRenderer { IsVisible: true, Color.A: > 0 } flat && view.SeesLayer(flat.Node.Layer) && MaySee(flat) && !IsSpent(flat))
                _seen.Add((flat, Vector3.Dot(flat.Node.WorldMatrix.Translation - _screen.Origin, forward), i));
        }
        // Depth is swapped between the sides to sort it downwards: of two renderers with equal
        // Order, depth 9 comes before depth 4. List.Sort is not stable, so without Index equal
        // ones could change places between frames.
        _seen.Sort(static (a, b) => (a.Renderer.Order, b.Depth, a.Index).CompareTo((b.Renderer.Order, a.Depth, b.Index)));
    }

    /// <summary>
    /// Every figure has its sparks and clouds, and nearly all of them are spent at any time; sorting and visiting them all was much
    /// of the flats' work. Reading the particles brings them up to the present as drawing them would have, in the same frame.
    /// </summary>
    private static bool IsSpent(FlatRenderer renderer) => renderer is ParticleSystem system && system.Particles.IsEmpty;

    /// <summary>
    /// Draws one of the two groups and flushes it by itself, because the depth test is switched for
    /// a whole flush: what is on top ignores depth.
    /// </summary>
    public void Draw(bool onTop)
    {
        foreach (var (renderer, depth, _) in _seen)
        {
            if (renderer.OnTop != onTop)
                continue;
            switch (renderer)
            {
                case SpriteRenderer sprite: Add(sprite); break;
                case WorldText label: Add(label, depth); break;
                case LineRenderer line: Add(line); break;
                case ParticleSystem system: Add(system); break;
            }
        }
        batch.Flush(_view.WorldToClip, testsDepth: !onTop);
    }

    private bool MaySee(FlatRenderer renderer)
    {
        // A generous radius about the node, so nothing visible is dropped: a sprite of 3 by 4
        // reaches 5 whatever its pivot within the sprite, and a label counts a full Size for each
        // character. Lines and particles can lie far from their node and always pass.
        var reach = renderer switch
        {
            SpriteRenderer sprite => sprite.Size.Length(),
            WorldText label => label.Size * label.Text.Length,
            _ => float.PositiveInfinity,
        };
        if (float.IsInfinity(reach))
            return true;
        var sheet = SheetOf(renderer);
        return _view.Sees(Bounds.Around(sheet.Origin, new(2 * reach * MathF.Max(sheet.Right.Length(), sheet.Up.Length()))));
    }

    private Sheet SheetOf(FlatRenderer renderer)
    {
        // The first three rows of the matrix are the node's axes with their scale. Ground and
        // Upright keep these axes; any other facing takes the camera's directions and only the
        // lengths, so the node's own turn is lost.
        ref readonly var m = ref renderer.Node.WorldMatrix;
        var (x, y, z) = (new Vector3(m.M11, m.M12, m.M13), new Vector3(m.M21, m.M22, m.M23), new Vector3(m.M31, m.M32, m.M33));
        return renderer.Facing switch
        {
            Facing.Ground => new(m.Translation, x, z),
            Facing.Upright => new(m.Translation, x, y),
            _ => new(m.Translation, _screen.Right * x.Length(), _screen.Up * y.Length()),
        };
    }

    private void Add(SpriteRenderer renderer)
    {
        if (renderer.Sprite is null)
            return;
        // Places the pivot on the sheet's origin: a size of (2, 4) with pivot (0.5, 0) spans (-1,
        // 0) to (1, 4).
        var area = new Rect(-renderer.Pivot * renderer.Size, (Vector2.One - renderer.Pivot) * renderer.Size);
        var (sheet, color) = (SheetOf(renderer), renderer.Color);
        if (renderer.GivesWay && HidesKeptClear(sheet, area))
            color = color.WithAlpha(color.A * GIVEN_WAY_ALPHA);
        new SpriteShape(renderer.Sprite, area, renderer.BorderSize, renderer.Fill, renderer.FillMode).AddTo(batch, atlas, sheet, color);
    }

    private bool HidesKeptClear(in Sheet sheet, Rect area)
    {
        // Compares upright rectangles around the projected corners, so a turned sprite counts as
        // larger than it is. Rectangles that merely touch do not overlap.
        var covered = OnScreen(sheet.At(area.Min), sheet.At(area.Max), sheet.At(new(area.Min.X, area.Max.Y)), sheet.At(new(area.Max.X, area.Min.Y)));
        foreach (var clear in _keptClear)
        {
            if (covered.Min.X < clear.Max.X && clear.Min.X < covered.Max.X && covered.Min.Y < clear.Max.Y && clear.Min.Y < covered.Max.Y)
                return true;
        }
        return false;
    }

    /// <summary>The rectangle that holds the points as the camera sees them, in clip space.</summary>
    private Rect OnScreen(params ReadOnlySpan<Vector3> points)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var point in points)
        {
            var clip = Vector4.Transform(new Vector4(point, 1), _view.WorldToClip);
            // At or behind the camera W is zero or negative, which would divide by zero or mirror
            // the point. The floor throws such points far out instead.
            var seen = new Vector2(clip.X, clip.Y) / MathF.Max(clip.W, 0.001f);
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return new(min, max);
    }

    private void Add(WorldText label, float depth)
    {
        var sheet = SheetOf(label);
        // At 108 pixels per unit, scale 1 and depth 10, a perspective label gets 10.8. The floor
        // on depth keeps the number finite near the camera.
        var pixelsPerUnit = _pixelsPerUnit * sheet.Right.Length() / (_hasPerspective ? MathF.Max(depth, 0.1f) : 1);
        var box = new TextBox(Unbounded, label.Size, new(0.5f), IsBold: true, Wraps: false);
        var (color, outline) = (label.Color, label.Outline);
        // Unbounded says nothing about the label's extent, so its size is estimated: four
        // characters of size 0.5 count as 1.2 by 0.5.
        if (label.GivesWay && HidesKeptClear(sheet, Rect.Around(Vector2.Zero, new(TEXT_WIDTH_PER_SIZE * label.Size * label.Text.Length, label.Size))))
            (color, outline) = (color.WithAlpha(color.A * GIVEN_WAY_ALPHA), outline.WithAlpha(outline.A * GIVEN_WAY_ALPHA));
        text.Add(sheet, label.Text, box, color, outline, pixelsPerUnit);
    }

    private void Add(LineRenderer line)
    {
        var length = Vector3.Distance(line.From, line.To);
        var along = (line.To - line.From) / length;
        // Written as a negation so that NaN returns too: a line of no length divides zero by zero
        // above. A vertical line has no sideways direction to cross with.
        if (!(along.XZ().Length() > 0.001f) || line.Spacing <= 0)
            return;
        var sheet = new Sheet(line.From, Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)), along);
        // The height follows the sprite's proportions but stops at the spacing, so neighbours do
        // not overlap.
        var size = new Vector2(line.Width, MathF.Min(line.Spacing, line.Width * line.Sprite.Height / line.Sprite.Width));

        // Counted back from the goal, the pictures keep their pace while the player walks along the line.
        var flowed = (float)(Time.Now * line.FlowSpeed / line.Spacing);
        // With length 10, spacing 2 and flowed 2.25 the first picture is at 10 - 0.75 * 2 = 8.5,
        // the next at 6.5. As flowed grows to 3 it moves up to 10, and then the one behind takes
        // its place.
        var distance = length - (MathF.Ceiling(flowed) - flowed) * line.Spacing;
        for (var i = 0; distance > 0 && i < MOST_PICTURES_IN_A_LINE; i++, distance -= line.Spacing)
        {
            // Fades over half a spacing at both ends, which hides pictures appearing and
            // vanishing: with spacing 2, one that is 0.5 from the goal is at half strength.
            var fade = Maths.Clamp01(MathF.Min(distance, length - distance) / (line.Spacing / 2));
            new SpriteShape(line.Sprite, Rect.Around(new(0, distance), size))
                .AddTo(batch, atlas, sheet, line.Color.WithAlpha(line.Color.A * fade));
        }
    }

    private void Add(ParticleSystem system)
    {
        var sprite = system.Effect.Sprite;
        // Particles on the ground lie flat in the world whatever the node's turn. Only the axes of
        // this plane are used; each particle brings its own origin.
        var plane = system.Facing == Facing.Ground ? new Sheet(default, Vector3.UnitX, Vector3.UnitZ) : _screen;
        foreach (ref readonly var particle in system.Particles)
        {
            var size = system.SizeOf(particle);
            var sheet = new Sheet(particle.Position, plane.Right * size, plane.Up * size).Turned(particle.Angle);
            new SpriteShape(sprite, UnitSquare).AddTo(batch, atlas, sheet, system.ColorOf(particle));
        }
    }
}
