namespace Systems;

/// <summary>Puts the ears on the world's camera once the local hero exists, so that the hero's surroundings are near.</summary>
public sealed class AttachAudioListenerToCameraSystem : BaseSystem, IClientSide, IAfterEntityInit
{
    public void AfterEntityInit() => LazyMainCharacter.ExecuteWhenExists(_ => Attach(), Owner);

    private void Attach()
    {
        if (
            Owner.GetTransformComponent()?.Transform is not { } ears
            || Owner.World.GetSingleComponent<CamerasLinkComponent>()?.Camera3dLink is not { } camera
        )
            return;

        ears.SetParent(camera.SceneObject);
        ears.LocalPosition = Owner.GetWidgetFollowOffsetComponent()?.Offset ?? default;
    }
}
