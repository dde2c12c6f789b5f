namespace Components;

/// <summary>Plays a last clip, and ends its entity with it.</summary>
public sealed class AfterLifePlayAnimationMonoComponent : AfterLifeBehaviour
{
    public required ClipPlayer _animation;
    public int animationIndex;

    public override void Action(EntityRef entity)
    {
        var clip = _animation.Clips[animationIndex];
        _animation.Play(clip);
        entity.AddQovaSystem(new DestroyActorAfterDelaySystem { DelayTime = clip.Length });
    }
}
