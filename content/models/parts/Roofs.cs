/*
 * Builds the roofs that close off a building's walls. Roof moves to the centre of the wall top,
 * widens the walls to eaves and hands over to the one private builder that suits the theme's
 * landscape; Gable is a separate entry that needs no theme. The private builders work in that
 * local frame, with Y = 0 at the wall top and the front toward -Z, and size their layers from
 * RISE, except for the tiles, which use their own steps.
 */
using static Kavelor.Content.Finishes;

namespace Kavelor.Content;

/// <summary>Roofs in each landscape's manner.</summary>
internal static class Roofs
{
    /// <summary>How far above its walls a station's roof can carry an emblem.</summary>
    public const float RISE = 0.55f;

    /// <summary>Covers walls of a size whose top is centred on <paramref name="at"/>.</summary>
    public static MeshBuilder Roof(this MeshBuilder builder, Theme theme, Vector3 at, Vector2 walls, Coat color) => builder.At(at, b =>
    {
        // Eaves overhang the walls by 0.18 on each side. The parapet is given the bare walls
        // instead, since it stands on their line.
        var eaves = walls + new Vector2(0.36f);
        // The builders change b in place, so the result is dropped; the discard only lets a switch
        // expression stand as a statement.
        _ = theme.Landscape switch
        {
            Landscape.Town => b.With(Palette.White).Block(new(0, -0.06f, 0), new(eaves.X - 0.1f, 0.14f, eaves.Y - 0.1f)).Tiles(eaves, color),
            Landscape.Seaside => b.Thatch(eaves, color),
            Landscape.Desert => b.Parapet(theme, walls, color),
            Landscape.Alpine => b.SnowCap(eaves, color),
            _ => b.NeonDeck(theme, eaves, color),
        };
    });

    /// <summary>A pitched roof whose ridge runs along Z, laid in overlapping courses, over a gable wall.</summary>
    public static MeshBuilder Gable(
        this MeshBuilder builder, Vector3 at, Vector2 walls, float rise, Color wall, Color roof, bool isSnowy = false)
    {
        const int COURSES = 3;
        // The roof sticks out 0.35 beyond the gable wall at each end.
        var (half, depth) = (walls.X / 2, walls.Y + 0.7f);
        // The sloping side of the gable plus 0.5 that hangs past the wall. With a half width of 2
        // and a rise of 1.5 this is 3, so each course is 1 long.
        var slope = new Vector2(half, rise).Length() + 0.5f;
        var course = slope / COURSES;
        var ridge = new Vector3(0, rise + (isSnowy ? 0.36f : 0.14f), depth / 2 - 0.1f);
        var pitch = float.RadiansToDegrees(MathF.Atan2(rise, half));
        return builder.At(at, b => b
            .With(wall).Prism(default, Outline.Symmetric(0, rise, half, 0), walls.Y)
            .MirrorX(b => b.At(new(0, rise, 0), new(0, 0, -pitch), b =>
            {
                if (isSnowy)
                {
                    // The snow runs from 0.35 beyond the ridge line, where it meets its mirror
                    // image, to 0.25 short of the eave, so a strip of the coloured roof stays
                    // visible below it.
                    b.With(roof).Block(new(slope / 2, 0, 0), new(slope, 0.2f, depth))
                        .With(Snow).Block(new(slope / 2 - 0.3f, 0.1f, 0), new(slope + 0.1f, 0.4f, depth - 0.3f), 0.16f);
                    // Leaves only this slope's lambda; the ridge rod below is still added.
                    return;
                }

                for (var i = 0; i < COURSES; i++)
                {
                    // Courses run from ridge to eave, each darker. They are 0.1 longer than their
                    // spacing so that they overlap, the 5 degree tilt lifts each lower edge, and
                    // the shrinking depth keeps their ends out of one plane.
                    b.With(roof.Darker(0.05f * i))
                        .Block(new((i + 0.5f) * course, 0.03f, 0), new(course + 0.1f, 0.18f, depth - 0.02f * i), turn: new(0, 0, 5));
                }
            }))
            .With(isSnowy ? Snow : roof.Lighter(0.25f)).Rod(ridge with { Z = -ridge.Z }, ridge, 0.22f));
    }

    private static MeshBuilder Tiles(this MeshBuilder b, Vector2 eaves, Coat color)
    {
        // Limits the step on shallow roofs: the three tiers take three steps and 0.14 off the
        // depth, so eaves 1.8 deep get steps of 0.4 and still leave 0.46 at the top.
        var step = MathF.Min(0.42f, eaves.Y / 4.5f);
        for (var i = 0; i < 3; i++)
        {
            var (foot, level) = (eaves - new Vector2(step * i), 0.06f + i * 0.16f);
            // Round tile ends sit along the front edge only, about one per 0.42 of the tier's
            // width.
            var (count, end) = ((int)(foot.X / 0.42f), new Vector3(foot.X / 2 - 0.24f, level - 0.02f, 0.12f - foot.Y / 2));
            b.With(color.Darker(0.1f - 0.05f * i)).Taper(new(0, level, 0), foot, foot - new Vector2(step + 0.14f), 0.17f)
                .Row(count, end with { X = -end.X }, end, (b, _) =>
                    b.Lathe(default, Outline.Of(0.22f, 0, 0.19f, 0.08f, 0, 0.13f), 3, start: 90, arc: 180))
                .With(color.Darker(0.25f)).Taper(new(0, level - 0.05f, 0), foot, foot, 0.05f);
        }

        return b;
    }

