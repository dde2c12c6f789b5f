/*
 * Writes the positions and the radius of the fog's clear holes into a material that OnWake sets on
 * the image. OnWake has to run before the setters, which write through that material. Positions
 * arrive in map units, and the coefficients, the inverse of the image's size, scale them to shares
 * of the picture.
 */
namespace Components;

/// <summary>The fog over the minimap, with a clear hole for each of five allies.</summary>
public sealed class MiniMapFog : Behaviour
{
    private static readonly MaterialProperty TextureBlend = "_TextureBlend";
    private static readonly MaterialProperty Radius = "_Radius";
    private static readonly Vector2 OutsidePosition = new(1000, 1000);
    private static readonly MaterialProperty Transform0 = "_Transform";
    private static readonly MaterialProperty Transform1 = "_Transform_1";
    private static readonly MaterialProperty Transform2 = "_Transform_2";
    private static readonly MaterialProperty Transform3 = "_Transform_3";
    private static readonly MaterialProperty Transform4 = "_Transform_4";
    private static readonly MaterialProperty[] Holes = [Transform0, Transform1, Transform2, Transform3, Transform4];

    /// <summary>The share of the picture's width that a metre takes.</summary>
    public float worldToMinimapRadiusCoefficient = 0.09f;

    /// <summary>
    /// The two starting values serve the HideIndex calls in OnWake, which then replaces them from
    /// the image's size.
    /// </summary>
    private float horizontalCoefficient = 0.0028f;
    private float verticalCoefficient = 0.01f;
    private Material material = null!;

    public required NativeSizeImage Image { get; init; }

    /// <summary>
    /// An index outside 0 to 4 is ignored. On an image of 400 by 200, the position (100, 50) is
    /// written as (-0.25, -0.25).
    /// </summary>
    public void SetPosition(int index, Vector2 position)
    {
        if (index >= 0 && index < Holes.Length)
            material.SetVector(
                Holes[index],
                new Vector4(horizontalCoefficient * -position.X, verticalCoefficient * -position.Y, 0, 0)
            );
    }

    public void HideIndex(int index) => SetPosition(index, OutsidePosition);

    /// <summary>The fog's mask is drawn for the left team, and mirrored for the other.</summary>
    public void SetDirection(bool isLeftTeam) => material.SetTextureScale(TextureBlend, new(isLeftTeam ? 1 : -1, 1));

    public void SetRadius(float metres) => material.SetFloat(Radius, worldToMinimapRadiusCoefficient * metres);

    /// <summary>
    /// Holes already written keep their old scale until SetPosition is called for them again.
    /// </summary>
    public void UpdateCoefficients(Vector2 size) =>
        (horizontalCoefficient, verticalCoefficient) = (1 / size.X, 1 / size.Y);

    protected override void OnWake()
    {
        // The field is assigned before the loop because HideIndex writes through it.
        Image.Material = material = new Material(Image.Material ?? new Material(Shading.Fog));
        for (var index = 0; index < Holes.Length; index++)
            HideIndex(index);
        UpdateCoefficients(Image.Rect.Size);
    }
}
