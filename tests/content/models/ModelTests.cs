/*
 * Checks models and ground by their vertex and index data, without drawing anything. Stations,
 * props and vehicles go through AssertSound, which holds each mesh to a triangle budget and to
 * finite numbers, and stations are also measured against their footprints. Ground is sampled
 * instead: Covers picks the triangles over a random spot, and those at the top must share one
 * colour.
 */
using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class ModelTests
{
    private const float OVERHANG = 0.6f;
    private const int STATION_TRIANGLES = 3200;
    private const int HOUSE_TRIANGLES = 500;
    private const int TREE_TRIANGLES = 180;

    /// <summary>
    /// Footprints are full sizes along X and Z, centred on the model's origin. A single number
    /// makes a square, so the table takes 1.6 by 1.6.
    /// </summary>
    private static readonly (Func<Theme, Mesh> Model, Vector2 Footprint)[] Stations =
    [
        (BuildingModels.Kiosk, new(3.6f, 2.6f)), (BuildingModels.Burger, new(4.4f, 3)), (BuildingModels.Beer, new(4.4f, 3)),
        (BuildingModels.Shop, new(4.4f, 3)), (BuildingModels.Toilet, new(4, 3)), (BuildingModels.VipEntrance, new(4.4f, 3)),
        (BuildingModels.StadiumEntrance, new(4.4f, 3)), (BuildingModels.XRay, new(4, 2)), (BuildingModels.Table, new(1.6f)),
        (BuildingModels.Stand, new(3.6f, 1)), (BuildingModels.GasStation, new(3)), (BuildingModels.Metro, new(5, 4)),
        (BuildingModels.Parking, new(7)), (BuildingModels.Helipad, new(7)), (BuildingModels.PoliceBooth, new(2)),
        (BuildingModels.Jail, new(3)), (BuildingModels.ValetHouse, new(3)), (BuildingModels.ReporterSet, new(2, 1.5f)),
        (BuildingModels.BusStop, new(4, 1.4f)), (theme => BuildingModels.Unbuilt(theme, new(4.4f, 3)), new(4.4f, 3)),
        (PropModels.Fountain, new(4)),
    ];

    [Fact]
    public void Stations_keep_to_their_footprints_wherever_people_walk()
    {
        foreach (var (mesh, footprint) in Themes.All.SelectMany(theme => Stations.Select(each => (each.Model(theme), each.Footprint))))
        {
            AssertSound(mesh, STATION_TRIANGLES);
            foreach (var point in mesh.Data.Vertices.Select(vertex => vertex.Position))
            {
                // Half the footprint, as points are measured from the centre. The kiosk, 3.6 by
                // 2.6, may reach 1.9 along X and 1.4 along Z up to a height of 1.7, and 2.4 and
                // 1.9 above it.
                var reach = footprint / 2 + new Vector2(point.Y > 1.7f ? OVERHANG : 0.1f);
                Assert.True(MathF.Abs(point.X) <= reach.X && MathF.Abs(point.Z) <= reach.Y, $"{mesh.Name} sticks out at {point}.");
            }
        }
    }

    // Meshes are built when first drawn, so no headless run would notice one that cannot be.
    [Fact]
    public void Every_prop_and_vehicle_can_be_built_and_mass_scenery_stays_cheap()
    {
        Func<Theme, Mesh>[] furniture =
        [
            PropModels.Bush, PropModels.Flowers, PropModels.Rock, PropModels.Lamp, PropModels.Bench, PropModels.Bin, PropModels.Flag,
            PropModels.Planter, PropModels.Balloons,
            theme => PropModels.Fence(theme, 0.5f), theme => PropModels.Hedge(theme, 0.5f), _ => PropModels.Bunting(0.5f),
        ];
        // Reflection finds a new public mesh field by itself. Fields of other types are dropped,
        // so a model made by a method has to be called by name in this test.
        var fields = typeof(PropModels).GetFields().Concat(typeof(VehicleModels).GetFields());
        foreach (var mesh in fields.Select(field => field.GetValue(null)).OfType<Mesh>())
            AssertSound(mesh, STATION_TRIANGLES);

        foreach (var theme in Themes.All)
        {
            Assert.All(furniture, model => AssertSound(model(theme), STATION_TRIANGLES));
            for (var variant = 0; variant < PropModels.VARIANTS; variant++)
            {
                AssertSound(PropModels.Tree(theme, variant), TREE_TRIANGLES);
                AssertSound(PropModels.House(theme, variant), HOUSE_TRIANGLES);
                // Numbers past the last variant wrap round to the very same mesh object; an equal
                // copy would fail.
                Assert.Same(PropModels.Tree(theme, variant), PropModels.Tree(theme, variant + PropModels.VARIANTS));
            }
        }
    }

    [Fact]
    public void Overlapping_ground_never_shows_two_colours_at_one_height()
    {
        foreach (var theme in Themes.All)
        {
            // The lawn spans every spot sampled below, so there is a layer to take the maximum of;
            // the other patches lie within it and partly cover one another.
            Mesh[] ground =
            [
                GroundModels.Lawn(theme, new(new(-9), new(9))), GroundModels.Water(theme, new(new(-8, 2), new(1, 9))),
                GroundModels.Road(theme, new(new(-9, -8), new(9, -2))), GroundModels.Crossing(new(new(-2, -8), new(2, -2))),
                GroundModels.Paving(theme, new(new(-5.3f, -2), new(4.1f, 3))), GroundModels.Paving(theme, new(new(1.2f, 0.5f), new(7, 8))),
                GroundModels.Paving(theme, new(new(-3, -1), new(2, 2)), tier: 1),
            ];
            var triangles = ground.SelectMany(mesh => mesh.Data.Indices.Select(i => mesh.Data.Vertices[i]).Chunk(3))
                .Where(corners => corners[0].Normal.Y > 0.999f).ToList();

            var random = new Random(1);
            for (var i = 0; i < 1000; i++)
            {
                var spot = new Vector2(random.NextSingle(), random.NextSingle()) * 18 - new Vector2(9);
                // One corner can stand for its triangle, since only those facing straight up were
                // kept.
                var layers = triangles.Where(corners => Covers(corners, spot)).Select(corners => corners[0]).ToList();
                var top = layers.Max(layer => layer.Position.Y);
                // Layers less than 0.001 apart count as one height. Several may meet there if
                // their colours are equal, as where two pavings overlap.
                Assert.Single(layers.Where(layer => layer.Position.Y > top - 0.001f).Select(layer => layer.Color).Distinct());
            }
        }
    }

    /// <summary>
    /// Seen from above, the spot must lie on the same side of all three edges, which relies on the
    /// corners' winding. The Y of the cross product uses only X and Z, so heights do not matter,
    /// and zero lets a spot on an edge count as covered.
    /// </summary>
    private static bool Covers(Vertex[] corners, Vector2 spot) => Enumerable.Range(0, 3).All(i =>
        Vector3.Cross(corners[(i + 1) % 3].Position - corners[i].Position, spot.OnGround() - corners[i].Position).Y >= 0);

    private static void AssertSound(Mesh mesh, int mostTriangles)
    {
        var triangles = mesh.Data.Indices.Length / 3;
        Assert.True(triangles > 0 && triangles <= mostTriangles, $"{mesh.Name} has {triangles} triangles.");
        // Lengths are never negative, so infinities cannot cancel out, and one NaN or infinite
        // component spoils the sum.
        Assert.True(
            mesh.Data.Indices.Select(i => mesh.Data.Vertices[i]).All(v => float.IsFinite(v.Position.Length() + v.Normal.Length())),
            $"{mesh.Name} has a broken vertex.");
    }
}
