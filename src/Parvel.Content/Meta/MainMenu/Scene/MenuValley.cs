/*
 * Builds the landscape behind the podium: ground, paths and sky as generated meshes, and peaks,
 * buildings, trees and flowers as placed models. Ground gives the height for the meadow, the
 * castle and whatever Put places, so these follow the same hills. Paths uses fixed heights and
 * stays where the ground is level. Trees and flowers are scattered with fixed seeds, so their
 * layout repeats from run to run.
 */
using static Parvel.Content.Scenery;

namespace Parvel.Content;

/// <summary>The valley behind the podium. It is seen from −Z only, so nothing stands on that side.</summary>
public static class MenuValley
{
    public static readonly Color Horizon = Color.Hex(0xD9F0FF);
    public static readonly Color Zenith = Color.Hex(0x4FA4F5);

    /// <summary>
    /// Models face +Z at yaw 0, so half a turn shows their front to the camera; the offsets added
    /// to it turn them slightly aside.
    /// </summary>
    private const float FacingViewer = 180;
    /// <summary>
    /// Divides the meadow evenly into 140 / 2.5 = 56 columns and 77.5 / 2.5 = 31 rows. A size that
    /// does not divide both would push the mesh past HalfWidth or Far.
    /// </summary>
    private const float Cell = 2.5f;
    private const float HalfWidth = 70;
    /// <summary>
    /// Behind the farther camera at z = -11, so the meadow has no visible near edge.
    /// </summary>
    private const float Near = -12.5f;
    private const float Far = 65;
    private const float SkyDistance = 170;

    private static readonly Vector2 Yard = new(0, 0.9f);
    private static readonly Color Grass = Color.Hex(0x66B244);
    private static readonly Color SunnyGrass = Color.Hex(0x93CC50);
    private static readonly Color Haze = Color.Hex(0x8CCBA4);
    private static readonly Color Dirt = Color.Hex(0xDDBE86);

    public static SceneObject Build()
    {
        var root = new SceneObject("Valley");
        // The light travels away from the viewer and downward, so the sides turned to the camera
        // are the lit ones.
        root.AddChild("Sun").Add(new Sunlight { Direction = new(0.42f, -0.64f, 0.64f), ShadowDistance = 36 });
        MapGround.Show(root, Meadow(), Material.Lit);
        MapGround.Show(root, Paths(), Material.Lit);
        MapGround.Show(root, Sky(), Material.Unlit);

        AddDistance(root);
        AddVillage(root);
        AddWoods(root);
        AddFlowers(root);
        return root;
    }

    /// <summary>Level round the podium, and rolling toward the horizon.</summary>
    private static Vector3 Ground(float x, float z)
    {
        // The rise is 0 up to z = 24, half at 39.5 and full from 55 on, where the height lies
        // between 1.9 - 1.4 = 0.5 and 1.9 + 1.4 = 3.3.
        var rise = Maths.SmoothStep(0, 1, Maths.InverseLerp(24, 55, z));
        return new(x, rise * (1.9f + 0.9f * MathF.Sin(x * 0.11f + 3.4f) + 0.5f * MathF.Sin(x * 0.29f + z * 0.2f)), z);
    }

    private static MeshBuilder Meadow()
    {
        var mesh = new MeshBuilder();
        for (var x = -HalfWidth; x < HalfWidth; x += Cell)
        for (var z = Near; z < Far; z += Cell)
        {
            // Corners run clockwise seen from above, and both triangles keep that order so that
            // they face up. Neighbouring cells compute shared corners from the same x and z, so no
            // cracks appear.
            var (a, b, c, d) = (Ground(x, z), Ground(x, z + Cell), Ground(x + Cell, z + Cell), Ground(x + Cell, z));
            mesh.Triangle(a, b, c, GrassAt(a), GrassAt(b), GrassAt(c));
            mesh.Triangle(a, c, d, GrassAt(a), GrassAt(c), GrassAt(d));
        }
        return mesh;
    }

