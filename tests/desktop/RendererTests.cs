/*
 * Builds small scenes on a test stage, draws them in a real window and compares pixels with what
 * the scene should show. The constructor lays a white floor under a tilted camera, a test adds its
 * own things, and Draw opens the window if there is none, steps the stage and captures a picture.
 * World points are turned into pixels by the same camera, so expectations are written in world
 * coordinates. Tests that need a renderer with no memory of earlier frames dispose the window and
 * set it to null before they draw again. The Screen fixture must have named the display before the
 * first window opens.
 */
using Kavelor.Content;
using Kavelor.Desktop;

namespace Kavelor.Tests.Desktop;

/// <summary>Draws small scenes with the real renderer and reads the pixels. A process has one window, so these share a class.</summary>
public sealed class RendererTests : IClassFixture<RendererTests.Screen>, IDisposable
{
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Lighting Light = new() { Sun = Color.White };
    private static readonly Mesh Floor = MeshBuilder.Model("Floor", b => b.With(Color.White).Quad(default, new(200)));
    private static readonly Mesh Crate = MeshBuilder.Model("Crate", b => b.Tinted().Block(default, new(3)));
    /// <summary>
    /// One white, opaque pixel, so that a sprite shows exactly the colour it is given.
    /// </summary>
    private static readonly Sprite Square = new("Square", 1, 1, () => new(1, 1, [255, 255, 255, 255]));

    private readonly TestStage _stage = new();
    private readonly Camera _camera;
    /// <summary>
    /// Null until the first Draw, and again after a test has disposed it to get a fresh renderer.
    /// </summary>
    private GameWindow? _window;

    public RendererTests()
    {
        _stage.Runtime.Graphics.Lighting = Light;
        // From 26 up and tilted 50 degrees down, the middle of the view meets the floor 26 / tan
        // 50° ≈ 21.8 further north, at z ≈ -0.2, so scenes sit around the origin. The camera looks
        // north: a smaller z is nearer to it.
        _camera = _stage.Root.Child("Camera", new(0, 26, -22)).Add(new Camera());
        _camera.Node.Euler = new(50, 0, 0);
        _stage.Root.Child("Floor").Add(new MeshRenderer { Mesh = Floor, IsStatic = true });
    }

