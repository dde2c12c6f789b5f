namespace Parvel;

/// <summary>Colours the parts of a model that wear its side's colour.</summary>
public static class TeamTint
{
    public static void Apply(SceneObject model, Color side)
    {
        foreach (var renderer in model.GetAllInChildren<Renderer>(includeInactive: true))
        {
            // Smoke and spray would take the colour whole.
            if (renderer is not ParticleEmitter)
                renderer.Material.SetColor(MaterialProperty.Tint, side);
        }
    }
}
