/*
 * Builds the ground meshes and tells where the meadow is free. Build lays out square tiles, then
 * the lanes and the water above them. Ground, water and the placing of props all follow the river
 * through RiverX, and lanes and meadow share LaneBend, so a change to either curve moves
 * everything together. Heights are fixed, with the lanes and the square lifted slightly to stay
 * visible.
 */
using System.Numerics;

namespace Engine.Showcase;

/// <summary>The village's ground: a patchy meadow, a square with three lanes, and a winding river.</summary>
public static class Terrain
{
    public const float HalfSize = 48;
    public const float SquareRadius = 4.2f;

    private const float Cell = 2;
    private const int CellsPerTile = 8;
    private const float RiverOffset = 12;
    private const float RiverHalfWidth = 2.2f;
    private const float LaneHalfWidth = 1.3f;
    private const float WaterLevel = -0.35f;

    private static readonly Color Grass = Color.Hex(0x6DB544);
    private static readonly Color SunnyGrass = Color.Hex(0x8FC94F);
    private static readonly Color Sand = Color.Hex(0xE3CC8F);
    private static readonly Color Dirt = Color.Hex(0xD2B077);
    private static readonly Color Shallows = Color.Hex(0x55CFE6);
    private static readonly Color Deeps = Color.Hex(0x2B9BE0);

    /// <summary>
    /// The X of the river's centre line at a given Z. It swings between 10 and 14, and is 12 at Z =
    /// 0, where the bridge stands.
    /// </summary>
    public static float RiverX(float z) => RiverOffset + MathF.Sin(z * 0.16f) * 2;

    /// <summary>
    /// The point's Y is the world's Z. The margin widens every forbidden zone: with 0 a point must
    /// be more than 3.6 from the river's centre line. The last clause holds for negative Z alone,
    /// because the second lane runs only that way from the square.
    /// </summary>
    public static bool IsMeadow(Vector2 point, float margin) =>
        Math.Abs(point.X - RiverX(point.Y)) > RiverHalfWidth + 1.4f + margin
        && point.Length() > SquareRadius + margin
        && Math.Abs(point.Y - LaneBend(point.X)) > LaneHalfWidth + margin
        && (point.Y > 0 || Math.Abs(point.X - LaneBend(point.Y)) > LaneHalfWidth + margin);

    public static SceneObject Build()
    {
        var root = new SceneObject("Terrain");
        // A tile spans 8 cells of 2 units, so the 96 units of ground take 6 by 6 tiles.
        for (var x = -HalfSize; x < HalfSize; x += Cell * CellsPerTile)
        for (var z = -HalfSize; z < HalfSize; z += Cell * CellsPerTile)
            Add(root, Tile(x, z), Material.Lit);
        Add(root, Lanes(), Material.Lit);
        Add(root, River(), Material.Water);
        return root;
    }

