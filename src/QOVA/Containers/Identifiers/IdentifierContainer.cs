namespace QOVAFramework.Engine;

/// <summary>An authored name whose hash is the id that travels in messages and data files.</summary>
public class IdentifierContainer : Asset, IEquatable<IdentifierContainer>
{
    public virtual int Id
    {
        get => field != 0 ? field : field = IndexGenerator.GenerateIndex(Name);
        init;
    }

    public bool Equals(IdentifierContainer? other) => other?.Id == Id;

    public override bool Equals(object? obj) => Equals(obj as IdentifierContainer);

    public override int GetHashCode() => Id;
}

/// <summary>An identifier whose id is authored rather than hashed.</summary>
public class CustomIdentifierContainer : IdentifierContainer
{
    public override int Id { get; init; }
}
