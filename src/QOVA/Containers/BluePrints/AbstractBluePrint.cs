namespace QOVAFramework.Engine;

/// <summary>An authored asset that holds one data record.</summary>
public abstract class AbstractBluePrint<T> : Asset
    where T : struct
{
    protected T data;

    public abstract T GetData { get; }
}
