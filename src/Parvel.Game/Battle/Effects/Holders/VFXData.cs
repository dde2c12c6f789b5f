namespace Components;

/// <summary>An effect, where it attaches to a character, and what it changes on that character meanwhile.</summary>
public record struct VFXData(
    IdentifierContainer identifier,
    VFXPlaceIdentifier PlaceIdentifier,
    AssetReference assetReference
)
{
    public bool isShaderPropertiesUse;
    public PropertyData[] shaderProperty = [];
    public bool isAnimationPropertiesUse;
    public PropertyData[] animationProperty = [];
    public int animationAction;

    /// <summary>Without a view, only the look of the character changes.</summary>
    public readonly bool HasView => !string.IsNullOrEmpty(assetReference.Key);
}
