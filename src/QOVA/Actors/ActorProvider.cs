namespace QOVAFramework.Engine;

/// <summary>A view behaviour that is told its entity.</summary>
public interface IHaveActor
{
    EntityRef Actor { get; set; }
}

public interface IActorProvider
{
    EntityRef Actor { get; }
}

/// <summary>Stands on the root of a view and hands the view's entity to every behaviour below that wants it.</summary>
public sealed class ActorProvider : Behaviour, IActorProvider
{
    public bool CacheComponents = true;

    [NotCopied]
    private List<IHaveActor>? receivers;

    public EntityRef Actor { get; private set; }

    public void Inject(EntityRef actor)
    {
        Actor = actor;
        if (receivers is null || !CacheComponents)
            receivers = GetAllInChildren<IHaveActor>(includeInactive: true);
        foreach (var receiver in receivers)
            receiver.Actor = actor;
    }
}
