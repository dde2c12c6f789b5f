namespace QOVAFramework.Core;

/// <summary>The ends of the wire on which a world, or a part of a container, exists.</summary>
[Flags]
public enum WorldSides
{
    Unset = 0,
    Client = 1,
    Server = 2,
    Both = Client | Server,
}