    public void Dispose()
    {
        _window?.Dispose();
        _stage.Dispose();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_mesh_shows_where_the_camera_says_with_its_shadow_and_both_go_with_it(bool isStatic, bool isHardware)
    {
        var crate = _stage.Root.Child("Crate", new(6, 0, 2)).Add(new MeshRenderer { Mesh = Crate, Tint = Color.Red, IsStatic = isStatic });
        // The lid point is the middle of the crate's top, 3 above its place. The crate reaches
        // from x 4.5 to 7.5, so the shadow point lies on the floor one unit past its right side.
        var (lid, shadow) = (new Vector3(6, 3, 2), new Vector3(8.5f, 0, 2.5f));

        var picture = Draw(isHardware ? Quality.Hardware : Quality.Software);
        AssertColor(Color.Red, picture, lid);
        AssertColor(Light.Shade, picture, shadow);
        AssertColor(Color.White, picture, new(-6, 0, 2));

        // The same window draws on, so anything the renderer kept from the first picture, static
        // meshes included, must let go of both the crate and its shadow.
        crate.Node.SetActive(false);
        picture = Draw();
        AssertColor(Color.White, picture, lid);
        AssertColor(Color.White, picture, shadow);
    }

    [Fact]
    public void The_shadow_of_a_large_mesh_that_has_long_stood_still_follows_it_at_once()
    {
        var heap = MeshBuilder.Model("Heap", b =>
        {
            // Thirty blocks in the same place look like one crate but have thirty times its
            // triangles, which makes the mesh large without changing where its shadow falls.
            for (var i = 0; i < 30; i++)
                b.Tinted().Block(default, new(3));
        });
        var node = _stage.Root.Child("Heap", new(6, 0, 2)).Add(new MeshRenderer { Mesh = heap }).Node;
        // Both points lie 2.5 to the right of where the heap stands: 6 + 2.5 = 8.5 before the move
        // and -6 + 2.5 = -3.5 after it.
        var (right, left) = (new Vector3(8.5f, 0, 2.5f), new Vector3(-3.5f, 0, 2.5f));
        AssertColor(Light.Shade, AfterRest(), right);

        node.Position = new(-6, 0, 2);
        // A single picture, with no rest before it: a shadow kept from the old place would still
        // darken the right point here.
        var picture = Draw();
        AssertColor(Color.White, picture, right);
        AssertColor(Light.Shade, picture, left);
        AssertColor(Light.Shade, AfterRest(), left);

        node.SetActive(false);
        AssertColor(Color.White, Draw(), left);

        // Draws fifteen pictures with nothing moving and returns the last. ToList makes all of
        // them happen; asking the lazy sequence for its last item could skip the others.
        Bitmap AfterRest() => Enumerable.Range(0, 15).Select(_ => Draw()).ToList()[^1];
    }

    [Fact]
    public void A_small_thing_that_comes_to_rest_beside_another_shades_as_if_the_map_were_drawn_anew_and_its_shadow_goes_with_it()
    {
        var pile = MeshBuilder.Model("Pile", b =>
        {
            // Eight slabs of 0.3 make a pile 2.4 high and 1 wide. The shade points below lie 0.8
            // to the right of each pile's middle, so 0.3 past its side.
            for (var i = 0; i < 8; i++)
                b.Tinted().Block(new(0, i * 0.3f, 0), new(1, 0.3f, 1));
        });
        var first = _stage.Root.Child("First", new(-6, 0, 2)).Add(new MeshRenderer { Mesh = pile }).Node;
        var (firstShade, secondShade) = (new Vector3(-5.2f, 0, 2.1f), new Vector3(6.8f, 0, 2.1f));
        AssertColor(Light.Shade, AfterRest(), firstShade);

        _stage.Root.Child("Second", new(6, 0, 2)).Add(new MeshRenderer { Mesh = pile });
        var kept = AfterRest();
        AssertColor(Light.Shade, kept, firstShade);
        AssertColor(Light.Shade, kept, secondShade);
        // A new window has kept nothing, so its picture is the measure: the shadows built up as
        // the second pile came to rest must match it byte for byte.
        _window!.Dispose();
        _window = null;
        Assert.Equal(AfterRest().Rgba, kept.Rgba);

        // Taking away the first pile must clear its shadow without wiping out the one that was
        // added beside it later.
        first.SetActive(false);
        var picture = Draw();
        AssertColor(Color.White, picture, firstShade);
        AssertColor(Light.Shade, picture, secondShade);

        Bitmap AfterRest() => Enumerable.Range(0, 15).Select(_ => Draw()).ToList()[^1];
    }

    [Fact]
    public void A_large_mesh_that_the_view_cuts_looks_as_if_drawn_whole_and_leaves_out_what_lies_beyond()
    {
        // Far from its own origin, so that the view cuts it only where the row is placed.
        var row = MeshBuilder.Model("Row", b =>
        {
            // The blocks start at x = 30 in the mesh, and the row is placed at -20, so they stand
            // at 10, 11.5 and on to 98.5. The point checked below is the top of the second block.
            for (var i = 0; i < 60; i++)
                b.Tinted().Block(new(30 + 1.5f * i, 0, 0), new(1));
        });
        var rowTriangles = row.Data.Indices.Length / 3;
        // Drawn without the row first, so that the triangles of the floor can be taken off the
        // later count.
        Draw();
        var without = _window!.Renderer.Triangles;

        // A few blocks at the right of the picture, the rest of the row far beyond it.
        _stage.Root.Child("Row", new(-20, 0, 4)).Add(new MeshRenderer { Mesh = row, Tint = Color.Red });
        var cut = AfterRest();
        // Read before the copies are added, since they change the renderer's count.
        var drawn = _window.Renderer.Triangles - without;
        AssertColor(Color.Red, cut, new(11.5f, 1, 4));

        // So many copies in one place are drawn whole, each over the one before.
        for (var i = 0; i < 4; i++)
            _stage.Root.Child("Copy", new(-20, 0, 4)).Add(new MeshRenderer { Mesh = row, Tint = Color.Red });
        Assert.Equal(AfterRest().Rgba, cut.Rgba);
        // The lower bound shows that part of the row was drawn at all, the upper one that at least
        // two thirds of its triangles were left out.
        Assert.InRange(drawn, 12, rowTriangles / 3);

        Bitmap AfterRest() => Enumerable.Range(0, 15).Select(_ => Draw()).ToList()[^1];
    }

    [Fact]
    public void Flat_things_obey_depth_fill_and_layers()
    {
        _stage.Root.Child("Crate").Add(new MeshRenderer { Mesh = Crate, Tint = Color.Red });
        // This mark lies on the ground behind the crate. The line from it to the camera passes the
        // crate's back, at z = 1.5, about 1.2 above the ground, well below the top at 3. The next
        // mark lies just as deep but is on top, so it must show.
        Mark(new(-0.8f, 0.1f, 2.5f), new() { Sprite = Square, Color = Blue, Facing = Facing.Ground });
        Mark(new(0.8f, 0.1f, 2.5f), new() { Sprite = Square, Color = Blue, Facing = Facing.Ground, OnTop = true });
        Mark(new(-8, 0.1f, 0), new()
        {
            Sprite = Square,
            Color = Blue,
            Facing = Facing.Ground,
            Size = new(4),
            Fill = 0.75f,
            FillMode = FillMode.Radial,
        });
        Mark(new(8, 0.1f, 0), new() { Sprite = Square, Color = Blue, Facing = Facing.Ground }).Layer = 3;
        // Every bit but the third is set, so the camera leaves out the mark on layer 3 and draws
        // the rest.
        _camera.LayerMask = ~(1 << 3);

        var picture = Draw();

        AssertColor(Color.Red, picture, new(-0.8f, 0.1f, 2.5f));
        AssertColor(Blue, picture, new(0.8f, 0.1f, 2.5f));
        AssertColor(Blue, picture, new(-7, 0.1f, 1));
        AssertColor(Blue, picture, new(-9, 0.1f, -1));
        // The mark spans 4 units around (-8, 0), and a radial fill of 0.75 leaves out its
        // north-west quarter. The two points before this one lie in the north-east and south-west
        // quarters, which are filled.
        AssertColor(Color.White, picture, new(-9, 0.1f, 1));
        AssertColor(Color.White, picture, new(8, 0.1f, 0));

        Node Mark(Vector3 at, SpriteRenderer sprite) => _stage.Root.Child("Mark", at).Add(sprite).Node;
    }

    /// <summary>What stands in front of the player's character in the grounds: a building, the security gate, a crowd in the
    /// first team's colour, a tree.</summary>
    public static TheoryData<string> Hiders => ["Crate", "Gate", "Crowd", "Tree"];

    [Theory]
    [MemberData(nameof(Hiders))]
    public void A_figure_that_shows_through_stands_out_from_whatever_hides_it_and_is_drawn_as_itself_in_the_open(string hider)
    {
        // Without shade, only the figure itself changes the picture, not its shadow.
        _stage.Runtime.Graphics.Lighting = new() { Sun = Color.White, Shade = Color.White };
        var spot = new Vector3(0, 0, 3);
        var hiders = Hide(hider, spot);
        // The pictures are taken from left to right, and each figure is added just before its own
        // picture and destroyed after it. The three differ only in the figure: none, one that does
        // not show through, and one that does.
        var (empty, plain, shown) = (Draw(), Draw(Figure(showsThrough: false)), Draw(Figure(showsThrough: true)));
        Array.ForEach(hiders, node => node.SetActive(false));
        var (floor, alone, alonePlain) = (Draw(), Draw(Figure(showsThrough: true)), Draw(Figure(showsThrough: false)));

        // The figure's pixels are those that differ from the bare floor once the hider is gone.
        // Hidden are those of them where an ordinary figure behind the hider changes nothing, and
        // standing out are the hidden ones that a figure that shows through changes clearly.
        var figure = alone.Where(_ => true).Where(point => Vector3.Distance(alone.At(point), floor.At(point)) > 0.05f).ToList();
        var hidden = figure.Where(point => Vector3.Distance(plain.At(point), empty.At(point)) < 0.02f).ToList();
        var standsOut = hidden.Count(point => Vector3.Distance(shown.At(point), empty.At(point)) > 0.3f);
        // Without this check a hider that missed the figure would leave few or no hidden pixels,
        // and the next check would prove little.
        Assert.True(hidden.Count > figure.Count / 3, $"The {hider} hides only {hidden.Count} of the figure's {figure.Count} pixels.");
        Assert.True(standsOut > 0.85f * hidden.Count, $"Behind the {hider} only {standsOut} of the {hidden.Count} hidden pixels stand out.");
        Assert.All(figure, point => Assert.True(Vector3.Distance(alone.At(point), alonePlain.At(point)) < 0.02f, $"The figure in the open differs at {point}."));

        Node Figure(bool showsThrough) =>
            _stage.Root.Child("Player", spot).Add(new FigureRenderer { Figure = People.Characters[0], ShowsThrough = showsThrough }).Node;

        // Takes the place of the class's Draw inside this test, hence the call through this below.
        // It removes the figure after the picture, so that the next one starts from the same
        // stage.
        Bitmap Draw(Node? figure = null)
        {
            var picture = this.Draw();
            figure?.Destroy();
            return picture;
        }
    }

    /// <summary>Puts the hider just in front of <paramref name="figure"/>, as the camera sees it.</summary>
    private Node[] Hide(string hider, Vector3 figure)
    {
        // A smaller z is nearer to the camera, so each hider is placed by taking away from the
        // figure's z. The crowd is two rows of three: i % 3 gives x offsets of -0.8, 0 and 0.8,
        // and i / 3 puts the rows 0.9 and 1.7 in front.
        var theme = Themes.Town;
        return hider switch
        {
            "Crate" => [_stage.Root.Child("Crate", figure - new Vector3(0, 0, 2.6f)).Add(new MeshRenderer { Mesh = Crate, Tint = Color.Red }).Node],
            "Gate" => [_stage.Root.Child("Gate", figure - new Vector3(0.9f, 0, 1.2f)).Add(new MeshRenderer { Mesh = BuildingModels.XRay(theme) }).Node],
            "Tree" => [_stage.Root.Child("Tree", figure - new Vector3(0, 0, 1.5f)).Add(new MeshRenderer { Mesh = PropModels.Tree(theme) }).Node],
            _ => [.. Enumerable.Range(0, 6).Select(i => _stage.Root.Child("Fan", figure - new Vector3(i % 3 * 0.8f - 0.8f, 0, 0.9f + i / 3 * 0.8f))
                .Add(new FigureRenderer { Figure = People.Skins[i], Tint = Teams.All[0].Color }).Node)],
        };
    }

    [Fact]
    public void A_sprite_that_gives_way_fades_only_where_it_would_hide_a_figure_that_shows_through()
    {
        _stage.Root.Child("Player").Add(new FigureRenderer { Figure = People.Characters[0], ShowsThrough = true });
        _stage.Root.Child("Stranger", new(-6, 0, 0)).Add(new FigureRenderer { Figure = People.Skins[0] });
        // Three equal bubbles differ in what is behind them: a figure that shows through, one that
        // does not, and none. Fading must come from the first case, not from being over a figure.
        var (overPlayer, overStranger, inTheOpen) = (new Vector3(0, 1.6f, 0), new Vector3(-6, 1.6f, 0), new Vector3(6, 1.6f, 0));
        foreach (var at in new[] { overPlayer, overStranger, inTheOpen })
            _stage.Root.Child("Bubble", at).Add(new SpriteRenderer { Sprite = Square, Color = Blue, OnTop = true, GivesWay = true });

        var picture = Draw();

        Assert.False(picture.At(_camera.WorldToScreen(overPlayer)).IsLike(Blue, 0.3f), "The bubble over the player hides it.");
        AssertColor(Blue, picture, overStranger);
        AssertColor(Blue, picture, inTheOpen);
    }

    [Fact]
    public void A_count_that_gives_way_fades_only_where_it_would_hide_a_figure_that_shows_through()
    {
        _stage.Root.Child("Player").Add(new FigureRenderer { Figure = People.Characters[0], ShowsThrough = true });
        var (overPlayer, inTheOpen) = (new Vector3(0, 1.6f, 0), new Vector3(6, 1.6f, 0));
        foreach (var at in new[] { overPlayer, inTheOpen })
            _stage.Root.Child("Count", at).Add(new WorldText { Text = "3/6", Size = 1.2f, Color = Blue, OnTop = true, GivesWay = true });

        var picture = Draw();

        // Letters have gaps, so one pixel would prove nothing; this counts the bluish pixels
        // within 40 pixels of the text's place.
        int BlueNear(Vector3 at) => picture.Where(pixel => pixel.IsLike(Blue, 0.3f)).Count(point => Vector2.Distance(point, _camera.WorldToScreen(at)) < 40);
        Assert.True(BlueNear(overPlayer) < 5, $"{BlueNear(overPlayer)} pixels of the count over the player hide it.");
        Assert.True(BlueNear(inTheOpen) > 50, $"The count in the open shows only {BlueNear(inTheOpen)} pixels.");
    }

    /// <summary>A site's price lies on the ground and is drawn over whoever stands there, but not over the player who pays.</summary>
    [Fact]
    public void A_sites_price_fades_where_it_would_hide_the_player_who_stands_on_it_to_pay()
    {
        _stage.Root.Child("Player").Add(new FigureRenderer { Figure = People.Characters[0], ShowsThrough = true });
        _stage.Root.Child("Stranger", new(-6, 0, 0)).Add(new FigureRenderer { Figure = People.Skins[0] });
        // Just north of the feet, where the figure is drawn over the ground.
        var (underPlayer, underStranger, inTheOpen) = (new Vector3(0, 0.04f, 0.6f), new Vector3(-6, 0.04f, 0.6f), new Vector3(6, 0.04f, 0.6f));
        foreach (var at in new[] { underPlayer, underStranger, inTheOpen })
        {
            // The price comes from the game's own marker rather than from a WorldText set up here,
            // so the test also covers the flags that the marker gives it.
            var price = Markers.Price();
            price.Text = "20";
            price.Color = Blue;
            _stage.Root.Child("Price", at).Add(price);
        }

        var picture = Draw();

        int BlueNear(Vector3 at) => picture.Where(pixel => pixel.IsLike(Blue, 0.3f)).Count(point => Vector2.Distance(point, _camera.WorldToScreen(at)) < 40);
        Assert.True(BlueNear(underPlayer) < 5, $"{BlueNear(underPlayer)} pixels of the price under the player hide it.");
        Assert.True(BlueNear(underStranger) > 50, $"The price under a stranger shows only {BlueNear(underStranger)} pixels.");
        Assert.True(BlueNear(inTheOpen) > 50, $"The price in the open shows only {BlueNear(inTheOpen)} pixels.");
    }

    [Fact]
    public void A_bar_that_fills_over_the_player_keeps_its_full_colour()
    {
        _stage.Root.Child("Player").Add(new FigureRenderer { Figure = People.Characters[0], ShowsThrough = true });
        // The bar's own view faces the level's zones, which this stage has none of, so only what it draws goes on the stage.
        var bar = Markers.Radial(new Node("Table"), Pictures.Broom, height: 0);
        var overHead = new Vector3(0, 2.4f, 0);
        bar.ProgressSliderRenderer.Fill = 1;
        // The fill and its background are moved from the bar's own node to the stage, placed over
        // the player's head and switched on, since they are drawn without the bar's view.
        foreach (var part in new[] { bar.ProgressSliderRenderer.Node, bar.Background })
        {
            _stage.Root.Attach(part).Position = overHead;
            part.SetActive(true);
        }

        var picture = Draw();

        var (centre, edge) = (_camera.WorldToScreen(overHead), _camera.WorldToScreen(overHead + new Vector3(1, 0, 0)));
        // The circle's radius is one world unit as the camera shows it, so pixels of the same
        // colour elsewhere do not count.
        var filled = picture.Where(pixel => pixel.IsLike(Palette.Ticket)).Count(point => Vector2.Distance(point, centre) < Vector2.Distance(centre, edge));
        Assert.True(filled > 100, $"Only {filled} pixels of the bar over the player have its colour.");
    }

    [Fact]
    public void A_long_text_wraps_and_shrinks_into_its_box_and_its_tags_colour_it()
    {
        var text = "Bring many more supporters to the <b>burger stand</b> before <color=#FF0000>half-time</color>";
        var label = _stage.Root.Canvas("Canvas", 0).Text(text, 120, Blue).Sized(600, 240).Center();

        var picture = Draw();

        var box = label.Node.Rect().ScreenRect;
        var (plain, tagged) = (picture.Where(p => p.IsLike(Blue)), picture.Where(p => p.IsLike(Color.Red)));
        Assert.All(plain.Concat(tagged), point => Assert.True(box.Contains(point)));
        // Screen Y grows upwards. The text begins in blue at the top and ends in red at the
        // bottom, so the distance between the two tells how much of the box's height the lines
        // use.
        Assert.True(plain.Max(p => p.Y) - tagged.Min(p => p.Y) > box.Height * 0.6f, "The text does not fill its box.");
        // The red word has 9 characters and the rest 45 without spaces, about 0.2; the bold words
        // add blue pixels and lower the share.
        Assert.InRange((float)tagged.Count / plain.Count, 0.08f, 0.25f);
    }

    [Fact]
    public void A_second_camera_shows_in_the_screens_with_north_up()
    {
        var map = Sprite.CameraTarget("Map", 64, 64);
        // Looking straight down, the camera covers -40 to 40 both ways. The crate at (20, 20)
        // therefore falls at 0.5 + 20 / 80 = 0.75 of the map, across and up.
        _stage.Root.Child("Above", new(0, 50, 0)).Add(new Camera { Target = map, OrthographicSize = 40 }).Node.Euler = new(90, 0, 0);
        _stage.Root.Child("Crate", new(20, 0, 20)).Add(new MeshRenderer { Mesh = Crate, Tint = Color.Red }).Node.LocalScale = new(4);
        var image = _stage.Root.Canvas("Canvas", 0).Picture("Map", map, 400).BottomLeft();

        var picture = Draw();

        var area = image.Node.Rect().ScreenRect;
        Assert.True(picture.At(area.Min + area.Size * new Vector2(0.75f, 0.75f)).IsLike(Color.Red));
        // The mirrored place must be floor: a map drawn upside down would have its red here.
        Assert.True(picture.At(area.Min + area.Size * new Vector2(0.75f, 0.25f)).IsLike(Color.White));
    }

    [Fact]
    public void A_larger_crowd_takes_no_more_draw_calls_and_drawing_leaves_no_garbage()
    {
        _stage.Root.Child("Sign").Add(new WorldText { Text = "Tickets" });
        _stage.Root.Child("Player").Add(new FigureRenderer { Figure = People.Characters[0], ShowsThrough = true });
        // Shows each skin once, so the crowd added later brings more people but no new kind of
        // figure, and the number of draw calls can be expected to stay.
        AddPeople(People.Skins.Count);
        Draw();
        Draw();
        var calls = _window!.Renderer.DrawCalls;

        AddPeople(100);
        Draw();
        // Show is measured rather than Draw, which also steps the stage and captures a bitmap.
        // This first call lets the larger crowd settle before the measured one.
        _window.Show(_stage.Runtime);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _window.Show(_stage.Runtime);

        // The second reading is taken as an argument, before the assertion itself can allocate. It
        // counts this thread's allocations alone.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(calls, _window.Renderer.DrawCalls);

        void AddPeople(int count)
        {
            for (var i = 0; i < count; i++)
                _stage.Root.Child("Person", new(i % 10, 0, i / 10)).Add(new FigureRenderer { Figure = People.Skins[i % People.Skins.Count] });
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_levels_art_is_made_while_the_window_waits_and_a_picture_asked_for_meanwhile_waits_for_it(bool isCaptured)
    {
        // A level has several hundred pieces of scenery. One model of this one is slow to make, so that the test sees the window wait.
        using var slow = new ManualResetEventSlim();
        var crates = Enumerable.Range(0, 400).Select(i => MeshBuilder.Model($"Crate{i}", b =>
        {
            // The first model waits until the test lets it go; the five seconds keep a failing
            // test from hanging. The function runs when the model is built, not when it is
            // declared.
            if (i == 0)
                slow.Wait(TimeSpan.FromSeconds(5));
            b.Tinted().Block(default, new(1));
        })).ToList();
        // Opens the window on the bare floor first, so that the crates are new art for a window
        // already in use.
        Draw();
        for (var i = 0; i < crates.Count; i++)
            _stage.Root.Child("Crate", new(i % 20 - 10, 0, i / 20 - 6)).Add(new MeshRenderer { Mesh = crates[i], Tint = Color.Red, IsStatic = true });
        _stage.Step();

        _window!.ShowWhenReady(_stage.Runtime);
        _window.ShowWhenReady(_stage.Runtime);
        Assert.True(_window.IsMakingArt);
        Assert.False(crates[0].IsBuilt);

        Bitmap picture;
        if (isCaptured)
        {
            // Capture holds this thread until the art is made, so the model must be released from
            // another one, after a delay that lets Capture begin its wait.
            _ = Task.Delay(100).ContinueWith(_ => slow.Set());
            picture = _window.Capture(_stage.Runtime);
        }
        else
        {
            slow.Set();
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // ShowWhenReady returns while art is still being made, so it is called again until the
            // window is done, for ten seconds at most.
            while (_window.IsMakingArt && waited.Elapsed < TimeSpan.FromSeconds(10))
                _window.ShowWhenReady(_stage.Runtime);
            Assert.False(_window.IsMakingArt);
            picture = _window.Capture(_stage.Runtime);
        }
        Assert.All(crates, crate => Assert.True(crate.IsBuilt));
        AssertColor(Color.Red, picture, new(-10, 1, -6));
        // The crates stand twenty to a row and one unit high. Crate 299 has 299 % 20 - 10 = 9 and
        // 299 / 20 - 6 = 8, so this point is its top, as the one above is that of crate 0.
        AssertColor(Color.Red, picture, new(9, 1, 8));
    }

    [Fact]
    public void Pictures_on_the_graphics_card_look_the_same_after_their_texture_grows_to_take_a_tall_one()
    {
        // From smaller than the picture to larger, so that every level of the texture is drawn.
        var noise = new Sprite("Noise", 64, 64, () => Noise(64, 64, seed: 1));
        float[] sizes = [0.4f, 0.9f, 2, 4.5f];
        for (var i = 0; i < sizes.Length; i++)
            _stage.Root.Child("Noise", new(-11 + 3 * i, 0.1f, 1 + 2 * i)).Add(new SpriteRenderer { Sprite = noise, Color = Color.White, Facing = Facing.Ground, Size = new(sizes[i]) });
        var before = Draw();

        var tall = new Sprite("Tall", 8, 1200, () => Noise(8, 1200, seed: 2));
        _stage.Root.Child("Tall", new(9, 0.1f, 2)).Add(new SpriteRenderer { Sprite = tall, Color = Color.White, Facing = Facing.Ground, Size = new(1, 6) });
        // Taken twice: the picture in which the tall sprite first appears, and the one after it,
        // must both leave the earlier sprites unchanged.
        var grown = Draw();
        var after = Draw();

        // The left of the picture holds the first pictures and none of the tall one.
        var columns = (int)_camera.WorldToScreen(new(3, 0, 2)).X;
        Assert.Equal(Columns(before, columns), Columns(grown, columns));
        Assert.Equal(Columns(before, columns), Columns(after, columns));
        // Over the full width the pictures must differ, or the tall sprite was not drawn and the
        // comparisons above say nothing.
        Assert.NotEqual(Columns(before, before.Width), Columns(after, after.Width));

        static byte[] Columns(Bitmap picture, int count) =>
            [.. Enumerable.Range(0, picture.Height).SelectMany(y => picture.Rgba.Skip(y * picture.Width * 4).Take(count * 4))];
    }

    [Fact]
    public void Scenery_left_when_a_piece_goes_is_drawn_as_if_it_had_been_built_without_it()
    {
        var crates = Enumerable.Range(0, 8)
            .Select(i => _stage.Root.Child("Crate", new(-12 + 3.5f * i, 0, 6 * (i % 2))).Add(new MeshRenderer { Mesh = Crate, Tint = Color.Red, IsStatic = true }))
            .ToList();
        Draw();

        // Crate 3 stands at x = -12 + 3.5 · 3 = -1.5 and z = 6, in the middle of the others, so
        // what was built for the scenery has to change around it.
        crates[3].Node.SetActive(false);
        var changed = Draw();
        // The new window builds its scenery from the seven crates that are left, which gives the
        // picture to compare with.
        _window!.Dispose();
        _window = null;
        var built = Draw();

        Assert.Equal(built.Rgba, changed.Rgba);
        AssertColor(Color.Red, changed, new(-5, 3, 0));
        Assert.False(changed.At(_camera.WorldToScreen(new(-1.5f, 3, 6))).IsLike(Color.Red));
    }

    /// <summary>
    /// Quality counts when this call opens the window; with a window already open it is ignored.
    /// The stage gets the window's size before it steps, so that the step and the picture agree on
    /// it.
    /// </summary>
    private Bitmap Draw(Quality? quality = null)
    {
        _window ??= new GameWindow(VirtualDisplay.WIDTH, VirtualDisplay.HEIGHT, _stage.Log, quality);
        _stage.Runtime.ScreenSize = _window.Size;
        _stage.Step();
        return _window.Capture(_stage.Runtime);
    }

    /// <summary>Every pixel of its own colour, opaque, so that a texel taken from the wrong place shows.</summary>
    private static Bitmap Noise(int width, int height, int seed)
    {
        var rgba = new byte[width * height * 4];
        new Random(seed).NextBytes(rgba);
        // Alpha is the fourth byte of each pixel. The fixed seed gives the same picture on every
        // run.
        for (var i = 3; i < rgba.Length; i += 4)
            rgba[i] = byte.MaxValue;
        return new(width, height, rgba);
    }

    /// <summary>
    /// The point must be one that the camera can see: the pixel read is whatever is drawn there,
    /// even if something nearer covers the point.
    /// </summary>
    private void AssertColor(Color expected, Bitmap picture, Vector3 point)
    {
        var pixel = picture.At(_camera.WorldToScreen(point));
        Assert.True(pixel.IsLike(expected), $"At {point} the picture has {pixel}, not {expected}.");
    }

    /// <summary>The display on which this process opens its windows.</summary>
    public sealed class Screen : IDisposable
    {
        private readonly VirtualDisplay _display = new();

        /// <summary>
        /// The test runner makes the fixture before the first test of the class, so the variable is
        /// set before a window opens. It holds for the whole process, so the tests need no
        /// reference to the fixture.
        /// </summary>
        public Screen() => Posix.SetVariable("DISPLAY", _display.Name);

        public void Dispose() => _display.Dispose();
    }
}
