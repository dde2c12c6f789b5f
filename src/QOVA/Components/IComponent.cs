namespace QOVAFramework.Core;

/// <summary>A piece of an entity's data. An entity holds at most one component of each type.</summary>
public interface IComponent : IHaveOwner
{
    int GetTypeHashCode { get; }

    QOVAMask ComponentsMask { get; set; }

    /// <summary>False from the component's removal until it is added again.</summary>
    bool IsAlive { get; set; }

    /// <summary>Takes over the data of another component of the same type.</summary>
    void Clone(IComponent from);
}