    /// <summary>
    /// Haze grows with distance to at most 0.7. At z = 42.5, halfway from 20 to 65, it is 0.35.
    /// </summary>
    private static Color GrassAt(Vector3 place) =>
        Color.Lerp(
            Color.Lerp(Grass, SunnyGrass, Noise.Sample(place.X * 0.19f, place.Z * 0.15f)),
            Haze,
            0.7f * Maths.InverseLerp(20, Far, place.Z)
        );

    /// <summary>The trodden yard round the podium, and the lane that winds away from it.</summary>
    private static MeshBuilder Paths()
    {
        const int Corners = 22;
        // Keeps the yard clear of the meadow, which would otherwise flicker through it. The lane
        // has half the lift, so the yard covers it where they overlap.
        const float Lift = 0.015f;
        var mesh = new MeshBuilder();
        mesh.Polygon([.. Enumerable.Range(0, Corners).Select(YardCorner)], Dirt);
        // The last strip ends at z = 24, where the ground begins to rise. A longer lane would need
        // its height from Ground.
        for (var z = 3f; z < 24; z++)
            mesh.Quad(Lane(z, -1), Lane(z + 1, -1), Lane(z + 1, 1), Lane(z, 1), Dirt);
        return mesh;

        static Vector3 YardCorner(int corner)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / Corners);
            // Reach cycles through 1, 1.04 and 1.08 from corner to corner, which roughens the
            // ellipse.
            var reach = 1 + 0.04f * (corner * 7 % 3);
            return (Yard + new Vector2(5.3f * sin, 3.1f * cos) * reach).OnGround(Lift);
        }

        // Half the width shrinks from 1.01 at z = 3 to 0.38 at z = 24.
        static Vector3 Lane(float z, float side) =>
            new(2.4f * MathF.Sin((z - 3) * 0.22f) + side * (1.1f - z * 0.03f), Lift / 2, z);
    }

    /// <summary>
    /// The upper edge has the same colour as the camera's background, so the sky goes on above the
    /// strip without a seam.
    /// </summary>
    private static MeshBuilder Sky()
    {
        Vector3 a = new(-300, 0, SkyDistance),
            b = a.WithY(38),
            d = new(300, 0, SkyDistance),
            c = d.WithY(38);
        return new MeshBuilder().Triangle(a, b, c, Horizon, Zenith, Zenith).Triangle(a, c, d, Horizon, Zenith, Horizon);
    }

    private static void AddDistance(SceneObject root)
    {
        (float X, float Height)[] peaks =
        [
            (-78, 15),
            (-56, 19),
            (-38, 13),
            (-16, 16),
            (6, 12),
            (30, 18),
            (50, 13),
            (72, 17),
        ];
        // Taller peaks stand farther back, at z = 110 plus their height, and still in front of the
        // clouds at 150 and the sky at 170. The yaw derived from x shows a different side of the
        // one model.
        foreach (var (x, height) in peaks)
            MenuModels.Peak.Place(root, new(x, 0, 110 + height), yaw: x * 7).LocalScale = new(
                height * 1.3f,
                height,
                height
            );

        foreach (var (x, y, size) in new[] { (-66f, 24f, 5f), (-30, 26, 4), (14, 22, 4.5f), (52, 25, 6), (90, 20, 4) })
            MenuModels.Cloud.Place(root, new(x, y, 150), scale: size);

        MenuModels.Castle.Place(root, Ground(8, 58), FacingViewer + 14, scale: 0.58f);
    }

    private static void AddVillage(SceneObject root)
    {
        Put(root, Cottage, -8.6f, 16, FacingViewer - 40, 0.9f);
        Put(root, MenuModels.Windmill, 12, 23, FacingViewer + 22, 0.82f);
        Put(root, MenuModels.Banner, -4f, 5f, FacingViewer - 8, 0.92f);
        Put(root, MenuModels.Banner, 4f, 5f, FacingViewer + 8, 0.92f);
        Put(root, Haystack, 6, 10, 0, 0.8f);
        Put(root, Haystack, 7.4f, 11.5f, 70, 0.6f);
        Put(root, Barrel, -5.3f, 5.2f, 0, 0.9f);
        Put(root, Crate, -6.2f, 4.8f, 20, 0.9f);
        Put(root, Lantern, 6.3f, 5.6f, 250, 0.9f);
        Put(root, Toadstools, -2.95f, -2.3f, 30, 0.7f);
        Put(root, Pebbles, -2.9f, -1.5f, 0, 0.7f);
        // Two runs of fence go outward from x = -3.4 and 4.4, leaving the middle open for the
        // lane.
        for (var section = 0; section < 4; section++)
        {
            Put(root, Fence, -3.4f - 2 * section, 6.6f, FacingViewer, 1);
            Put(root, Fence, 4.4f + 2 * section, 6.6f, FacingViewer, 1);
        }
    }

    private static void AddWoods(SceneObject root)
    {
        (Model Model, float X, float Z)[] nearby =
        [
            (Maple, 12, 11),
            (Oak, -11.6f, 10),
            (Birch, -4.4f, 23),
            (Pine, -14, 19),
            (Oak, 14.5f, 15),
            (Pine, 18, 26),
            (Maple, -14.5f, 22),
            (BerryBush, -4.4f, 8.2f),
            (Scenery.Bush, 7.6f, 5.2f),
            (Scenery.Bush, -8, 5.4f),
            (Rock, 4.6f, 16),
            (Scenery.Bush, 6.6f, 19),
        ];
        foreach (var (model, x, z) in nearby)
            Put(root, model, x, z, yaw: x * 40, scale: 1);

        var random = new Random(4);
        Model[] kinds = [Pine, Pine, Oak, Pine, Maple, Oak];
        for (var tree = 0; tree < 64; tree++)
        {
            var (x, z) = (random.Range(-42f, 42f), random.Range(27f, 52f));
            // Seen from the near camera at z = -8, the castle lies at a slope of 8 / 66 ≈ 0.12,
            // and trees within 0.09 of that line are left out. At z = 42, x = 6 gives 0.12 and is
            // skipped, while x = 15 gives 0.3 and stays. A skipped tree draws no yaw or scale, so
            // changing this test moves the trees after it.
            var hidesCastle = Math.Abs(x / (z + 8) - 0.12f) < 0.09f;
            if (!hidesCastle)
                Put(root, kinds[tree % kinds.Length], x, z, random.Range(0f, 360f), random.Range(0.6f, 0.9f));
        }
    }

    private static void AddFlowers(SceneObject root)
    {
        var random = new Random(11);
        Model[] kinds = [Tuft, Daisies, Tuft, Poppies, Tuft, Buttercups, Tuft];
        for (var plant = 0; plant < 190; plant++)
        {
            var z = random.Range(-5f, 13f);
            // The spread widens with distance like the view from z = -11: 3.6 to either side at z
            // = -5 and 14.4 at z = 13.
            var x = random.Range(-1f, 1f) * (z + 11) * 0.6f;
            // Dividing by the radii turns the ellipse into a unit circle, so a length below 1
            // means inside the yard.
            var isOnYard = ((new Vector2(x, z) - Yard) / new Vector2(5.6f, 3.3f)).Length() < 1;
            var isOnLane = z > 0 && x is > -1 and < 3.5f;
            if (!isOnYard && !isOnLane)
                Put(root, kinds[plant % kinds.Length], x, z, random.Range(0f, 360f), random.Range(0.55f, 0.9f));
        }
    }

    private static void Put(SceneObject root, Model model, float x, float z, float yaw, float scale) =>
        model.Place(root, Ground(x, z), yaw, scale);
}
