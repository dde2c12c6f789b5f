namespace Components;

/// <summary>The hero's camera follows the entity with this tag that was initialised last.</summary>
public sealed class CharacterCameraAimTagComponent : BaseComponent, IClientSide, IInitable
{
    public void Init() =>
        Owner
            .World.GetSingleSystem<InjectMainCharacterCameraSystem>()
            ?.SetCharacter(Owner.GetTransformComponent().Transform);
}
