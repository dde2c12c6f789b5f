namespace QOVAFramework.Core;

/// <summary>Something that belongs to an entity. The owner is the empty reference while it is unattached.</summary>
public interface IHaveOwner
{
    EntityRef Owner { get; set; }
}
