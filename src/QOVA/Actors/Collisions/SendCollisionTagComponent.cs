namespace Components;

/// <summary>Says who hears of the entity's trigger overlaps. Without it nobody does.</summary>
public sealed class SendCollisionTagComponent : PoolableComponent
{
    public bool SendWorld = true;
    public bool SendLocal;

    public override void Clone(IComponent from)
    {
        var source = (SendCollisionTagComponent)from;
        (SendWorld, SendLocal) = (source.SendWorld, source.SendLocal);
    }

    public override void Release() => SendWorld = SendLocal = false;
}
