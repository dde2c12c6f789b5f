namespace Systems;

/// <summary>
/// Describes all the hero's skills at once while the info button is held, until a tap or a skill interrupts. The
/// button is put away as the hero asks for a seat in a transport, before the server answers, and back when he leaves
/// it or dies. Those alone would lose the button for the rest of his life when he is refused the seat, beaten to it,
/// or let off it without a leave of his own, so these bring it back too.
/// </summary>
public sealed class SkillsTooltipSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<DescriptionActionCommand>,
        IReactGlobalCommand<InputStartedCommand>,
        IReactGlobalCommand<ActionPassengerSeatCommand>,
        IReactGlobalCommand<ActionLeaveCommand>,
        IReactGlobalCommand<DeathCommand>,
        IReactGlobalNetworkCommand<AbilityBoardingExecutionNetworkCommand>,
        IReactGlobalNetworkCommand<AbilityResponseCommand>,
        IReactComponentGlobal<CharacterOccupiedTagComponent>
{
    private const float DEFAULT_DELAY = 0.1f;

    private SkillsTooltipPanel panel = null!;
    private bool isActivedTooltips;
    private bool isWaitCancel;
    private float timer;

    // From the server's word that the hero climbs aboard, through the ride, until the climb is broken off or he leaves
    // or dies.
    private bool isAboard;

    public override void InitSystem() => panel = Owner.GetSkillsTooltipComponent().TooltipPanel;

    public void CommandGlobalReact(DescriptionActionCommand command) => SetShown(command.IsActive);

    public void CommandGlobalReact(InputStartedCommand command)
    {
        var input = command.Context;
        isWaitCancel =
            (isActivedTooltips && input.IsTap())
            || input.IsPrimarySkill()
            || input.IsSecondarySkill()
            || input.IsUltimateSkill();
        timer = isWaitCancel ? DEFAULT_DELAY : 0;
    }

    public void CommandGlobalReact(ActionPassengerSeatCommand command) => SwitchButton(command.Character, false);

    public void CommandGlobalReact(ActionLeaveCommand command) => SwitchButton(command.Character, true);

    public void CommandGlobalReact(DeathCommand command) => SwitchButton(command.DeathObject, true);

    /// <summary>
    /// A hero let off his seat with no leave of his own, as when his cart goes from under him, stands on foot.
    /// </summary>
    public void ComponentReactGlobal(CharacterOccupiedTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Removed)
            SwitchButton(component.Owner, true);
    }

    /// <summary>
    /// A seat refused outright leaves the hero on foot, unless he asked again while a climb he was granted, or the ride
    /// that followed, goes on.
    /// </summary>
    public void CommandGlobalNetworkReact(AbilityResponseCommand command, NetworkCommandContext context)
    {
        if (
            !command.Result
            && !isAboard
            && command.Type
                is AbilityTypeIdentifierMap.TransportPassengerSeat
                    or AbilityTypeIdentifierMap.TransportSteeringWheel
        )
            panel.ActivateButton(true);
    }

    /// <summary>
    /// The seat is announced as the hero asks for it; a climb aboard that is broken off, the seat taken by another who
    /// asked first, leaves him on foot.
    /// </summary>
    public void CommandGlobalNetworkReact(AbilityBoardingExecutionNetworkCommand command, NetworkCommandContext context)
    {
        if (!LazyMainCharacter.TryGet(out var hero) || hero.GUID != command.Owner)
            return;

        if (command.State)
            isAboard = true;
        else if (!command.HasFinished)
        {
            isAboard = false;
            panel.ActivateButton(true);
        }
    }

    public void UpdateLocal()
    {
        if (!isWaitCancel || (timer -= Time.Delta) > 0)
            return;

        (isWaitCancel, timer) = (false, 0);
        SetShown(false);
    }

    private void SwitchButton(EntityRef character, bool isActive)
    {
        if (!LazyMainCharacter.Is(character))
            return;

        panel.ActivateButton(isActive);
        // Off the seat, or dead: whatever climb there was is over.
        if (isActive)
            isAboard = false;
    }

    private void SetShown(bool isShown)
    {
        if (isShown == isActivedTooltips)
            return;

        isActivedTooltips = isShown;
        foreach (var slot in panel.Data)
            slot.Tooltip.SetActive(isShown && TryDescribe(slot));
    }

    private static bool TryDescribe(DescriptionTooltipData slot)
    {
        if (!LazyMainCharacter.Get().TryGetAbility(slot.Identifier.Id, out var ability))
            return false;

        slot.Header.Text = ability.GetNameComponent()?.Name.ToString(ability) ?? "";
        slot.Descrition.Text = ability.GetDescriptionComponent()?.Description.ToString(ability) ?? "";
        slot.Tooltip.SetActive(true);
        slot.Header.Rect.RebuildLayout();
        slot.Descrition.Rect.RebuildLayout();
        slot.Tooltip.Get<RectTransform>()?.RebuildLayout();
        return true;
    }
}
