/*
 * Reads a material's values once and packs them into four vectors, using each W for a separate
 * number: opacity, flash, contrast and wind. Material caches the result until its next write.
 */
using System.Numerics;

namespace Engine;

/// <summary>A material's named values boiled down to the numbers that shading takes.</summary>
internal readonly record struct Surface(InstanceLook Look, float Spin, Texture? Texture, Vector2 TextureScale)
{
    private const float RustleFlash = 0.25f;
    private const float RustleWind = 2.5f;

    public static Surface Of(Material material)
    {
        var color = material.GetVector(MaterialProperty.Color);
        color.W *= Math.Clamp(material.GetFloat(MaterialProperty.Alpha), 0, 1);
        color.W *= Math.Clamp(material.GetFloat(MaterialProperty.Flow, 1), 0, 1);

        // Unset counts as 1, at rest. At 0, rustle is 1, which gives a flash of at least 0.25 and
        // adds 2.5 to the wind.
        var rustle = 1 - Math.Clamp(material.GetFloat(MaterialProperty.Rustle, 1), 0, 1);
        // The two properties count in opposite directions, and the stronger wins: Hit 0.2 with
        // HitLight 0.5 gives 0.8.
        var hit = Math.Max(1 - material.GetFloat(MaterialProperty.Hit), material.GetFloat(MaterialProperty.HitLight));
        var flash = Math.Max(Math.Clamp(hit, 0, 1), rustle * RustleFlash);
        var rim = material.GetVector(MaterialProperty.FresnelColor) * material.GetFloat(MaterialProperty.Fresnel);
        var light = material.GetVector(MaterialProperty.Emission) * material.GetFloat(MaterialProperty.Intensity, 1);
        var look = new InstanceLook(
            color,
            material.GetVector(MaterialProperty.Tint) with
            {
                W = flash,
            },
            rim with
            {
                W = material.GetFloat(MaterialProperty.Contrast),
            },
            light with
            {
                W = material.GetFloat(MaterialProperty.Wind) + rustle * RustleWind,
            }
        );

        // Tests the texture, not HasTexture, since an entry can hold null. The scale comes from
        // the same property as the texture.
        var texture = material.MainTexture is null ? MaterialProperty.BaseTexture : MaterialProperty.MainTexture;
        return new Surface(
            look,
            material.GetFloat(MaterialProperty.Rotate),
            material.GetTexture(texture),
            material.GetTextureScale(texture)
        );
    }
}
