namespace QOVAFramework.Core;

/// <summary>The end of the wire on which a world runs.</summary>
public enum WorldSides
{
    Client = 1,
    Server = 2,
}
