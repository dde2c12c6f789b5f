namespace Components;

/// <summary>A picture in a shape's units; its texture and origin travel with it but are not drawn.</summary>
public record struct SpriteHandle(
    Vector2 Position,
    Vector2 Pivot,
    float Rotation,
    Vector2 Origin,
    Vector2 Scale,
    Vector2 TextureRect,
    Texture? Texture,
    Color Color
)
{
    public readonly Vector2 Size => TextureRect * Scale;
}

/// <summary>A circle, drawn as the outline of the square around it. The fill is carried, not drawn.</summary>
public record struct CircleShapeHandle(
    float Radius,
    Vector2 Position,
    Color FillColor,
    float OutlineThickness,
    Color OutlineColor
);

/// <summary>A turned rectangle, drawn as its outline. The fill is carried, not drawn.</summary>
public record struct RectShapeHandle(
    Vector2 Size,
    Vector2 Position,
    float Rotation,
    Color FillColor,
    float OutlineThickness,
    Color OutlineColor,
    Vector2 Pivot
);

/// <summary>A text at a point of the screen.</summary>
public record struct TextHandle(Vector2 Position, string Text);
