/*
 * Builds a map's ground as child objects of one root: square tiles of meadow, one mesh for the
 * roads and the bases' paving, and a strip of water if the map has bridges. Build runs the mesh
 * makers and hands each result to Show, which turns it into a renderer. Corner and River both read
 * MapLayout.RiverHalfWidth at whole steps of Cell along Z, which is how sand and water come to
 * follow one line. Verge, dirt and paving overlap freely and are told apart by small differences
 * in height.
 */
namespace Parvel.Content;

/// <summary>The meshes of a map's meadow, roads and river.</summary>
public static class MapGround
{
    /// <summary>How far the ground reaches beyond the walkable part, so that no camera sees its end.</summary>
    public const float Surround = 28;

    private const float Cell = 2;
    /// <summary>
    /// A tile is 16 metres wide and holds 64 cells, or 128 triangles.
    /// </summary>
    private const int CellsPerTile = 8;
    /// <summary>
    /// The riverbed lies 0.05 below this and the meadow at 0, so the beach has to climb through it.
    /// </summary>
    public const float WaterLevel = -0.35f;
    /// <summary>
    /// Measured outwards from the waterline. Where the river is widest, 3.15, the beach ends near X
    /// = 4.45, which must stay short of the next column of corners at about 6.
    /// </summary>
    private const float BeachWidth = 1.3f;

    private static readonly Color Grass = Color.Hex(0x6DB544);
    private static readonly Color SunnyGrass = Color.Hex(0x8FC94F);
    private static readonly Color ForestFloor = Color.Hex(0x3F8A47);
    private static readonly Color Sand = Color.Hex(0xE3CC8F);
    private static readonly Color Dirt = Color.Hex(0xD2B077);
    private static readonly Color Verge = Color.Hex(0xAFB85F);
    private static readonly Color Paving = Color.Hex(0xD5D0C4);
    private static readonly Color Shallows = Color.Hex(0x55CFE6);
    private static readonly Color Deeps = Color.Hex(0x2B9BE0);

    public static SceneObject Build(MapLayout map)
    {
        var root = new SceneObject("Ground");
        var (columns, rows) = (Cells(map.HalfSize.X), Cells(map.HalfSize.Y));
        // Tiles are whole, so the ground may overrun its positive edges: 46 columns to a side give
        // tiles that start at -46, -38 and so on up to 42, and the last ends at column 50.
        for (var column = -columns; column < columns; column += CellsPerTile)
        for (var row = -rows; row < rows; row += CellsPerTile)
            Show(root, Tile(map, column, row), Material.Lit);

        Show(root, Roads(map), Material.Lit);
        if (map.HasRiver)
            Show(root, River(rows), Material.Water);
        return root;
    }

    /// <summary>
    /// An empty mesh adds no object, as when a map has neither roads nor bases.
    /// </summary>
    internal static void Show(SceneObject root, MeshBuilder mesh, Material material)
    {
        if (!mesh.IsEmpty)
            root.AddChild("Patch")
                .Add(
                    new MeshRenderer
                    {
                        Mesh = mesh.Build(),
                        SharedMaterial = material,
                        CastShadows = false,
                    }
                );
    }

    /// <summary>
    /// Cells from the origin to one edge, rounded down: a half size of 27 gives 55 / 2, so 27.
    /// </summary>
    private static int Cells(float halfSize) => (int)((halfSize + Surround) / Cell);

    private static MeshBuilder Tile(MapLayout map, int firstColumn, int firstRow)
    {
        var mesh = new MeshBuilder();
        for (var column = firstColumn; column < firstColumn + CellsPerTile; column++)
        for (var row = firstRow; row < firstRow + CellsPerTile; row++)
        {
            // Neighbouring cells work out their shared corners separately, so Corner may depend
            // only on the map, the column and the row, or cracks would open between them.
            var (a, b) = (Corner(map, column, row), Corner(map, column, row + 1));
            var (c, d) = (Corner(map, column + 1, row + 1), Corner(map, column + 1, row));
            // These four columns of cells lie between the tops of the two beaches, so the riverbed
            // is sand too.
            var isBeach = map.HasRiver && column is >= -2 and < 2;
            mesh.Triangle(a, b, c, ColorAt(map, (a + b + c) / 3, isBeach));
            mesh.Triangle(a, c, d, ColorAt(map, (a + c + d) / 3, isBeach));
        }

        return mesh;
    }

    /// <summary>The columns next to the middle follow the waterline and the top of the beach.</summary>
    private static Vector3 Corner(MapLayout map, int column, int row)
    {
        var (x, z) = (column * Cell, row * Cell);
        var jitter = Scatter.Offset(new Vector3(x, 0, z), seed: 1).WithY(0);
        var waterline = Math.Sign(column) * MapLayout.RiverHalfWidth(z);
        // In row 0 the waterline is 3.15, so columns 0 to 3 stand at X = 0, 3.15, about 4.45 and
        // about 6. The riverbed gets no jitter, which keeps the waterline where River expects it.
        return Math.Abs(column) switch
        {
            < 2 when map.HasRiver => new Vector3(waterline, WaterLevel - 0.05f, z),
            2 when map.HasRiver => new Vector3(waterline + Math.Sign(column) * BeachWidth, 0, z) + jitter * 0.25f,
            _ => new Vector3(x, 0, z) + jitter * 0.6f,
        };
    }

