/*
 * Builds one house from a theme and a variant number, with the front facing -Z. Model picks the
 * colours and the house type, and the type's method stacks walls, roof and fittings from the
 * ground up. Flanks, Windows, Chimney and Storey are shared helpers that work in whatever frame
 * the builder is in. Many heights and depths are sums of the parts below or behind them, so
 * resizing a wall means moving what rests on it.
 */
using static Kavelor.Content.Finishes;
using static Kavelor.Content.Fittings;
using static Kavelor.Content.Palette;

namespace Kavelor.Content;

/// <summary>Each landscape's houses, which close the view around the grounds.</summary>
internal static class Houses
{
    /// <summary>
    /// The variant indexes the theme's facades directly, so it must be in range; PropModels.House
    /// wraps it to 0 to 3 first. The whole house is lowered by FOOTING, so height 0 in the methods
    /// below is under the ground line.
    /// </summary>
    public static void Model(MeshBuilder builder, Theme theme, int variant) => builder.At(new(0, -FOOTING, 0), b =>
    {
        var (wall, roof) = (theme.Facades[variant], variant % 2 == 0 ? theme.RoofA : theme.RoofB);
        // The guarded Seaside arm has to precede the plain one, or variant 3 would never become a
        // villa. Variants 0 to 3 give a pueblo the sides -1, 1, -1, 1 and a tower 3, 5, 4 and 3
        // floors, since variant * 2 is taken before the remainder.
        _ = theme.Landscape switch
        {
            Landscape.Town => b.Cottage(theme, wall, roof, isTall: variant is 1 or 2),
            Landscape.Seaside when variant == 3 => b.Villa(theme),
            Landscape.Seaside => b.BeachHouse(theme, wall),
            Landscape.Desert => b.Pueblo(theme, wall, roof, side: variant % 2 * 2 - 1),
            Landscape.Alpine => b.Chalet(theme, wall, roof),
            _ => b.Tower(theme, wall, roof, floors: 3 + variant * 2 % 3),
        };
    });

    /// <summary>Puts something on the left and right walls, in the space of the front wall.</summary>
    private static MeshBuilder Flanks(this MeshBuilder builder, float width, Action<MeshBuilder> part) =>
        builder.MirrorX(b => b.At(new(width / 2, 0, 0), new(0, -90, 0), part));

    /// <summary>
    /// Takes the rightmost window and mirrors its X for the first, so the row is centred: three
    /// windows with X 1.55 stand at -1.55, 0 and 1.55.
    /// </summary>
    private static MeshBuilder Windows(this MeshBuilder builder, Theme theme, int count, Vector3 last, Color? shutters = null) =>
        builder.Row(count, last with { X = -last.X }, last, (b, _) => b.Window(default, new(0.75f, 0.95f), theme.Window, White, shutters));

    /// <summary>
    /// The dark flue lies at 1.71, just above the cap's top at 1.5 + 0.2.
    /// </summary>
    private static MeshBuilder Chimney(this MeshBuilder b, Vector3 at, Color stack, Color cap) =>
        b.With(stack).Taper(at, new(0.65f), new(0.6f), 1.5f).With(cap).Block(at + new Vector3(0, 1.5f, 0), new(0.8f, 0.2f, 0.8f))
            .With(Ink).Quad(at + new Vector3(0, 1.71f, 0), new(0.4f));

