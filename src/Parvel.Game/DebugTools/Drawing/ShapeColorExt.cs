/*
 * Turns a shape's named colour into the engine's colour through one stateless switch.
 */
namespace Commands;

/// <summary>The colours in which debug shapes are drawn.</summary>
public static class ShapeColorExt
{
    /// <summary>
    /// In bytes this is 255, 235, 4: 235/255 gives 0.92156863.
    /// </summary>
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    /// <summary>
    /// A value without its own arm, even an undefined number, gives black instead of throwing.
    /// </summary>
    public static Color GetEngineColor(this ShapeColor color) =>
        color switch
        {
            ShapeColor.white => Color.White,
            ShapeColor.red => Color.Red,
            ShapeColor.green => Color.Green,
            ShapeColor.yellow => Yellow,
            ShapeColor.pink => Color.Magenta,
            _ => Color.Black,
        };
}
