namespace Components;

/// <summary>Takes the entities of all actors below its object with it when that object is destroyed.</summary>
public sealed class DestroyAttachedActorsMonoComponent : Behaviour, IHaveActor, IActorProvider
{
    public EntityRef Actor { get; set; }

    protected override void OnDestroy()
    {
        foreach (var actor in GetAllInChildren<ActorInitModuleBehaviour>(includeInactive: true))
            if (actor.EntityRef.IsAlive())
                actor.EntityRef.QovaDestroy();
    }
}