    private static void Add(SceneObject root, Mesh mesh, Material material) =>
        root.AddChild("Ground")
            .Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    SharedMaterial = material,
                    CastShadows = false,
                }
            );

    private static float LaneBend(float along) => MathF.Sin(along * 0.26f) * 0.7f;

    private static Mesh Tile(float left, float near)
    {
        var mesh = new MeshBuilder();
        for (var x = left; x < left + Cell * CellsPerTile; x += Cell)
        for (var z = near; z < near + Cell * CellsPerTile; z += Cell)
        {
            var (a, b) = (Corner(x, z), Corner(x, z + Cell));
            var (c, d) = (Corner(x + Cell, z + Cell), Corner(x + Cell, z));
            // Tested on the straight grid, before it bends: cell centres 9, 11, 13 and 15 lie
            // within 3.2 of 12, so these four columns are sand along the whole river.
            var isBank = Math.Abs(x + Cell / 2 - RiverOffset) < RiverHalfWidth + 1;
            // One colour for each triangle, sampled at its centre, gives the ground its facets.
            mesh.Triangle(a, b, c, ColorAt((a + b + c) / 3, isBank));
            mesh.Triangle(a, c, d, ColorAt((a + c + d) / 3, isBank));
        }
        return mesh.Build();
    }

    // The whole grid bends with the river, so that its banks are smooth.
    private static Vector3 Corner(float x, float z)
    {
        // Depends on the grid position alone, so cells and tiles that share a corner meet without
        // a gap. Columns 10, 12 and 14 form the river bed; 8 and 16 are already at ground level,
        // so the banks slope between them.
        var fromRiver = Math.Abs(x - RiverOffset);
        var jitter = new Vector3(Noise.Sample(x * 7.3f, z * 3.1f) - 0.5f, 0, Noise.Sample(z * 5.7f, x * 9.1f) - 0.5f);
        var height = fromRiver < RiverHalfWidth ? WaterLevel - 0.05f : 0;
        // Bed corners get no jitter, which would otherwise roughen the water's edge.
        return new Vector3(x - RiverOffset + RiverX(z), height, z) + jitter * (fromRiver < RiverHalfWidth ? 0 : 1.3f);
    }

    private static Color ColorAt(Vector3 point, bool isBank)
    {
        var patch = Noise.Sample(point.X * 0.11f + 40, point.Z * 0.11f + 40);
        var speckle = Noise.Sample(point.X * 3.7f, point.Z * 3.7f);
        // Stretches the middle of the noise: a patch of 0.25 is plain Grass and 0.75 is
        // SunnyGrass.
        return (isBank ? Sand : Color.Lerp(Grass, SunnyGrass, patch * 2 - 0.5f)).Darken(speckle * 0.05f);
    }

    private static Mesh Lanes()
    {
        var mesh = new MeshBuilder();
        for (var along = -HalfSize; along < HalfSize; along++)
        {
            // Leaves a gap for the river: stretches 9 to 14 are skipped, so the lane breaks off
            // between X = 9 and X = 15.
            if (Math.Abs(along + 0.5f - RiverX(0)) > RiverHalfWidth + 1)
                Stretch(along, static (u, v) => new Vector3(u, 0.02f, v));
            // Swapping the axes mirrors the quad, which would then face down; flipped swaps its
            // sides to turn it up again.
            if (along < 0)
                Stretch(along, static (u, v) => new Vector3(v, 0.02f, u), flipped: true);
        }

        // 18 corners at 20 degrees close the circle. It lies 0.01 above the lanes, so that it
        // covers their crossing.
        var square = Enumerable
            .Range(0, 18)
            .Select(i => Quaternion.Euler(0, i * 20, 0) * new Vector3(0, 0.03f, SquareRadius));
        return mesh.Polygon([.. square], Dirt).Build();

        void Stretch(float from, Func<float, float, Vector3> place, bool flipped = false)
        {
            var side = flipped ? -1 : 1;
            mesh.Quad(Edge(from, -side), Edge(from, side), Edge(from + 1, side), Edge(from + 1, -side), Dirt);

            // The wobble comes from the position and the side only, so the end of one stretch is
            // exactly the start of the next.
            Vector3 Edge(float u, int sign) =>
                place(u, LaneBend(u) + sign * (LaneHalfWidth + (Noise.Sample(u * 0.9f, sign + 4.5f) - 0.5f) * 0.6f));
        }
    }

    private static Mesh River()
    {
        var mesh = new MeshBuilder();
        var (bank, middle) = (new Paint(Shallows, Glow: 1), new Paint(Deeps, Glow: -0.7f));
        for (var z = -HalfSize; z < HalfSize; z += Cell)
        {
            // The water reaches 2.3 from the centre line. Before jitter the bank rises through the
            // water level at 2.25, so the edge is hidden just inside it.
            Half(z, -RiverHalfWidth - 0.1f, 0, bank, middle);
            Half(z, 0, RiverHalfWidth + 0.1f, middle, bank);
        }
        return mesh.Build();

        void Half(float z, float left, float right, Paint atLeft, Paint atRight)
        {
            mesh.Triangle(At(left, z), At(left, z + Cell), At(right, z + Cell), atLeft, atLeft, atRight);
            mesh.Triangle(At(left, z), At(right, z + Cell), At(right, z), atLeft, atRight, atRight);
        }

        static Vector3 At(float offset, float z) => new(RiverX(z) + offset, WaterLevel, z);
    }
}