    private static MeshBuilder Cottage(this MeshBuilder b, Theme theme, Color wall, Color roof, bool isTall)
    {
        var height = isTall ? 4.2f : 2.9f;
        // Door and shutters take whichever roof colour the roof itself does not use.
        var paint = roof == theme.RoofA ? theme.RoofB : theme.RoofA;
        // The wall's front is at 4.6 / 2 = 2.3 and the plinth's at 2.37, so the door stands at
        // 2.38 to clear the plinth while the windows sit on the wall. The width given to Flanks
        // must match the wall's 5.
        b.With(wall).Block(default, new(5, height, 4.6f), 0.06f)
            .With(theme.Stone).Block(default, new(5.14f, 0.45f, 4.74f)).Block(new(0, 0, -2.6f), new(1.5f, 0.25f, 0.7f))
            .Door(new(0, 0.25f, -2.38f), new(0.95f, 1.8f), paint, White)
            .Windows(theme, 2, new(1.55f, 1.5f, -2.3f), paint)
            .With(theme.Leaf).MirrorX(b => b.Block(new(1.55f, 0.72f, -2.42f), new(1.1f, 0.24f, 0.26f)))
            .Flanks(5, b => b.Windows(theme, 2, new(1.1f, height - 1.4f, 0)))
            .Chimney(new(1.3f, height + 0.5f, 0.9f), wall.Darker(0.08f), White);
        if (isTall)
        {
            // The gable faces front and carries a round window, whose glass lies 0.01 before its
            // white ring.
            return b.Gable(new(0, height, 0), new(5, 4.6f), 1.9f, wall, roof).Windows(theme, 3, new(1.55f, 3.3f, -2.3f))
                .With(White).Decal(new(0, height + 0.6f, -2.32f), Outline.Circle(0.44f, 10))
                .With(theme.Window).Decal(new(0, height + 0.6f, -2.33f), Outline.Circle(0.32f, 10));
        }

        // The roof is turned a quarter, so its width and depth are given swapped to fit the same
        // walls. The dormer's front is at -1.3 - 0.7 = -2, where its window goes.
        return b.At(new(0, height, 0), new(0, 90, 0), b => b.Gable(default, new(4.6f, 5), 1.7f, wall, roof))
            .With(wall).Block(new(-0.6f, height + 0.3f, -1.3f), new(1.3f, 1.1f, 1.4f))
            .With(roof.Lighter(0.15f)).Prism(new(-0.6f, height + 1.35f, -1.15f), Outline.Symmetric(0, 0.6f, 0.9f, 0), 2)
            .Window(new(-0.6f, height + 0.92f, -2), new(0.65f, 0.55f), theme.Window, White);
    }

    /// <summary>
    /// Stilts carry a deck whose top is at 0.75, and five 0.5 courses rise from it to the gable at
    /// 3.25. The walls stand 0.6 back to leave a porch, so the side windows are shifted by 0.6 to
    /// stay centred on them. The mirrored railings begin at 0.8, which leaves an opening 1.6 wide
    /// before the door.
    /// </summary>
    private static MeshBuilder BeachHouse(this MeshBuilder b, Theme theme, Color paint) => b
        .With(theme.Timber).MirrorX(b => b.MirrorZ(b => b.Taper(new(2.4f, 0, 2.5f), new(0.3f), new(0.3f), 0.6f)))
        .With(theme.Inlay).Block(new(0, 0.55f, 0), new(5.5f, 0.2f, 5.7f))
        .Row(5, new(0, 0.75f, 0.6f), new(0, 2.75f, 0.6f), (b, i) => b.With(i % 2 == 0 ? White : paint).Block(default, new(4.4f, 0.5f, 4)))
        .Gable(new(0, 3.25f, 0.6f), new(4.4f, 4), 1.5f, White, paint)
        .Door(new(0, 0.75f, -1.4f), new(0.95f, 1.8f), paint.Darker(0.2f), White)
        .Windows(theme, 2, new(1.4f, 2, -1.4f))
        .Flanks(4.4f, b => b.Window(new(0.6f, 2, 0), new(1.2f, 0.9f), theme.Window, White))
        .At(new(0, 3.65f, -1.42f), Frontward, b => b
            .Around(4, (b, i) => b.With(i % 2 == 0 ? Red : Cream).Lathe(default, Outline.Of(0.44f, 0, 0.33f, 0.1f, 0.22f, 0), 2, arc: 90)))
        .With(White).MirrorX(b => b
            .Box(new(1.75f, 1.45f, -2.72f), new(1.9f, 0.12f, 0.14f))
            .Row(3, new(0.9f, 0.75f, -2.72f), new(2.6f, 0.75f, -2.72f), (b, _) => b.Taper(default, new(0.12f), new(0.12f), 0.7f)));

