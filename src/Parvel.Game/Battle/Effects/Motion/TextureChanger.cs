namespace Components;

/// <summary>Swaps the pictures of an effect's particles together, by one index, from an animation or a button.</summary>
public sealed class TextureChanger : Behaviour
{
    public static readonly MaterialProperty Texture = MaterialProperty.MainTexture;

    public MaterialPs[] materials = [];

    public void Change(int index)
    {
        foreach (var entry in materials)
            entry.psr.Material.SetTexture(Texture, entry.texture[index]);
    }

    /// <summary>One particle renderer and the pictures that it can show.</summary>
    public sealed record MaterialPs(ParticleEmitter psr, Texture[] texture);
}
