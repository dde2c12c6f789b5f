namespace QOVAFramework.Engine;

/// <summary>An asset that only lends the hash of its name.</summary>
public sealed class IdentifierBP : Asset
{
    public int RandomID => IndexGenerator.GenerateIndex(Name);
}
