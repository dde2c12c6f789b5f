namespace QOVAFramework.Engine;

/// <summary>Holds one view reference where an authored map needs its values to be objects that may be left unset.</summary>
public sealed class AssetReferenceEngine
{
    public AssetReference Reference;
}