    private static Color ColorAt(MapLayout map, Vector3 point, bool isBeach)
    {
        var patch = Noise.Sample(point.X * 0.11f + 40, point.Z * 0.11f + 40);
        // Negative inside the walkable part. The forest floor begins one metre inside the edge and
        // has taken over fully two metres beyond it.
        var beyond = Math.Max(Math.Abs(point.X) - map.HalfSize.X, Math.Abs(point.Z) - map.HalfSize.Y);
        var meadow = Color.Lerp(
            Color.Lerp(Grass, SunnyGrass, patch * 2 - 0.5f),
            ForestFloor,
            Maths.Clamp01((beyond + 1) / 3)
        );
        return (isBeach ? Sand : meadow).Darken(0.022f * (1 + Scatter.Value(point)));
    }

    private static MeshBuilder Roads(MapLayout map)
    {
        var mesh = new MeshBuilder();
        foreach (var road in map.Roads)
        {
            // Overlapping ragged discs make a trodden path that bends and forks without seams.
            for (var along = 0f; along <= road.Length; along += 1.1f)
            {
                // The last disc can fall short of the road's end by less than 1.1, which its
                // radius covers: a road of length 3 gets discs at 0, 1.1 and 2.2.
                var point = road.At(along / road.Length);
                Disc(mesh, point.OnGround(0.012f), MapLayout.RoadHalfWidth + 0.35f, Verge, corners: 8, ragged: 0.2f);
                // Higher than every verge, so the verge of the next disc cannot cover the dirt of
                // this one.
                Disc(mesh, point.OnGround(0.024f), MapLayout.RoadHalfWidth, Dirt, corners: 8, ragged: 0.14f);
            }
        }

        foreach (var home in map.Bases)
            PaveBase(mesh, home);
        return mesh;
    }

    private static void PaveBase(MeshBuilder mesh, BaseLayout home)
    {
        foreach (var (kind, place) in home.Places)
        {
            var radius = BaseLayout.Footprint(kind) * 0.78f;
            Disc(mesh, place.Position.WithY(0.012f), radius + 0.35f, Verge, corners: 14, ragged: 0.18f);
            Disc(mesh, place.Position.WithY(0.024f), radius, Dirt, corners: 14, ragged: 0.14f);
        }

        // Above verge and dirt, so that the paving shows where a road runs into it.
        var centre = home.Fountain.Position.WithY(0.036f);
        const int wedges = 20;
        for (var ring = 0; ring < 4; ring++)
        for (var wedge = 0; wedge < wedges; wedge++)
        {
            // Ring 0 reaches from 1/5 to 2/5 of the radius and ring 3 from 4/5 to the whole, which
            // leaves the middle fifth unpaved.
            var (inner, outer) = (
                BaseLayout.FountainRadius * (ring + 1) / 5,
                BaseLayout.FountainRadius * (ring + 2) / 5
            );
            var (left, right) = (360f * wedge / wedges, 360f * (wedge + 1) / wedges);
            var shade = Paving.Darken(0.05f * (1 + Scatter.Value(new Vector3(ring, 0, wedge))));
            mesh.Quad(Polar(left, inner), Polar(left, outer), Polar(right, outer), Polar(right, inner), shade);
        }

        Vector3 Polar(float degrees, float radius) => centre + Heading(degrees) * radius;
    }

    /// <summary>
    /// Corners stand at even angles and only their distance from the centre varies, so the outline
    /// stays simple while ragged is small against the radius. The start turns by 40 degrees per
    /// metre of X, so discs along a road do not line up their corners.
    /// </summary>
    private static void Disc(MeshBuilder mesh, Vector3 centre, float radius, Color color, int corners, float ragged) =>
        mesh.Polygon(
            [
                .. Enumerable
                    .Range(0, corners)
                    .Select(i =>
                        centre
                        + Heading(360f * i / corners + centre.X * 40) * (radius + ragged * Scatter.Value(centre, i))
                    ),
            ],
            color
        );

    private static Vector3 Heading(float degrees) => Quaternion.Euler(0, degrees, 0) * Vector3.Forward;

    private static MeshBuilder River(int rows)
    {
        var mesh = new MeshBuilder();
        var (bank, middle) = (new Paint(Shallows, Glow: 1), new Paint(Deeps, Glow: -0.7f));
        // Two halves meet at X = 0, so that the colour can run from shallow at both banks to deep
        // in the middle.
        for (var z = -rows * Cell; z < rows * Cell; z += Cell)
        {
            Half(z, -1, 0, bank, middle);
            Half(z, 0, 1, middle, bank);
        }

        return mesh;

        void Half(float z, int left, int right, Paint atLeft, Paint atRight)
        {
            mesh.Triangle(At(left, z), At(left, z + Cell), At(right, z + Cell), atLeft, atLeft, atRight);
            mesh.Triangle(At(left, z), At(right, z + Cell), At(right, z), atLeft, atRight, atRight);
        }

        // The bank rises 0.4 over the beach's 1.3 and so passes the water level about 0.16 beyond
        // the waterline. Reaching 0.2 hides the water's edge in the sand.
        static Vector3 At(int side, float z) => new(side * (MapLayout.RiverHalfWidth(z) + 0.2f), WaterLevel, z);
    }
}
