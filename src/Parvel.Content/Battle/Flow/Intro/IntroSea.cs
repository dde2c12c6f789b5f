/*
 * Builds the scenery of the intro under one object named "Sea": a faceted sheet of water, an
 * island with trees and two cottages, and four clouds. Build makes the water mesh in code and
 * places the ready models on it, the island ahead at z 52 and the clouds behind it at z 85. Trees
 * and cottages are children of the island, so their positions are relative to its centre and they
 * move along with it.
 */
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The intro's stage: open water, and the island that the teams are about to fight for.</summary>
public static class IntroSea
{
    private const int Cells = 28;
    private const float CellSize = 7;
    /// <summary>
    /// Both the thickness of the grass and the height at which trees and cottages stand, so they
    /// stay on the ground when it changes.
    /// </summary>
    private const float IslandHeight = 1.6f;

    private static readonly Vector3 IslandCentre = new(0, 0, 52);
    private static readonly Color Deep = Color.Hex(0x2B8FD9);
    private static readonly Color Shallow = Color.Hex(0x55C3EC);

    private static readonly Model Island = new(
        "Island",
        Frustum(19, 17, 0.8f, Sand, sides: 14).Up(-0.3f).Scale(1.7f, 1, 0.7f).Rough(0.25f, seed: 3),
        Frustum(16, 15, IslandHeight, Grass, sides: 12).Scale(1.7f, 1, 0.7f),
        Cone(9, 10.5f, Stone, sides: 7).Rough(0.5f, seed: 5).At(-7, 1, 8),
        Cone(7, 7.5f, DarkStone, sides: 6).Rough(0.5f, seed: 8).At(4, 1, 9),
        Dome(8, Leaf, sides: 8).Scale(1.2f, 0.5f, 0.8f).At(15, 1, 5)
    );

    /// <summary>
    /// Four lumps 3.2 apart, at x -4.8, -1.6, 1.6 and 4.8, which centres the cloud on its origin.
    /// The middle two are larger and sit 0.8 higher, for a domed outline.
    /// </summary>
    private static readonly Model Cloud = new(
        "Cloud",
        Many(
                4,
                i =>
                    Lump(i is 1 or 2 ? 3.4f : 2.3f, White.Glowing(), seed: i)
                        .At(i * 3.2f - 4.8f, i % 3 == 0 ? 0 : 0.8f, 0)
            )
            .Scale(1, 0.6f, 1)
    )
    {
        CastsShadows = false,
    };

    public static SceneObject Build()
    {
        var sea = new SceneObject("Sea");
        sea.Add(
            new MeshRenderer
            {
                Mesh = Water(),
                SharedMaterial = Material.Water,
                CastShadows = false,
            }
        );

        AddIsland(sea);
        foreach (var (x, y) in new[] { (-48, 13), (-24, 17), (22, 15), (47, 11) })
            Cloud.Place(sea, new Vector3(x, y, 85));
        return sea;
    }

    private static void AddIsland(SceneObject sea)
    {
        var island = Island.Place(sea, IslandCentre);
        Model[] trees = [Scenery.Pine, Scenery.Oak, Scenery.Maple];
        // The index varies the kind, the row and the turn of the trees. The fourth, index 3, is a
        // pine again, at z 3 % 2 * 3 - 4 = -1 and turned by 150, while even ones stand at z -4.
        // The gap in x between -8.5 and 9 leaves room for the cottages.
        foreach (var (index, x) in new[] { -23, -19.5f, -16, -12, -8.5f, 9, 12.5f, 16, 19.5f, 23 }.Index())
            trees[index % trees.Length]
                .Place(island, new Vector3(x, IslandHeight, index % 2 * 3 - 4), index * 50, 1.3f);

        Scenery.Cottage.Place(island, new Vector3(-3.5f, IslandHeight, -6), yaw: 170);
        Scenery.Cottage.Place(island, new Vector3(3.5f, IslandHeight, -6), yaw: 195).Tinted(Enemy);
    }

    private static Mesh Water()
    {
        var water = new MeshBuilder();
        for (var x = 0; x < Cells; x++)
        for (var z = 0; z < Cells; z++)
        {
            // The two triangles split the cell along one diagonal and list their corners in the
            // same turning direction, so both face up. Swapping two corners of one would turn it
            // over.
            Facet(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1));
            Facet(Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z));
        }

        return water.Build();

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            // One noise sample at the middle gives the whole triangle a single colour, which makes
            // the facets visible.
            var middle = (a + b + c) / 3;
            water.Triangle(
                a,
                b,
                c,
                new Paint(Color.Lerp(Deep, Shallow, Noise.Sample(middle.X * 0.05f, middle.Z * 0.05f)))
            );
        }

        // Centres the sheet in x, from -98 to 98, but shifts it forward in z, from -49 to 147, so
        // that more of the water lies towards the island than behind the boats.
        static Vector3 Corner(int x, int z) => new((x - Cells / 2) * CellSize, 0, (z - Cells / 4) * CellSize);
    }
}
