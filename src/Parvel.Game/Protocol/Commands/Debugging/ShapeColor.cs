namespace Commands;

/// <summary>The colour of a debug shape. Any other value is drawn black.</summary>
public enum ShapeColor
{
    black = 0,
    white = 1,
    red = 2,
    green = 3,
    yellow = 4,
    pink = 5,
}
