namespace Components;

/// <summary>The ways in which a piece of goods may tumble as it flies.</summary>
public sealed class ResourceViewMonoComponent : Behaviour
{
    public AnimationClip[] _clips = [];
    public ClipPlayer _animation = null!;

    public void PlayRandomAnimation() => _animation.Play(Rng.Pick(_clips).Name);
}
