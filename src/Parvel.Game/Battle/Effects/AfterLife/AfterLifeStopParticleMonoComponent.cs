namespace Components;

/// <summary>Lets the emitters on its object and below run out as its entity dies.</summary>
public sealed class AfterLifeStopParticleMonoComponent : AfterLifeBehaviour
{
    public override void Action(EntityRef entity) =>
        GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Stop());
}
