namespace Engine.UI;

/// <summary>How an image's sprite covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretched. A <see cref="ShapeSprite"/> is sliced all the same, since it has no other form.</summary>
    Simple,

    /// <summary>Stretched in the middle only; the sprite's border keeps its size.</summary>
    Sliced,

    /// <summary>Repeated at its natural size.</summary>
    Tiled,

    /// <summary>Shown only as far as the fill amount.</summary>
    Filled,
}

/// <summary>The way in which a filled image grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
    CounterClockwise,
}
