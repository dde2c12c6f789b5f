namespace Systems;

/// <summary>Makes a passive ability's user its own cloud of smoke for as long as the owner predicates hold.</summary>
public sealed class SelfSmokeSystem
    : BaseSystem,
        IServerSide,
        IUpdatable,
        IReactComponentGlobal<DeclassifiedTagComponent>,
        IReactCommand<ExecutePassiveAbilityCommand>
{
    private bool isMainActive;
    private bool isActive;

    private EntityRef User => Owner.GetAbilityOwnerComponent().AbilityOwner;

    public void CommandReact(ExecutePassiveAbilityCommand command)
    {
        if (command.Owner != User)
            return;

        isMainActive = command.Enabled;
        if (!isMainActive)
            SetActive(false);
    }

    public void UpdateLocal()
    {
        if (isMainActive && User.IsAlive())
            SetActive(Owner.GetAbilityPredicateComponent()?.AbilityOwnerPredicates.IsReady(User, Owner) ?? true);
    }

    /// <summary>The ability's statuses lapse while its user is revealed.</summary>
    public void ComponentReactGlobal(DeclassifiedTagComponent component, ChangeTypes changeType)
    {
        if (component.Owner != User)
            return;

        var statuses = Owner.GetStatusComponent().CloneStatusData();
        if (changeType == ChangeTypes.Added)
            statuses.ForEach(status => Owner.World.Command(new RemoveStatusCommand(User.GUID, status)));
        // Given back only while the smoke is up: the statuses hide for good, so a reveal that ended while the user
        // walked about left him hidden from towers and aim until his next smoke ended.
        else if (changeType == ChangeTypes.Removed && isActive)
            Owner.World.Command(new AddStatusCommand(User.GUID, statuses));
    }

    private void SetActive(bool active)
    {
        if (isActive == active)
            return;

        isActive = active;
        if (active)
            RaiseSmoke(User);
        else
            ClearSmoke(User);
    }

    private void RaiseSmoke(EntityRef user)
    {
        var fadeSeconds = Owner.GetAmount(CountersMap.SmokeCooldown);
        user.GetOrAddComponent<EntityGuidHolderComponent>();
        user.GetOrAddNetworkComponent<SmokeTagComponent>();
        user.GetCounterCollectionComponent().Set(CountersMap.SmokeCooldown, fadeSeconds);
        user.GetOrAddNetworkComponent<DeclassifiedTagComponent>(tag => tag.SetDeclassified(fadeSeconds, Owner.GUID));
    }

    private void ClearSmoke(EntityRef user)
    {
        user.RemoveQovaComponent<EntityGuidHolderComponent>();
        user.RemoveQovaNetworkComponent<SmokeTagComponent>();
        user.RemoveQovaNetworkComponent<InSmokeTagComponent>();
        user.GetCounterCollectionComponent()?.Clear(CountersMap.SmokeCooldown);
        Owner.World.Command(
            new RemoveStatusCommand(
                user.GUID,
                new StatusData { statusID = StatusIdentifierMap.InvisibilityStatus, Modifiers = [] }
            )
        );
    }
}
