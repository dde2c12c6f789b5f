using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>Small shoals that circle in the river beside each bridge, their backs just breaking the water.</summary>
public sealed class FishContent : ContentModule
{
    private const int PerShoal = 3;
    private const float ShoalRadius = 1.1f;

    private static readonly Paint Scales = Hex(0xF29A3A);
    private static readonly Paint Belly = Hex(0xFFE0A8);

    private static Model Fish { get; } =
        new(
            "Fish",
            Node("Body", Ball(0.16f, Scales).Scale(0.7f, 0.55f, 1.4f), Ball(0.1f, Belly).At(0, -0.04f, 0.05f)),
            Node("Tail", Cone(0.12f, 0.22f, Scales, sides: 4).Turn(-90, 0, 0).At(0, 0, -0.02f)).At(0, 0, -0.2f)
        )
        {
            CastsShadows = false,
        };

    protected override void Define() =>
        LocationPart(
            "Fish",
            (root, map) =>
            {
                var river = root.AddChild("Fish");
                foreach (var (index, bridge) in map.Bridges.Index())
                    Shoal(
                        river,
                        bridge.Position + new Vector3(0, MapGround.WaterLevel + 0.04f, index % 2 == 0 ? 4 : -4)
                    );
            }
        );

    /// <summary>The yaw of a fish at a point of the ring, so that it swims the way that the ring turns.</summary>
    public static float Heading(float cos, float sin) => float.RadiansToDegrees(MathF.Atan2(sin, cos)) + 180;

    /// <summary>A ring stood on end turns about the vertical, so that the fish on it swim in a circle.</summary>
    private static void Shoal(SceneObject river, Vector3 middle)
    {
        var ring = river.AddChild("Shoal");
        (ring.LocalPosition, ring.LocalEulerAngles) = (middle, new Vector3(-90, 0, 0));
        ring.Add(new AutoRotation { _speed = 0.6f });
        for (var i = 0; i < PerShoal; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / PerShoal);
            // Each fish stands upright again inside the ring, nose along the circle.
            var upright = ring.AddChild("Swimmer");
            (upright.LocalPosition, upright.LocalEulerAngles) = (
                new Vector3(cos * ShoalRadius, sin * ShoalRadius, 0),
                new Vector3(90, 0, 0)
            );
            var fish = Fish.Place(upright, yaw: Heading(cos, sin));
            fish.Add(new RandomAnimationFish());
            fish.Add(new FishSwim { body = fish.FindDescendant("Body")!, tail = fish.FindDescendant("Tail")! });
        }
    }
}
