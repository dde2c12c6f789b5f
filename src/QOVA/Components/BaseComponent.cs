namespace QOVAFramework.Core;

/// <summary>The base of nearly every component.</summary>
[Shared]
public abstract class BaseComponent : IComponent
{
    protected BaseComponent() => ConstructorCall();

    public QOVAMask ComponentsMask { get; set; }

    public EntityRef Owner { get; set; }

    public bool IsAlive { get; set; } = true;

    /// <summary>The hash of the type's name; 0 until the component is first added to an entity.</summary>
    public int GetTypeHashCode => ComponentsMask.TypeHashCode;

    /// <summary>Copies nothing unless a component overrides it.</summary>
    public virtual void Clone(IComponent from) { }

    public override string ToString() => GetType().Name;

    /// <summary>Runs after the field initialisers and before the constructor body of the derived component.</summary>
    protected virtual void ConstructorCall() { }
}