    private static MeshBuilder Thatch(this MeshBuilder b, Vector2 eaves, Coat color)
    {
        // Takes at most 65% off the depth, so the top cannot shrink to nothing on a narrow roof.
        var top = eaves - new Vector2(MathF.Min(1.2f, eaves.Y * 0.65f));
        // The upper layer starts at this width but higher than halfway up the lower one, so it
        // juts out and its fringe hangs free.
        var middle = (eaves + top) / 2;
        return b.With(Straw.Darker(0.08f)).Taper(default, eaves, top, RISE - 0.1f).Fringe(0, eaves)
            .With(Straw.Lighter(0.15f)).Taper(new(0, 0.33f, 0), middle, top, RISE - 0.35f).Fringe(0.33f, middle)
            .With(color).Block(new(0, RISE - 0.08f, 0), new(top.X + 0.1f, 0.14f, top.Y + 0.1f), 0.06f);
    }

    private static MeshBuilder Fringe(this MeshBuilder builder, float height, Vector2 size) => builder.Around(4, (b, side) =>
    {
        // Around gives each side a quarter turn, so odd sides swap the roof's width and depth.
        var (length, reach) = side % 2 == 0 ? (size.X, size.Y / 2) : (size.Y, size.X / 2);
        // Each side must be at least 0.3 long, because the next line divides by this count.
        var count = (int)(length / 0.3f);
        var half = length / count / 2;
        // Every second tuft is 1.4 times as long, for a ragged edge.
        b.Row(count, new(half - length / 2, height, -reach), new(length / 2 - half, height, -reach), (b, i) =>
            b.Face(new(-half, 0, 0), new(half, 0, 0), new Vector3(0, -0.09f, -0.13f) * (1 + i % 2 * 0.4f)));
    });

    private static MeshBuilder Parapet(this MeshBuilder b, Theme theme, Vector2 walls, Coat color)
    {
        var (x, z) = (walls.X / 2, walls.Y / 2);
        // The deck inside reaches 0.4 and the parapet 0.55, so the deck lies sunken behind a rim.
        return b.With(color).Block(new(0, -0.02f, 0), new(walls.X + 0.14f, 0.2f, walls.Y + 0.14f), 0.04f)
            .With(color.Darker(0.08f)).Block(default, new(walls.X - 0.2f, RISE - 0.15f, walls.Y - 0.2f))
            .With(theme.Wall)
            .MirrorZ(b => b.Block(new(0, 0.1f, z - 0.1f), new(walls.X, RISE - 0.1f, 0.26f), 0.08f))
            .MirrorX(b => b.Block(new(x - 0.1f, 0.1f, 0), new(0.26f, RISE - 0.1f, walls.Y), 0.08f)
                .MirrorZ(b => b.Block(new(x - 0.15f, 0.1f, z - 0.15f), new(0.46f, RISE + 0.1f, 0.46f), 0.1f)))
            .With(theme.Timber).Row((int)(walls.X / 0.75f), new(0.6f - x, 0.33f, -z), new(x - 0.6f, 0.33f, -z), (b, _) =>
                b.Cylinder(default, 0.08f, 0.26f, 6, turn: Fittings.Frontward));
    }

    private static MeshBuilder SnowCap(this MeshBuilder b, Vector2 eaves, Coat color)
    {
        // Centre of the last lump of snow on the front eave; the first is its mirror image in X.
        var last = new Vector3(eaves.X / 2 - 0.45f, 0.25f, 0.22f - eaves.Y / 2);
        return b.With(color).Block(new(0, -0.05f, 0), new(eaves.X, 0.26f, eaves.Y), 0.05f)
            .With(Snow).Block(new(0, 0.12f, 0.03f), new(eaves.X - 0.14f, RISE - 0.12f, eaves.Y - 0.16f), 0.2f)
            .Row((int)(eaves.X / 0.7f), last with { X = -last.X }, last, (b, i) =>
                b.Ellipsoid(default, new(0.38f, 0.17f + i % 2 * 0.05f, 0.24f + i % 2 * 0.06f), 7));
    }

    /// <summary>
    /// A team's coat must stay tinted to take the team's colour, so only other coats become a
    /// lighter glow. The glowing slab juts 0.07 beyond the block behind it, and the top deck ends
    /// exactly at RISE.
    /// </summary>
    private static MeshBuilder NeonDeck(this MeshBuilder b, Theme theme, Vector2 eaves, Coat color) => b
        .With(theme.Ironwork).Block(new(0, -0.05f, 0), new(eaves.X - 0.1f, RISE - 0.05f, eaves.Y - 0.1f), 0.06f)
        .With(color.Paint == Paint.Tint ? color : new(color.Color.Lighter(0.15f), Paint.Glow))
        .Slab(new(0, RISE - 0.28f, 0), Outline.RoundedRect(eaves + new Vector2(0.04f), 0.2f), 0.12f)
        .With(color with { Color = Color.Lerp(color.Color, Slate, 0.45f) })
        .Block(new(0, RISE - 0.15f, 0), new(eaves.X - 0.5f, 0.15f, eaves.Y - 0.5f), 0.04f)
        .Glowing(Lamplight).At(new(0, 0.1f, 0.03f - eaves.Y / 2), b =>
            b.Row((int)(eaves.X / 0.45f), new(0.3f - eaves.X / 2, 0, 0), new(eaves.X / 2 - 0.3f, 0, 0), (b, _) => b.Sphere(default, 0.08f, 5)));
}
