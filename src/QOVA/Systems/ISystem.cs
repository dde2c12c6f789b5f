namespace QOVAFramework.Core;

/// <summary>A piece of an entity's behaviour. What it reacts to follows from the other interfaces it implements.</summary>
public interface ISystem : IDisposable, IHaveOwner
{
    /// <summary>The key of this instance in the listener collections.</summary>
    Guid SystemGuid { get; }

    /// <summary>The hash of the type's name. An entity holds at most one system per hash.</summary>
    int TypeHashCode { get; }

    void InitSystem();
}
