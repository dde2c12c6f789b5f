/*
 * Execute picks one of three outcomes for the target: a server request, the exchange screen or the
 * construction screen. Both screens go through Open, which lets one load at a time by means of
 * uiIsLoading. Opening the construction screen also remembers its place, so that
 * ComponentReactGlobal can show the exchange once a building occupies it.
 */
namespace Systems;

/// <summary>Uses a place or a building: opens its exchange or construction screen, or asks the server to act.</summary>
public sealed class ShowBuildingInteractionsUIAbilitySystem
    : BaseAbilitySystem,
        IClientSide,
        IReactComponentGlobal<BuildingPlaceOccupiedTagComponent>
{
    /// <summary>
    /// While this is set, Execute opens nothing and sends nothing.
    /// </summary>
    private bool uiIsLoading;
    /// <summary>
    /// Set by OpenConstruction and emptied when the construction screen is disposed, so that a
    /// screen closed without building leaves no place waiting.
    /// </summary>
    private EntityRef placeWaitConstruct;

    public override void Execute(EntityRef owner, EntityRef target, bool enable)
    {
        if (target.ContainsMask<LockBuildingInteraction>())
            return;

        placeWaitConstruct = default;
        if (uiIsLoading)
            return;

        // The order decides between overlapping cases: the tag that needs no screen wins over both
        // screens, and a built place with both an exchange and a next level opens the exchange.
        if (target.ContainsMask<BuildingExecutionWithoutUITagComponent>())
        {
            target.Command(new InteractBuildingCommand());
            Owner.World.Connections.SendCommandToServer(new BuildingInteractionIntentionsCommand(), target.GUID);
        }
        else if (target.IsBuiltOn && target.HasExchange)
            OpenExchange(target);
        else if (CanBeBuiltUp(target))
            OpenConstruction(target);
    }

    /// <summary>A workshop that was built from this system's screen goes straight on to its wares.</summary>
    public void ComponentReactGlobal(BuildingPlaceOccupiedTagComponent component, ChangeTypes changeType)
    {
        // A local copy, because the field is emptied below while OnLoaded still needs the place
        // when the screen arrives.
        var place = placeWaitConstruct;
        if (!place.IsAlive())
            return;

        placeWaitConstruct = default;
        if (changeType == ChangeTypes.Added && component.Owner == place && place.HasExchange)
            Owner.World.Command(
                new ShowUICommand(UIIdentifierMap.ChangeResourceUIIdentifier, OnLoaded, Owner: place.GUID)
            );

        void OnLoaded(EntityRef screen)
        {
            uiIsLoading = false;
            screen.Command(new ValidateResourceChangeUICommand(place.GUID));
        }
    }

    /// <summary>
    /// A free place passes whatever its level; a built one passes only if a level remains above its
    /// present one.
    /// </summary>
    private static bool CanBeBuiltUp(EntityRef target) =>
        (target.ContainsMask<BuildingPlaceTagComponent>() || target.ContainsMask<BuildingTagComponent>())
        && (!target.IsBuiltOn || target.HasNextLevel);

    /// <summary>
    /// Loading takes time, so the loaded screen is told which place it belongs to and can close if
    /// the hero has left by then.
    /// </summary>
    private void OpenExchange(EntityRef place) =>
        Open(
            UIIdentifierMap.ChangeResourceUIIdentifier,
            place,
            screen => screen.Command(new ValidateResourceChangeUICommand(place.GUID))
        );

    private void OpenConstruction(EntityRef place)
    {
        placeWaitConstruct = place;
        Open(
            UIIdentifierMap.BuildConstructionUIIdentifier,
            place,
            screen =>
            {
                screen.GetOrAddComponent<BuildingPlaceComponent>().BuildingPlace = place.GUID;
                if (screen.TryGetSystem(out BuildingsConstructionUISystem construction))
                    construction.OnDispose += () => placeWaitConstruct = default;
            }
        );
    }

    /// <summary>
    /// Both callbacks given to ShowUICommand clear uiIsLoading; if one left it set, Execute would
    /// ignore later uses.
    /// </summary>
    private void Open(int identifier, EntityRef place, Action<EntityRef> whenLoaded)
    {
        uiIsLoading = true;
        Owner.World.Command(new ShowUICommand(identifier, OnLoaded, () => uiIsLoading = false, place.GUID));

        void OnLoaded(EntityRef screen)
        {
            uiIsLoading = false;
            whenLoaded(screen);
        }
    }
}