    /// <summary>
    /// The drum rises from the flat roof at 2.8 to 4, where the slightly wider dome covers its
    /// edge.
    /// </summary>
    private static MeshBuilder Villa(this MeshBuilder b, Theme theme) => b
        .With(White).Block(default, new(5.4f, 2.8f, 5), 0.15f).Cylinder(new(0.8f, 2.8f, 0.6f), 1.6f, 1.2f)
        .With(theme.Inlay).Quad(new(0, 2.81f, 0), new(4.8f, 4.4f))
        .With(theme.RoofB).Dome(new(0.8f, 4, 0.6f), new(1.65f, 1.45f, 1.65f)).With(Gold).Sphere(new(0.8f, 5.55f, 0.6f), 0.2f, 5)
        .Door(new(0, 0, -2.5f), new(1.1f, 2), theme.RoofB, theme.Stone)
        .Windows(theme, 2, new(1.7f, 1.5f, -2.5f), theme.RoofB)
        .Flanks(5.4f, b => b.Windows(theme, 2, new(1.2f, 1.5f, 0), theme.RoofB))
        .Parasol(new(-1.5f, 2.8f, -1.2f), theme.RoofA);

    /// <summary>
    /// The sign of side mirrors the layout: the upper storey and door go to one side, the window,
    /// rug and pot to the other. The upper storey starts at 2.6, sunk 0.1 into the lower one. Roof,
    /// rug and diamond lie at 2.71, 2.73 and 2.74, so none shares a plane.
    /// </summary>
    private static MeshBuilder Pueblo(this MeshBuilder builder, Theme theme, Color wall, Color paint, int side) => builder
        .Storey(theme, default, new(5.6f, 2.7f, 5), wall)
        .Storey(theme, new(side * 1.1f, 2.6f, 0.9f), new(3.1f, 2.2f, 3), wall.Lighter(0.15f))
        .Door(new(side * 1.3f, 0, -2.5f), new(1, 1.85f), paint, wall.Darker(0.15f))
        .Window(new(-side * 1.2f, 1.2f, -2.5f), new(1.3f, 0.8f), theme.Window, paint)
        .Awning(new(-side * 1.2f, 2, -2.5f), 2, 0.5f, paint, Cream)
        .Window(new(side * 1.1f, 3.55f, -0.6f), new(0.8f, 0.8f), theme.Window, paint)
        .Flanks(5.6f, b => b.Window(new(0, 1.4f, 0), new(0.8f, 0.8f), theme.Window, paint))
        .With(paint).Quad(new(-side * 1.45f, 2.73f, -0.6f), new(1.3f, 2))
        .With(Cream).Decal(new(-side * 1.45f, 2.74f, -0.6f), Outline.Circle(0.5f, 4), Lying)
        .With(theme.Stone).Lathe(new(-side * 1.8f, 2.7f, 1.6f), Outline.Of(0.2f, 0, 0.4f, 0.35f, 0.2f, 0.7f, 0, 0.6f), 6);

    /// <summary>
    /// Beams number the width cut to a whole number, so 5.6 gives five and 3.1 gives three, set 0.6
    /// in from the corners. They are centred on the front wall, so half of their 0.7 length sticks
    /// out.
    /// </summary>
    private static MeshBuilder Storey(this MeshBuilder builder, Theme theme, Vector3 at, Vector3 size, Color wall) => builder.At(at, b => b
        .With(wall).Block(default, size, 0.16f)
        .With(wall.Darker(0.14f)).Quad(new(0, size.Y + 0.01f, 0), size.XZ() - new Vector2(0.8f))
        .With(theme.Timber).At(new(0, size.Y - 0.45f, -size.Z / 2), b =>
            b.Row((int)size.X, new(0.6f - size.X / 2, 0, 0), new(size.X / 2 - 0.6f, 0, 0), (b, _) => b.Box(default, new(0.18f, 0.18f, 0.7f)))));

