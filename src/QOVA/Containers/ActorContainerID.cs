/*
 * Keeps a container's string ID and derives an integer index from it on demand.
 */
namespace Components;

/// <summary>Remembers the container that an entity was filled from.</summary>
[CustomResolver, NoPoolEvent]
public sealed class ActorContainerID : BaseComponent, INetworkComponent, IPoolable
{
    private const int Unknown = -1;

    private int containerID = Unknown;

    [Field(0)]
    public string? ID { get; set; }

    public int? PooledIndex { get; set; }

    public int ContainerIndex
    {
        get
        {
            // Computed on the first read with an ID and then kept until Release; while ID is null
            // the result is -1.
            if (containerID == Unknown && ID is not null)
                containerID = IndexGenerator.GetIndexForString(ID);
            return containerID;
        }
    }

    public void Release()
    {
        ID = null;
        containerID = Unknown;
    }
}
