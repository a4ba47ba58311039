/*
 * Builds the stadium as one outside model for a theme: an oblong bowl, two mirrored half facades
 * and a gate before them. Landmark picks two team colours, then runs Bowl, HalfFacade and
 * GrandGate on one builder. Bowl draws its rings through Sweep, which takes an edge of the
 * cross-section as two pairs of radius and height, and HalfFacade sets out copies of Bay. The BOWL
 * constants size bowl and bays together, while the gate keeps its own numbers.
 */
using static Kavelor.Content.Finishes;

namespace Kavelor.Content;

// The stadium from outside: a bowl with straight sides and round corners.
public static partial class StadiumModels
{
    /// <summary>
    /// Radii count outward from the edge of a 30 by 12 rectangle, so the outer wall measures 2 *
    /// (15 + 7) = 44 by 2 * (6 + 7) = 26.
    /// </summary>
    private const float BOWL_RADIUS = 7;
    private const float BOWL_HALF_WIDTH = 15;
    private const float BOWL_HALF_DEPTH = 6;
    private const float BOWL_HEIGHT = 6.4f;
    private const int BOWL_TIERS = 6;
    private const int CORNER_BAYS = 3;
    private const float BAY_WIDTH = 3.5f;

    /// <summary>As the grounds see it: 44 wide and 26 deep, with its origin on the ground before the middle of its south face.</summary>
    public static Mesh Landmark(Theme theme) => ModelCache.Get(theme, builder =>
    {
        // Team colours go by the theme's place in Themes.All: place 0 takes teams 0 and 1, place 3
        // takes 6 and 7. The theme must be in that list, as IndexOf gives -1 otherwise.
        var level = Themes.All.ToList().IndexOf(theme);
        var (teamA, teamB) = (Teams.All[2 * level].Color, Teams.All[2 * level + 1].Color);
        // The shift of 13.5 puts the wall's south face at z = 0.5, inside the gate block, which
        // runs from z = 0 to 2.
        builder.At(new(0, 0, BOWL_RADIUS + BOWL_HALF_DEPTH + 0.5f), b =>
        {
            b.Bowl(theme);
            // HalfFacade builds the +X half only. The scale of -1 gives the other half to teamA,
            // on the same side as that team's banner on the gate.
            b.At(default, default, new Vector3(-1, 1, 1), b => b.HalfFacade(theme, teamA)).HalfFacade(theme, teamB);
        }).GrandGate(theme, teamA, teamB);
    });

    private static void Bowl(this MeshBuilder b, Theme theme)
    {
        const float RIM = BOWL_RADIUS - 1.6f;
        // The edges follow the section up the outer wall, in over the roof and down to the top
        // tier. Swapping an edge's two ends would reverse its winding.
        b.With(theme.Wall).Sweep(BOWL_RADIUS, 0, BOWL_RADIUS, BOWL_HEIGHT)
            .With(theme.Stone).Ledge(0, 0.55f, 0.1f)
            .With(theme.Trim()).Ledge(3.65f, 0.28f, 0.22f)
            .With(theme.RoofA).Ledge(BOWL_HEIGHT - 0.3f, 0.35f, 0.4f)
            .With(theme.Landscape == Landscape.Alpine ? Snow : theme.RoofA.Lighter(0.2f))
            .Sweep(BOWL_RADIUS, BOWL_HEIGHT + 0.05f, RIM, BOWL_HEIGHT + 0.6f)
            .With(theme.Wall).Sweep(RIM, BOWL_HEIGHT + 0.6f, RIM, BOWL_HEIGHT - 1);

        // Six steps of 0.9 inward and about 0.87 down lead from radius 5.4 and height 5.4 to
        // radius 0 and height 0.2, where the turf lies.
        var (tread, rise) = (RIM / BOWL_TIERS, (BOWL_HEIGHT - 1.2f) / BOWL_TIERS);
        for (var i = 0; i < BOWL_TIERS; i++)
        {
            var (outer, height) = (RIM - i * tread, BOWL_HEIGHT - 1 - i * rise);
            b.With(i % 2 == 0 ? theme.RoofB : theme.RoofB.Lighter(0.45f)).Sweep(outer, height, outer - tread, height)
                .With(theme.Stone).Sweep(outer - tread, height, outer - tread, height - rise);
        }
        b.With(Turf).Quad(new(0, 0.2f, 0), new(2 * BOWL_HALF_WIDTH, 2 * BOWL_HALF_DEPTH))
            .Add(Pitch(theme, 2), new(0, 0.2f, 0), scale: 1.25f)
            .MirrorX(b => b.MirrorZ(b => b.Add(Floodlight(2), new(BOWL_HALF_WIDTH + 3.2f, 3, BOWL_HALF_DEPTH + 3.2f), new(0, 45, 0), 0.85f)));
    }

