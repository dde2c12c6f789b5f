/*
 * Loads, shows and places the ground marks of the local hero's abilities. A sync command records
 * the hero and starts Reload, which fetches a pooled view for each checked ability that has a
 * reference component for Mask. Show and update commands go through UpdateIndicator, which lets
 * CheckCondition decide on visibility, fits the aim to the grid and stores its length. UpdateLocal
 * then places the shown marks from that stored length, so a command alone does not move a mark
 * along its range.
 */
namespace Systems;

/// <summary>Keeps one indicator of a kind for each of the local hero's four attacks, and moves it with the aim.</summary>
public abstract class BaseAbilityIndicatorGlobalSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<ShowSkillIndicator>,
        IReactGlobalCommand<UpdateSkillIndicator>,
        IReactGlobalCommand<HideSkillIndicator>,
        IReactGlobalCommand<AbilitiesSyncClientCommand>
{
    private static readonly int[] AbilitiesToCheck =
    [
        AbilityTypeIdentifierMap.AttackWhite,
        AbilityTypeIdentifierMap.SkillPrimary,
        AbilityTypeIdentifierMap.SkillSecondary,
        AbilityTypeIdentifierMap.SkillUltimate,
    ];

    /// <summary>
    /// Keyed by ability type id. A missing key means that no view is wanted or that it has not
    /// loaded yet, so readers must allow for it.
    /// </summary>
    private readonly Dictionary<int, AbilityIndicatorMonoComponent> indicators = [];
    private EntityRef mainCharacter;
    private bool isAwaitingIndicatorLoad;
    private bool isScheduledReact;
    /// <summary>
    /// Length of the latest aim, one value for the whole system: at 0.5 a mark with a range of 8
    /// stands 4 ahead of the hero, unless its position is fixed.
    /// </summary>
    private float directionMagnitude;

    /// <summary>The <see cref="BaseIndicatorReferenceComponent"/> that asks for this kind.</summary>
    protected abstract QOVAMask Mask { get; }

    private bool CanAim =>
        !mainCharacter.ContainsMask<DeathTagComponent>()
        && (
            mainCharacter.ContainsMask<InputListenerTagComponent>()
            || mainCharacter.ContainsMask<OccupiedByBattleCartTagComponent>()
        );

    public void CommandGlobalReact(ShowSkillIndicator command) => UpdateIndicator(command.SkillId, command.Direction);

    public void CommandGlobalReact(UpdateSkillIndicator command) => UpdateIndicator(command.SkillId, command.Direction);

    public void CommandGlobalReact(HideSkillIndicator command) =>
        indicators.GetValueOrDefault(command.SkillId)?.Deactivate();

    public void CommandGlobalReact(AbilitiesSyncClientCommand command)
    {
        mainCharacter = command.Owner;
        // Raised before the test below, so that a reload already under way sees it and goes round
        // once more.
        isScheduledReact = true;
        if (!isAwaitingIndicatorLoad)
            Reload().Forget();
    }

    public void UpdateLocal()
    {
        if (!mainCharacter.IsAlive())
            return;

        foreach (var indicator in indicators.Values)
        {
            if (!CanAim)
                indicator.Deactivate();
            else if (indicator.ActiveSelf)
                indicator.SetRelativeDistance(mainCharacter.WorldPosition, directionMagnitude);
        }
    }

    /// <summary>Whether this kind shows for an aim of that length.</summary>
    protected abstract bool CheckCondition(float aimLength);

    /// <summary>Shows the indicator, or hides it when the state is false.</summary>
    protected virtual void ChangeState(AbilityIndicatorMonoComponent indicator, bool state, Vector2 direction)
    {
        if (state)
            indicator.Activate();
        else
            indicator.Deactivate();
    }

    private void UpdateIndicator(int abilityId, Vector2 direction)
    {
        directionMagnitude = direction.Length();
        // Decided on the raw length, before the grid can change it: an aim of 0.3 that is fitted
        // down to 0 still counts as aimed.
        var state = CheckCondition(directionMagnitude);
        if (indicators.GetValueOrDefault(abilityId).OrNull() is not { } indicator)
            return;

        FitToGrid(indicator, abilityId, ref direction);
        directionMagnitude = direction.Length();
        ChangeState(indicator, state, direction);
    }

    private void FitToGrid(AbilityIndicatorMonoComponent indicator, int abilityId, ref Vector2 direction)
    {
        // Without the sampling component, or with the ignoring tag, the direction and the mark's
        // colours stay as they are.
        if (
            mainCharacter.TryGetAbility(abilityId, out var ability)
            && !ability.ContainsMask<AbilityIgnoreSampleAStarIndicationTagComponent>()
            && ability.TryGetQovaComponent(out AbilitySampleAStarTagComponent sampling)
        )
            indicator.SetValidState(
                Owner
                    .World.GetSingleSystem<AStarSampleSystem>()
                    .SampleAbilityDirection(ability, direction, out direction, sampling.SampleToMinDistance)
            );
    }

    /// <summary>Requests that arrive during a reload are served by one more.</summary>
    private async Task Reload()
    {
        isAwaitingIndicatorLoad = true;
        try
        {
            while (isScheduledReact && Owner.IsAlive())
            {
                // Lowered before the work, or a sync that comes during the awaits would be lost.
                // Three syncs in one pass raise the same flag and cost one further pass.
                isScheduledReact = false;
                await Task.WhenAll(AbilitiesToCheck.Select(Refresh));
            }
        }
        finally
        {
            // A load that throws would otherwise leave this set and keep later syncs from starting
            // a reload.
            isAwaitingIndicatorLoad = false;
        }
    }

    private async Task Refresh(int abilityId)
    {
        mainCharacter.TryGetAbility(abilityId, out var ability);
        var wanted = ability.TryGetQovaComponent(Mask, out BaseIndicatorReferenceComponent reference)
            ? reference.Reference
            : default;
        var range = ability.GetAbilityRange();
        var pools = Owner.World.Pools;

        var indicator = indicators.GetValueOrDefault(abilityId).OrNull();
        if (indicator is null || indicator.Get<IPoolableView>()?.AddressableKey != wanted.Key)
        {
            // Dropped before the await, so that commands and UpdateLocal do not reach a view that
            // has gone back to the pool.
            indicators.Remove(abilityId);
            pools.ReleaseView(indicator?.SceneObject);
            if (wanted.IsEmpty || await pools.GetViewFromPool(wanted) is not { } view)
                return;

            indicators[abilityId] = indicator = view.Require<AbilityIndicatorMonoComponent>();
            indicator.Deactivate();
        }

        indicator.UpdateRange(range);
    }
}
