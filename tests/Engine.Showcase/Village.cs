/*
 * Lays out the village: the terrain first, then the fixed buildings of Settle, then the random
 * growth of Grow. Put places each prop and records a circle in taken, which Sow consults to keep
 * new props clear of older ones. Settle must therefore run before Grow, and its own props are not
 * checked against each other.
 */
using System.Numerics;
using Parvel.Content;

namespace Engine.Showcase;

/// <summary>Houses round a square, in a meadow and a wood of a few thousand props.</summary>
public sealed class Village
{
    private const float ClearingRadius = 12.5f;

    private readonly SceneObject root = new("Village");
    private readonly List<(Vector2 Center, float Radius)> taken = [];
    /// <summary>
    /// The fixed seed gives the same village on each run. An added or removed draw changes
    /// everything placed after it.
    /// </summary>
    private readonly Random random = new(7);

    public static SceneObject Build()
    {
        var village = new Village();
        village.root.AddChild(Terrain.Build());
        village.Settle();
        village.Grow();
        return village.root;
    }

    private void Settle()
    {
        foreach (var (x, z, yaw) in new[] { (-7f, 5f, 165f), (-0.5f, 7.4f, 180), (6, 6, 200), (-10, -5, 120) })
            Put(Scenery.Cottage, x, z, yaw, room: 3);

        Put(Scenery.Bridge, Terrain.RiverX(0), 0, room: 4);
        // Fences at X = -7, -5 and -3.
        for (var x = -7; x < -2; x += 2)
            Put(Scenery.Fence, x, -6.6f);
        Put(Scenery.Haystack, -4.4f, -4.9f, room: 1.4f);
        Put(Scenery.Barrel, -3.9f, 5.4f);
        Put(Scenery.Barrel, 8.1f, 3.2f);
        Put(Scenery.Crate, -3.6f, 6.5f, yaw: 20);
        Put(Scenery.Crate, 2.9f, 5.9f, yaw: 50);
        Put(Scenery.Lantern, 3.4f, 3.3f, yaw: 200);
        Put(Scenery.Lantern, -4.2f, -2.1f, yaw: 120);
        Put(Scenery.Maple, 7, -3.6f, room: 1.6f);
        Effects.Aura(Palette.Magic.Color, radius: 1.2f).Place(Put(Scenery.Ore, 16.6f, 5, room: 1.6f));
        // Nothing stands here: the circle keeps the ground clear for the pair of rivals that
        // fights at this spot.
        taken.Add((new Vector2(3.6f, -5), 2.6f));
    }

    private void Grow()
    {
        // Large props go first, while there is room; the small ones then fill the gaps. Naming Oak
        // and Pine twice gives each 140 of the 420 trees, against 70 birches.
        Sow(
            420,
            room: 1.5f,
            ClearingRadius,
            Scenery.Oak,
            Scenery.Pine,
            Scenery.Oak,
            Scenery.Pine,
            Scenery.Birch,
            Scenery.Maple
        );
        Sow(110, room: 1, ClearingRadius * 0.65f, Scenery.Bush, Scenery.BerryBush, Scenery.Boulder, Scenery.Stump);
        Sow(
            800,
            room: 0.3f,
            0,
            Scenery.Daisies,
            Scenery.Poppies,
            Scenery.Buttercups,
            Scenery.Pebbles,
            Scenery.Rock,
            Scenery.Toadstools
        );
        Sow(3000, room: 0.1f, 0, Scenery.Tuft);

        for (var x = -Terrain.HalfSize; x < Terrain.HalfSize; x += random.Range(0.4f, 2))
        {
            // Keeps the lane's pebbles off the river and the bridge.
            if (Math.Abs(x - Terrain.RiverX(0)) > 5)
                Put(Scenery.Pebbles, x, random.Range(-1.8f, 1.8f), random.Range(0, 360)).LocalScale *= 0.7f;
        }

        for (var z = -Terrain.HalfSize; z < Terrain.HalfSize; z += random.Range(0.6f, 3))
        {
            // Reeds stand 3 units from the centre line, just beyond the water, and leave the
            // bridge free.
            if (Math.Abs(z) > 3)
                Put(Scenery.Reeds, Terrain.RiverX(z) + (random.Next(2) == 0 ? -3 : 3), z, random.Range(0, 360));
        }
    }

    /// <summary>
    /// Draws points until enough of them fit. The count drops only when a prop is placed, so the
    /// meadow must have room for all of them.
    /// </summary>
    private void Sow(int count, float room, float clearing, params Model[] kinds)
    {
        while (count > 0)
        {
            var point = new Vector2(random.Range(-1, 1), random.Range(-1, 1)) * (Terrain.HalfSize - 2);
            var isFree = taken.TrueForAll(spot => Vector2.Distance(spot.Center, point) > spot.Radius + room);
            if (!isFree || point.Length() < clearing || !Terrain.IsMeadow(point, room))
                continue;

            // A prop claims only 0.6 of the room that it asked for: trees with a room of 1.5
            // record 0.9, so two of them stand more than 2.4 apart.
            var prop = Put(kinds[count-- % kinds.Length], point.X, point.Y, random.Range(0, 360), room * 0.6f);
            prop.LocalScale = new Vector3(random.Range(0.8f, 1.15f));
        }
    }

    private SceneObject Put(Model model, float x, float z, float yaw = 0, float room = 0.6f)
    {
        taken.Add((new Vector2(x, z), room));
        return model.Place(root, new Vector3(x, 0, z), yaw);
    }
}