    /// <summary>Carries one edge of the bowl's cross-section all the way round.</summary>
    private static MeshBuilder Sweep(this MeshBuilder builder, float fromRadius, float fromHeight, float toRadius, float toHeight) =>
        builder.Around(4, (b, side) =>
        {
            // An odd side faces a short end, so the half length and the distance from the centre
            // change places.
            var (x, z) = side % 2 == 0 ? (BOWL_HALF_WIDTH, BOWL_HALF_DEPTH) : (BOWL_HALF_DEPTH, BOWL_HALF_WIDTH);
            var (from, to) = (-z - fromRadius, -z - toRadius);
            // Nine segments of 10 degrees round a corner give each of its three bays a flat one at
            // its middle.
            b.Face(new(-x, fromHeight, from), new(-x, toHeight, to), new(x, toHeight, to), new(x, fromHeight, from))
                .Lathe(new(x, 0, -z), Outline.Of(fromRadius, fromHeight, toRadius, toHeight), 3 * CORNER_BAYS, start: 90, arc: 90);
        });

    private static MeshBuilder Ledge(this MeshBuilder b, float height, float thickness, float reach) => b
        .Sweep(BOWL_RADIUS + reach, height, BOWL_RADIUS + reach, height + thickness)
        .Sweep(BOWL_RADIUS + reach, height + thickness, BOWL_RADIUS, height + thickness);

    private static MeshBuilder HalfFacade(this MeshBuilder b, Theme theme, Color team)
    {
        // Bays centre on x = 13.25, 9.75 and 6.25, which leaves the middle 9 units to the gate.
        for (var i = 0; i < 3; i++)
            b.At(new(BOWL_HALF_WIDTH - (i + 0.5f) * BAY_WIDTH, 0, -BOWL_HALF_DEPTH - BOWL_RADIUS),
                b => b.Bay(theme, team, hasAwning: i == 0));
        // A bay turns about the corner's centre first, by 15, 45 or 75 degrees, and then steps out
        // by the radius, so it faces straight outward.
        for (var i = 0; i < CORNER_BAYS; i++)
        {
            b.At(new(BOWL_HALF_WIDTH, 0, -BOWL_HALF_DEPTH), new(0, -(i + 0.5f) * 90 / CORNER_BAYS, 0),
                b => b.At(new(0, 0, -BOWL_RADIUS), b => b.Bay(theme, team, hasAwning: i == 1)));
        }
        return b;
    }

    /// <summary>An arch with a window over it, and on its right a pier that carries a lamp, a banner and a pennant.</summary>
    private static void Bay(this MeshBuilder builder, Theme theme, Color team, bool hasAwning)
    {
        builder.Archway(theme, new(0, 0, -0.12f), new(2, 3), theme.HasLightsOn ? theme.Window : Slate)
            .Row(2, new(-0.55f, 4.3f, -0.06f), new(0.55f, 4.3f, -0.06f), (b, _) => b.Archway(theme, default, new(0.7f, 1.4f), theme.Window))
            .With(Palette.White).Row(5, new(-0.8f, 0, -0.3f), new(0.8f, 0, -0.3f), (b, _) => b.Block(default, new(0.08f, 1.1f, 0.08f)))
            .Box(new(0, 1.1f, -0.3f), new(1.9f, 0.1f, 0.1f))
            .At(new(BAY_WIDTH / 2, 0, 0), b => b
                .With(theme.Pier()).Block(default, new(0.6f, BOWL_HEIGHT - 0.3f, 0.7f), 0.08f)
                .With(theme.Stone).Block(default, new(0.8f, 0.75f, 0.9f), 0.08f)
                .Glowing(Lamplight).Sphere(new(0, 2.1f, -0.5f), 0.18f, 6)
                .Banner(new(0, 5.7f, -0.45f), new(0.95f, 2.9f), team)
                .Pennant(new(0, BOWL_HEIGHT, 0), 2, team));
        if (hasAwning)
            builder.Awning(new(0, 3.3f, -0.2f), 2.6f, 1, theme.RoofA);
    }

    /// <summary>
    /// The banners are placed one by one because their colours differ; MirrorX would repeat a
    /// single team's.
    /// </summary>
    private static void GrandGate(this MeshBuilder builder, Theme theme, Color teamA, Color teamB) => builder
        .With(theme.Pier()).Block(new(0, 0, 1), new(7.6f, 6.9f, 2), 0.1f)
        .Roof(theme, new(0, 6.9f, 1), new(7.6f, 2), theme.RoofB)
        .Archway(theme, new(0, 0, -0.08f), new(4.2f, 4.2f), theme.Window)
        .With(theme.RoofB).MirrorX(b => b.Block(new(0.98f, 0, -0.3f), new(1.86f, 2.1f, 0.16f), 0.05f))
        .With(Palette.Gold).MirrorX(b => b.Decal(new(0.98f, 1.15f, -0.4f), Outline.Star(0.5f)))
        .With(theme.Stone).Block(new(0, 0, -0.3f), new(5.4f, 0.14f, 1.2f), 0.05f)
        .Crest(theme, new(0, 5.45f, -0.3f), 1.15f)
        .Banner(new(-2.9f, 6.4f, -0.1f), new(1.1f, 3.8f), teamA)
        .Banner(new(2.9f, 6.4f, -0.1f), new(1.1f, 3.8f), teamB)
        .Add(PropModels.Trophy, new(0, 7.4f, 1), scale: 1.3f)
        .MirrorX(b => b.Tower(theme, new(4.5f, 0, 0.7f), 1, 6.2f).PottedPlant(new(2.9f, 0, -0.5f), theme, theme.RoofA));
}
