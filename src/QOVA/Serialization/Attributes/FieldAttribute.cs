namespace QOVAFramework.Core;

/// <summary>Puts a member of a component, network command or record on the wire, at a fixed position of its array.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class FieldAttribute(int queue) : Attribute
{
    /// <summary>The member's key. Peers and stored files rely on it, so it is never renumbered.</summary>
    public int Queue { get; } = queue;
}
