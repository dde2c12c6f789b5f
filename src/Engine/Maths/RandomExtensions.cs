/*
 * Draws points on a circle or sphere, then pulls them inward to fill the disc or ball.
 */
using System.Numerics;

namespace Engine;

/// <summary>Uniformly distributed numbers and points.</summary>
public static class RandomExtensions
{
    extension(Random random)
    {
        public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

        public Vector2 OnUnitCircle()
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            return new(cos, sin);
        }

        // Area grows with the radius squared; without the root, points would crowd the centre.
        public Vector2 InsideUnitCircle() => random.OnUnitCircle() * MathF.Sqrt(random.NextSingle());

        public Vector3 OnUnitSphere()
        {
            // Slices of equal height cover equal areas of a sphere, so a uniform height is enough.
            var height = random.Range(-1, 1);
            return (random.OnUnitCircle() * MathF.Sqrt(1 - height * height)).OnGround(height);
        }

        public Vector3 InsideUnitSphere() => random.OnUnitSphere() * MathF.Cbrt(random.NextSingle());
    }
}
