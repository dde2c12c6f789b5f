namespace Components;

/// <summary>How far the client is from holding every entity that the server named.</summary>
public sealed class AwaitedSyncEntitiesComponent : BaseComponent
{
    public int Count;
    public bool WaitForSync;
    public bool? IsReconnect;

    public override void Clone(IComponent from)
    {
        var source = (AwaitedSyncEntitiesComponent)from;
        (Count, WaitForSync) = (source.Count, source.WaitForSync);
    }
}
