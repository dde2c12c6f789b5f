namespace Components;

/// <summary>Paints its scene object's renderer in a side's colour.</summary>
public sealed class MatchColorToFaction : Behaviour
{
    public Color defaultColor = Color.Black;

    /// <summary>Whether to paint the material's tint rather than its main colour.</summary>
    public bool paintTintColor = true;

    public void ResetToDefault() => Match(defaultColor);

    public void Match(Color color)
    {
        if (!TryGet(out Renderer? renderer))
        {
            Log.Warning("[MatchColorToFaction]: no Renderer was found");
            return;
        }

        if (paintTintColor)
            renderer.Material.SetColor(MaterialProperty.Tint, color);
        else
            renderer.Material.Color = color;
    }
}
