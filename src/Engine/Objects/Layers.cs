/*
 * Turns layer numbers into bit masks and tests them, so that a set of layers travels as one int:
 * Named yields a number, Mask folds numbers into bits, and Contains reads one bit back.
 */
namespace Engine;

/// <summary>The layers an object can be on, 0 to 31. A mask has bit <c>1 &lt;&lt; layer</c> set for each of its layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Ground = 8;
    public const int Actor = 9;
    public const int Player = 10;
    public const int Resource = 11;
    public const int SeeThrough = 12;
    public const int ObserverRaycast = 13;
    public const int Intro = 14;
    public const int Danger = 15;
    public const int Obstacle = 16;
    public const int UIModels = 23;

    public const int AllMask = ~0;
    public const int UIMask = 1 << UI | 1 << UIModels;
    public const int DefaultRaycastMask = ~(1 << IgnoreRaycast);

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) =>
        name switch
        {
            nameof(Default) => Default,
            "Ignore Raycast" or nameof(IgnoreRaycast) => IgnoreRaycast,
            nameof(Water) => Water,
            nameof(UI) => UI,
            nameof(Ground) => Ground,
            nameof(Actor) => Actor,
            nameof(Player) => Player,
            nameof(Resource) => Resource,
            nameof(SeeThrough) => SeeThrough,
            nameof(ObserverRaycast) => ObserverRaycast,
            nameof(Intro) => Intro,
            nameof(Danger) => Danger,
            nameof(Obstacle) => Obstacle,
            nameof(UIModels) => UIModels,
            _ => -1,
        };

    /// <summary>
    /// Negative entries add no bit, so a -1 from Named drops out; unguarded, 1 &lt;&lt; -1 would
    /// set bit 31, as C# shifts an int by the low five bits of the count. Mask(8, -1, 10) is 256 +
    /// 1024 = 1280, and no arguments give 0.
    /// </summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= layer < 0 ? 0 : 1 << layer;
        return mask;
    }

    /// <summary>
    /// Compares with != 0 rather than &gt; 0 because layer 31 is the sign bit, which makes the
    /// result negative.
    /// </summary>
    public static bool Contains(int mask, int layer) => (mask & 1 << layer) != 0;
}
