using static Parvel.Content.HeroBones;

namespace Parvel.Content;

/// <summary>
/// The vocabulary of hero clips, in degrees. An arm's x is −90 when it points ahead and −180 when it points up; its y
/// sweeps it outward, its z spreads it. A wrist at 0 holds the weapon square to the arm, at 90 in line with it.
/// </summary>
public static class HeroPoses
{
    public static Pose Right(Point arm, float wrist = 0) => Pose.Rest.Turn(ArmR, arm).Turn(HandR, (wrist, 0, 0));

    /// <summary>Takes the numbers of <see cref="Right"/>, and mirrors them.</summary>
    public static Pose Left(Point arm, float wrist = 0) => Right(arm, wrist).Mirrored();

    public static Pose Arms(Point arm, float wrist = 0) => Right(arm, wrist).BothSides();

    /// <summary>Leans forward and twists to the right, while the head keeps looking nearly ahead.</summary>
    public static Pose Trunk(float lean = 0, float twist = 0) =>
        Pose.Rest.Turn(Chest, (lean, twist, 0)).Turn(Head, (-lean * 0.5f, -twist * 0.6f, 0));

    /// <summary>Negative degrees swing a leg forward.</summary>
    public static Pose Legs(float right, float left, float spread = 0) =>
        Pose.Rest.Turn(LegR, (right, 0, spread)).Turn(LegL, (left, 0, -spread));

    /// <summary>Lifts the whole figure, and stretches it above 1 or squashes it below.</summary>
    public static Pose Leap(float height, float stretch = 1, float forward = 0) =>
        Pose
            .Rest.Move(Body, (0, height, forward))
            .Scale(Body, (1 / MathF.Sqrt(stretch), stretch, 1 / MathF.Sqrt(stretch)));
}
