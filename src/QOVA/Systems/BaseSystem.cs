namespace QOVAFramework.Core;

/// <summary>The base of nearly every system. Constructors must have no effects: blueprints build spare systems.</summary>
[Shared]
public abstract class BaseSystem : ISystem
{
    private int? typeHashCode;

    public EntityRef Owner { get; set; }

    public Guid SystemGuid { get; } = Guid.NewGuid();

    public int TypeHashCode => typeHashCode ??= IndexGenerator.GetIndexForType(GetType());

    /// <summary>Runs once the owner's components are ready and this system's reactions are bound.</summary>
    public virtual void InitSystem() { }

    public virtual void Dispose() => Owner = default;

    public override string ToString() => GetType().Name;
}
