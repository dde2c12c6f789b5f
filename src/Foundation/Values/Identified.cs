namespace Foundation;

/// <summary>Something known by a text id.</summary>
public interface IIdentified
{
    string Id { get; }
}

/// <summary>The base of values whose id is fixed when they are made.</summary>
public abstract class Identified(string id) : IIdentified
{
    public string Id { get; } = id;
}
