namespace Engine;

/// <summary>How a face is coloured.</summary>
/// <param name="Team">How far the material's tint multiplies the colour: white at 1 is exactly the team's colour.</param>
/// <param name="Glow">How far the face ignores light and shadow, for flames, crystals and lit windows.</param>
public readonly record struct Paint(Color Color, float Team = 0, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);
}
