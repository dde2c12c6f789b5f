namespace Components;

/// <summary>Plays its object's default clip each time the object is enabled.</summary>
public sealed class PlayAnimationOnEnableMono : Behaviour
{
    private ClipPlayer? animation;

    protected override void OnWake()
    {
        animation = Get<ClipPlayer>();
        if (animation is null)
            ClientWorldManager.World.Debug.LogError(
                $"[PlayAnimationOnEnableMono] Doesn't contain Animation component on {SceneObject.Name}"
            );
    }

    protected override void OnEnable() => animation?.Play();
}
