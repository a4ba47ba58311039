using Kavelor.Content;
using Kavelor.Tests.Game;

namespace Kavelor.Tests;

/// <summary>Where the player sees a place to stand is where it is trodden on: at the drawn outline, by the drawn ring.</summary>
public class PlaceTests
{
    // Half a pixel of the pictures at their drawn sizes, and a little more for the points where a line's edge is antialiased.
    private const float DRAWN_TOLERANCE = 0.02f;

    // How far into the outline or short of it the ring is put: a person would see the one as touching and the other as not.
    private const float NEAR_MISS = 0.06f;

    // Longer than any place takes to start: a site waits 0.65 s before it takes tickets.
    private const float STAY_SECONDS = 1.5f;

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, Levels.All.Count)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Every_outline_on_the_ground_is_the_edge_of_its_area_and_of_its_fill(int level)
    {
        using var game = OpenGrounds.Start(level);
        var areas = game.Runtime.Scenes.FindAll<Collider>(includeInactive: true).Where(area => area.Node.Layer == Layers.PLAYER_AREA).ToList();
        var outlines = game.Runtime.Scenes.FindAll<SpriteRenderer>(includeInactive: true).Where(sprite => sprite.Sprite == Pictures.SpotOutline).ToList();
        List<SpriteRenderer> fills =
        [
            .. game.Runtime.Scenes.FindAll<ViewProgressBar>(includeInactive: true).Select(spot => spot.ProgressBarSpriteMask),
            .. game.Runtime.Scenes.FindAll<ReporterView>(includeInactive: true).Select(reporter => reporter.ProgressBarSpriteMask),
            .. game.Runtime.Scenes.FindAll<BuildingPlaceholder>(includeInactive: true).Select(site => site.Mask.Require<SpriteRenderer>()),
        ];
        Assert.True(outlines.Count > 20, $"Only {outlines.Count} outlines.");

        foreach (var outline in outlines)
        {
            var place = Drawn(outline);
            var area = areas.Where(area => Vector2.Distance(area.Bounds.Center.XZ(), place.Center) < DRAWN_TOLERANCE)
                .MinBy(area => Vector2.Distance(area.Bounds.Size.XZ(), 2 * place.Half));
            Assert.True(area is not null, $"Nothing is trodden on at the outline of {outline.Node.Path}.");
            // On the line, and as far beyond it as a point is moved out across it: inside an area every point is at 0, so a square corner
            // would pass the first and fails the second, where the drawn line has rounded off.
            foreach (var (edge, outward, what) in place.Edge())
            {
                var beyond = area.DistanceTo(edge + outward * NEAR_MISS);
                Assert.True(MathF.Abs(area.DistanceTo(edge)) < DRAWN_TOLERANCE, $"{area.Node.Path} ends {area.DistanceTo(edge):0.000} off the {what} of its outline.");
                Assert.True(MathF.Abs(beyond - NEAR_MISS) < DRAWN_TOLERANCE, $"{area.Node.Path} reaches {NEAR_MISS - beyond:0.000} beyond the {what} of its outline.");
            }
        }

        // A fill is drawn with its outline, and must fill it exactly.
        foreach (var fill in fills)
        {
            var outline = OutlineOf(fill.Node.Parent!);
            Assert.Equal(outline.Size, fill.Size);
            Assert.True(Vector2.Distance(FullCenter(fill), outline.Node.Position.XZ()) < DRAWN_TOLERANCE, $"{fill.Node.Path} is off its outline.");
        }
    }

    /// <summary>One who stands in the middle of a worker's spot to hire or wake it is drawn in front of the worker, not inside it.</summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_worker_stands_clear_of_its_own_spot(int level)
    {
        // The first character's body and a worker's, side by side.
        const float BODIES = 0.63f + 0.4f;
        var root = Levels.All[level - 1]().Node;
        var workers = root.Subtree().Where(node => node.Get<ValetStateManager>() is not null || node.Get<StaffStateManager>() is not null).ToList();
        Assert.NotEmpty(workers);
        foreach (var worker in workers)
        {
            var spot = worker.Subtree().Single(node => node.Get<ViewProgressBar>() is not null);
            var (middle, half, at) = (spot.Position.XZ(), spot.Require<BoxCollider>().Size.XZ() / 2, worker.Position.XZ());
            var outside = Vector2.Max(Vector2.Abs(at - middle) - half, Vector2.Zero).Length();
            Assert.True(outside > 0 && Vector2.Distance(at, middle) >= BODIES, $"{worker.Name} at {at} stands on its spot round {middle}.");
        }
    }

    [Fact]
    public void Only_the_ring_drawn_at_the_feet_treads_on_places_however_far_the_body_reaches()
    {
        using var game = OpenGrounds.Start();
        var drawn = game.Player.Ring.Node.Require<SpriteRenderer>();
        var (width, _, _) = drawn.Sprite!.Bitmap!;
        Assert.Equal(drawn.Size.X / 2 * (1 - OuterEdge(drawn.Sprite).Side / (width / 2f)), game.Player.RingRadius, DRAWN_TOLERANCE);

        // Upgraded, the body catches supporters from well beyond the ring.
        game.Player.UpgradeRadius(game.Player.SelectedCharacter);
        game.Player.UpgradeRadius(game.Player.SelectedCharacter);
        var pile = game.Find("Level01/Beer01/Built/Pile").Require<OutputResourceArea>();
        pile.CreateAndAdd(4, fireEarnedEvent: false);
        var place = Drawn(OutlineOf(pile.Node));
        var at = new Vector2(place.Center.X - place.Half.X - (game.Player.RingRadius + game.Player.Radius) / 2, place.Center.Y);
        game.Player.Node.Position = at.OnGround();
        game.Run(1);

        Assert.Equal(1.2f, game.Player.Radius);
        Assert.True(Vector2.Distance(game.Player.Position.XZ(), at) < 0.01f, $"The player was pushed off {at}.");
        Assert.Equal(4, pile.TicketSize);
    }

    /// <summary>
    /// Beyond its feet, on the camera's far side, the character treads as far as its figure is drawn over the ground across the ring's width,
    /// at every window size, whichever character is chosen and whichever way it faces: a player sees its helmet or the lion's crown on a
    /// pile's outline and takes that for touching it, even where it only meets the outline's edge, and the brim of a helmet turned away from
    /// the camera is drawn half a metre beyond the top of the head; and not much beyond the figure, where it would take a player who only
    /// stands in front of a place.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void The_character_treads_as_far_beyond_its_feet_as_its_figure_is_drawn_over_the_ground(int width, int height)
    {
        using var game = TestGame.AfterTutorial().Run(3);
        game.Runtime.ScreenSize = new(width, height);
        game.Run(0.5f);
        game.Player.Node.Position = new(0, 0, 4);
        game.Get<CameraHandlerV2>().CutToTarget();
        game.Run(0.04f);

        var camera = game.Runtime.Graphics.ScreenCamera!;
        var feet = game.Player.Position;
        foreach (var figure in People.Characters)
        {
            var character = new PlayerCharacter { ShortCode = figure.Name };
            game.Data.AddCharacter(character);
            game.Player.SelectCharacter(character, isChanged: false);
            // Away from the camera, toward it, to either side and aslant.
            foreach (var way in (Vector3[])[new(0, 0, 1), new(1, 0, 0), new(0, 0, -1), new(-1, 0, 0), new(1, 0, 1), new(-1, 0, -1)])
            {
                game.Player.Node.LookAt(feet + way);
                game.Run(1);

                var hidden = HiddenBehind(game.Player.Node.GetAllInChildren<FigureRenderer>().Single(drawn => drawn.Node.IsActive), camera, feet, game.Player.RingRadius);
                var ring = game.Player.Ring.Bounds;
                // A head that meets the edge treads on it, however it looks about as it stands; one that a clear gap of a quarter of a
                // metre, seven pixels in the smallest window, keeps from the edge does not.
                Assert.True(ring.Max.Z - feet.Z >= hidden + 0.02f && ring.Max.Z - feet.Z <= hidden + 0.25f,
                    $"{figure.Name}, facing {way}, is drawn {hidden:0.00} beyond its feet, and it treads {ring.Max.Z - feet.Z:0.00}.");
                Assert.Equal(2 * game.Player.RingRadius, ring.Size.X, 0.01f);
                Assert.Equal(feet.Z - game.Player.RingRadius, ring.Min.Z, 0.01f);
            }
        }
    }

    /// <summary>How far north of the feet the ground lies that a figure's head hides from the camera, as it is drawn, as wide as the ring.</summary>
    private static float HiddenBehind(FigureRenderer drawn, Camera camera, Vector3 feet, float width)
    {
        var bones = new Matrix4x4[Figure.MAX_BONES];
        drawn.PlaceBones(bones);
        var hidden = 0f;
        foreach (var part in People.HeadOf(drawn.Figure))
        {
            foreach (var vertex in part.Mesh.Data.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, bones[part.Bone]);
                if (MathF.Abs(point.X - feet.X) > width)
                    continue;
                var ray = camera.ScreenPointToRay(camera.WorldToScreen(point));
                hidden = MathF.Max(hidden, (ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y)).Z - feet.Z);
            }
        }
        return hidden;
    }

    public static TheoryData<string> Kinds => [.. Cases.Keys];

    /// <summary>
    /// From the camera's side the figure is drawn over the place before the ring reaches it, and hides the ring's far edge: there the
    /// character is seen to stand on it when the figure is. From the other sides the ring shows where it stands. However the character
    /// last turned.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_place_fires_as_soon_as_the_character_is_seen_on_it_and_not_while_it_is_just_outside(string kind)
    {
        var sides = new List<Vector2>();
        foreach (var side in Sides)
        {
            foreach (var isOverlapping in (bool[])[false, true])
            {
                using var game = OpenGrounds.Start(tickets: 50, sites: "Kiosk01");
                var (place, hasFired) = Cases[kind](game);
                // The reach beyond the feet follows the way the figure faces, once it has swung round.
                game.Player.Node.LookAt(game.Player.Position + new Vector3(side.Y, 0, side.X));
                game.Run(1);
                var reach = side.Y < 0 ? game.Player.Reach : game.Player.RingRadius;
                var at = place.Center + side * (place.Half + new Vector2(reach + (isOverlapping ? -NEAR_MISS : NEAR_MISS)));
                game.Player.Node.Position = at.OnGround();
                var fired = false;
                for (var seconds = 0f; seconds < STAY_SECONDS; seconds += TestGame.FRAME_SECONDS)
                {
                    game.Step();
                    fired |= hasFired();
                }

                // A wall on that side, such as the building behind its pile, keeps the character from standing there.
                if (Vector2.Distance(game.Player.Position.XZ(), at) > 0.01f)
                    break;
                if (!isOverlapping)
                    sides.Add(side);
                Assert.True(isOverlapping == fired, isOverlapping
                    ? $"The {kind} ignores a character seen on its outline from {side}."
                    : $"The {kind} fires from afar, from {side}.");
            }
        }

        Assert.Contains(-Vector2.UnitY, sides);
        Assert.True(sides.Count >= 2, $"The {kind} was stood at from {sides.Count} side.");
    }

    /// <summary>Where the player stands from the place: on the camera's side, beside it and beyond it.</summary>
    private static readonly Vector2[] Sides = [-Vector2.UnitY, Vector2.UnitX, Vector2.UnitY];

    private static readonly Dictionary<string, Func<TestGame, (DrawnPlace Place, Func<bool> HasFired)>> Cases = new()
    {
        ["site"] = game =>
        {
            var site = game.Find("Level01/Kiosk01/Site");
            return (Drawn(OutlineOf(site)), () => game.Data.GetBuilding("Kiosk01")!.ConstructionGivenTicket > 0);
        },
        ["pile"] = game =>
        {
            var pile = game.Find("Level01/Beer01/Built/Pile").Require<OutputResourceArea>();
            pile.CreateAndAdd(4, fireEarnedEvent: false);
            return (Drawn(OutlineOf(pile.Node)), () => pile.TicketSize == 0);
        },
        ["worker's spot"] = game =>
        {
            var valet = game.Find("Level01/BurgerValet01").Require<ValetStateManager>();
            valet.ChangeState(valet.PassiveState);
            var spot = valet.Node.GetInChildren<ViewProgressBar>()!;
            return (Drawn(OutlineOf(spot.Node)), () => spot.ProgressBarSpriteMask.Fill > 0 || game.Runtime.Ui.IsModal);
        },
        ["table"] = game => Dirty(game.Building<TableBuildingView>("BurgerTable_2")),
        ["shop stand"] = game => Dirty(game.Building<StandBuildingView>("Shop_B_Stand_1")),
        ["reporter's spot"] = game =>
        {
            var reporter = game.Building<ReporterView>("Reporter01");
            return (Drawn(OutlineOf(reporter.ProgressBarSpriteMask.Node.Parent!)), () => reporter.ProgressBarSpriteMask.Fill > 0 || game.Runtime.Ui.IsModal);
        },
        ["match spot"] = game => StadiumSpot(game, game.Single<StadiumEnterObjectView>()),
        ["upgrade spot"] = game => StadiumSpot(game, game.Single<StadiumUpgradeObjectView>()),

        // A bag has no outline: the bag itself is what the player sees the ring touch.
        ["bag"] = game =>
        {
            var bag = game.Find("Level01/ShopB_01/Built/Bag").Require<BagView>();
            var drawn = bag.Model.GetInChildren<MeshRenderer>()!;
            var model = drawn.Mesh.Data.Bounds;
            var half = drawn.Node.WorldScale.X * new[] { -model.Min.X, model.Max.X, -model.Min.Z, model.Max.Z }.Max();
            return (new DrawnPlace(bag.Node.Position.XZ(), new(half), new(half / MathF.Sqrt(2))), () => game.Shows("BagPopup"));
        },
    };

    /// <summary>A table or stand whose every seat has been used, for the player to clear.</summary>
    private static (DrawnPlace, Func<bool>) Dirty(BaseInteractionBuildingView building)
    {
        while (building.Queue.GetAvailableQueueItem() is { } seat)
            seat.IsBlocked = true;
        Assert.True(building.CheckInteractableStatus());
        return (Drawn(OutlineOf(building.Parts.Building.FindChild("Place")!)), () => building is { IsInteractable: true, IsAvailableForInteract: false });
    }

    /// <summary>A stadium's spot as a quest opens it.</summary>
    private static (DrawnPlace, Func<bool>) StadiumSpot(TestGame game, StadiumSpotView view)
    {
        view.SetActive(true);
        var spot = view.ViewProgressBar;
        return (Drawn(OutlineOf(spot.Node)), () => spot.ProgressBarSpriteMask.Fill > 0 || game.Runtime.Ui.IsModal);
    }

    private static SpriteRenderer OutlineOf(Node place) => place.GetAllInChildren<SpriteRenderer>().Single(sprite => sprite.Sprite == Pictures.SpotOutline);

    /// <summary>The centre of a fill as if it were full; a site's fill grows from its left edge.</summary>
    private static Vector2 FullCenter(SpriteRenderer fill) => fill.Node.Position.XZ() + (new Vector2(0.5f) - fill.Pivot) * fill.Size;

    /// <summary>Where an outline's line really ends on the ground, read from its picture at the size at which it is drawn.</summary>
    private static DrawnPlace Drawn(SpriteRenderer outline)
    {
        var (side, diagonal) = OuterEdge(outline.Sprite!);
        var pixel = outline.BorderSize / outline.Sprite!.Border;
        return new(outline.Node.Position.XZ(), outline.Size / 2 - new Vector2(side * pixel), outline.Size / 2 - new Vector2(diagonal * pixel));
    }

    /// <summary>In pixels from the edge of a picture: where its drawn shape begins in the middle of a side, and along the diagonal from a corner.</summary>
    private static (float Side, float Diagonal) OuterEdge(Sprite sprite)
    {
        var (width, height, rgba) = sprite.Bitmap!;
        bool IsDrawn(int x, int y) => rgba[(y * width + x) * 4 + 3] >= 128;
        return (Enumerable.Range(0, width).First(x => IsDrawn(x, height / 2)), Enumerable.Range(0, width).First(i => IsDrawn(i, i)));
    }

    /// <summary>
    /// An outline's outer edge: its half size, and the point of its rounded corner on the diagonal from the picture's corner, from the
    /// centre. That diagonal crosses the rounding's middle, so it is also the way straight out of the line there.
    /// </summary>
    private readonly record struct DrawnPlace(Vector2 Center, Vector2 Half, Vector2 Corner)
    {
        private static readonly Vector2 Diagonal = Vector2.Normalize(Vector2.One);

        public IEnumerable<(Vector2 Point, Vector2 Outward, string What)> Edge()
        {
            yield return (Center + new Vector2(Half.X, 0), Vector2.UnitX, "east side");
            yield return (Center - new Vector2(0, Half.Y), -Vector2.UnitY, "south side");
            yield return (Center + Corner, Diagonal, "north-east corner");
            yield return (Center - Corner, -Diagonal, "south-west corner");
        }
    }
}
