namespace QOVAFramework.Engine;

public interface ISystemContainer
{
    ISystem System { get; }
}

/// <summary>Authored data that gives entities one system.</summary>
public abstract class SystemBaseBluePrint : Asset, ISystemContainer
{
    /// <summary>The template, read for its type and markers. Entities get a new instance.</summary>
    public abstract ISystem System { get; }
}

/// <summary>The base of every system's generated blueprint.</summary>
public abstract class SystemBluePrint<T> : SystemBaseBluePrint
    where T : class, ISystem, new()
{
    // Made on first read rather than with the blueprint: content is authored before the platform's services exist,
    // and a system that takes one in its constructor would fail the whole catalogue.
    private T? system;

    public override ISystem System => system ??= new T();
}
