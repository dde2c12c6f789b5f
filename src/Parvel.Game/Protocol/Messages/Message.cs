namespace Parvel;

/// <summary>A request: a wire name and a tree of fields.</summary>
public interface IMessage : IData
{
    string Type { get; }
}

/// <summary>The base of requests. Each has a parameterless constructor, by which servers decode it.</summary>
public abstract class Message : CompositeData, IMessage
{
    public const int MaxTypeLength = 64;

    public abstract string Type { get; }
}
