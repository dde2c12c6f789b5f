namespace Components;

/// <summary>A mark on the ground that the local hero takes by stepping on it.</summary>
public sealed class LandMoveMarkView : Behaviour, ITriggerListener
{
    public required SceneObject vfx;
    public required SceneObject RootObject;
    public required SceneObject HideObject;

    public void OnTriggerEnter(Collider other)
    {
        if (
            !other.TryGet<CollisionProvider>(out var visitor)
            || !visitor.Actor.ContainsMask<MainCharacterTagComponent>()
        )
            return;

        HideObject.SetActive(false);
        vfx.SetActive(true);
        RootObject.Get<IActorProvider>()?.Actor.GetOrAddComponent<TakenComponent>();
    }
}