    /// <summary>
    /// Three 0.4 courses on the 2 high base reach the gable at 3.2. The middle one is darker and
    /// stands 0.03 proud, to 2.43, which is why the upper windows are at 2.44.
    /// </summary>
    private static MeshBuilder Chalet(this MeshBuilder b, Theme theme, Color wall, Color paint) => b
        .With(Cream).Block(default, new(4.8f, 2, 4.6f))
        .Row(3, new(0, 2, 0), new(0, 2.8f, 0), (b, i) => b
            .With(wall.Darker(i % 2 * 0.1f)).Block(default, new(5 + i % 2 * 0.06f, 0.4f, 4.8f + i % 2 * 0.06f)))
        .Gable(new(0, 3.2f, 0), new(5, 4.8f), 2.2f, wall, theme.Timber, isSnowy: true)
        .Door(new(0, 0, -2.3f), new(0.95f, 1.6f), paint, theme.Timber)
        .Windows(theme, 2, new(1.5f, 1.05f, -2.3f), paint)
        .Windows(theme, 2, new(0.75f, 3.35f, -2.44f))
        .Flanks(4.8f, b => b.Windows(theme, 2, new(1.1f, 1.05f, 0), paint))
        .With(theme.Timber).Block(new(0, 2.05f, -2.65f), new(3.8f, 0.6f, 0.55f)).With(Snow).Block(new(0, 2.65f, -2.8f), new(3.9f, 0.12f, 0.3f))
        .Chimney(new(1.3f, 4.2f, 0.9f), theme.Stone, Snow);

    private static MeshBuilder Tower(this MeshBuilder b, Theme theme, Color wall, Color neon, int floors)
    {
        const float STOREY = 1.45f;
        // The ground floor takes 2.4 and the others 1.45 apiece, so 3 floors give 5.3 and 5 give
        // 8.2. Roof parts are placed from this height.
        var top = 2.4f + floors * STOREY - STOREY;
        b.With(wall).Block(default, new(5.4f, top, 5.2f), 0.08f)
            .With(wall.Lighter(0.35f)).Block(new(0, top - 0.1f, 0), new(5.7f, 0.35f, 5.5f), 0.08f)
            .With(theme.Ironwork.Lighter(0.15f)).Quad(new(0, top + 0.26f, 0), new(5.1f, 4.9f))
            .Glowing(neon).Block(new(0, 2.15f, 0), new(5.5f, 0.12f, 5.3f))
            .Window(new(-0.8f, 1.05f, -2.6f), new(2.6f, 1.2f), theme.Window, theme.Ironwork)
            .Awning(new(-0.8f, 2.1f, -2.6f), 3, 0.5f, neon)
            .Door(new(1.65f, 0, -2.6f), new(1, 1.8f), theme.Window, theme.Ironwork)
            .With(Steel).Block(new(1.3f, top + 0.25f, -1), new(1.2f, 0.55f, 1)).With(Slate).Disc(new(1.3f, top + 0.81f, -1), 0.36f, 8)
            .With(theme.Timber).Cylinder(new(-1.2f, top + 0.25f, 1.1f), 0.75f, 1.3f, 8)
            .With(neon.Darker(0.2f)).Cone(new(-1.2f, top + 1.55f, 1.1f), 0.9f, 0.55f, 8);
        // Width and depth differ, so the even sides sit at 2.62 and the odd ones at 2.72, both
        // 0.02 off the wall. Upper floors get one row apiece: with 3 floors, at heights 3 and 4.4.
        // Panes with a Jitter value under 0.68 look like windows, the rest like ironwork.
        return b.Around(4, (b, side) => b.At(new(0, 0, side % 2 == 0 ? -2.62f : -2.72f), b => b
            .Row(floors - 1, new(0, 3, 0), new(0, top - 0.9f, 0), (b, floor) => b
                .With(wall.Lighter(0.3f)).Panel(new(0, -0.52f, 0), new(4.7f, 0.12f))
                .Row(4, new(-1.8f, 0, 0), new(1.8f, 0, 0), (b, i) => b
                    .With(Jitter.At(i, floor, side + floors) < 0.68f ? theme.Window : theme.Ironwork).Panel(default, new(0.75f, 0.9f))))));
    }
}
