/*
 * Turns a finished tap into a SetSpectateCommand for the world. The tap's screen position becomes
 * a ray from the 3D camera, and a sphere cast along it fills a fixed hit buffer. The hits are
 * narrowed to distinct live actors, and the first that is an initialised character with a
 * transform is chosen; with none, no command is sent. Both buffers are fields reused from tap to
 * tap, so their contents count only during one search.
 */
namespace Systems;

/// <summary>An observer taps a character to watch it: the first live character under the finger, as the physics lists them.</summary>
public sealed class ObserverTargetLockClientSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IReactGlobalCommand<InputEndedCommand>
{
    private const float DefaultRayWidth = 0.2f;
    private const float RayLength = 50;
    private const int MaxHits = 10;

    private readonly RayHit[] hitsBuffer = new RayHit[MaxHits];
    private readonly List<EntityRef> actorsBuffer = [];
    private InputActionsComponent? inputActionsComponent;
    private float targetLockRayWidth = DefaultRayWidth;
    private int layerMask;

    /// <summary>
    /// Shifts one bit to the ignored layer's place and inverts the result, so the cast tests the
    /// other layers and skips that one.
    /// </summary>
    public override void InitSystem() => layerMask = ~(1 << Layers.IgnoreRaycast);

    public void AfterEntityInit() =>
        targetLockRayWidth = Owner.GetAmount(CountersMap.RayWidthTargetLock) is > 0 and var width
            ? width
            : DefaultRayWidth;

    public void CommandGlobalReact(InputEndedCommand command)
    {
        if (!LazyMainCharacter.Exists || command.Context.Name != InputNames.Tap)
            return;

        if (FirstCharacterUnderPointer() is { } character)
            Owner.World.Command(new SetSpectateCommand(character));
    }

    private EntityRef? FirstCharacterUnderPointer()
    {
        inputActionsComponent ??= Owner.World.GetSingleComponent<InputActionsComponent>();
        if (Owner.World.GetSingleComponent<CamerasLinkComponent>() is not { } cameras || inputActionsComponent is null)
            return null;

        var ray = cameras.Camera3dLink.ScreenPointToRay(inputActionsComponent.GetScreenPosition());
        var count = Physics.SphereCast(
            ray,
            targetLockRayWidth,
            hitsBuffer,
            RayLength,
            layerMask,
            includeTriggers: true
        );
        actorsBuffer.Clear();
        // Only the first count entries belong to this cast; later ones may be left from an earlier
        // tap. An actor hit through several colliders is kept once, at its first place.
        for (var i = 0; i < count; i++)
        {
            if (hitsBuffer[i].Collider.TryGetActor(out var actor) && actor.IsAlive() && !actorsBuffer.Contains(actor))
                actorsBuffer.Add(actor);
        }

        foreach (var actor in actorsBuffer)
        {
            if (
                actor.IsInited()
                && actor.ContainsMask<TransformComponent>()
                && actor.ContainsMask<CharacterTagComponent>()
            )
                return actor;
        }

        return null;
    }
}
