/*
 * Holding or releasing SkillsInfoButton arrives as a DescriptionActionCommand and goes to
 * SetShown, which fills and switches the slots of the panel. An input that interrupts only starts
 * a short countdown, and UpdateLocal closes the descriptions when it runs out. The seat, leave and
 * death commands touch the info button alone.
 */
namespace Systems;

/// <summary>
/// Describes all the hero's skills at once while the info button is held, until a tap or a skill interrupts. The
/// button is put away as the hero takes a seat in a transport, and back when he leaves it or dies.
/// </summary>
public sealed class SkillsTooltipSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<DescriptionActionCommand>,
        IReactGlobalCommand<InputStartedCommand>,
        IReactGlobalCommand<ActionPassengerSeatCommand>,
        IReactGlobalCommand<ActionLeaveCommand>,
        IReactGlobalCommand<DeathCommand>
{
    private const float DEFAULT_DELAY = 0.1f;

    private SkillsTooltipPanel panel = null!;
    private bool isActivedTooltips;
    private bool isWaitCancel;
    private float timer;

    public override void InitSystem() => panel = Owner.GetSkillsTooltipComponent().TooltipPanel;

    public void CommandGlobalReact(DescriptionActionCommand command) => SetShown(command.IsActive);

    public void CommandGlobalReact(InputStartedCommand command)
    {
        var input = command.Context;
        // A tap counts only while the descriptions are open, a skill input at any time. The flag
        // is worked out anew for each input, so one that matches nothing calls off a countdown in
        // progress.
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

    public void UpdateLocal()
    {
        // The timer falls only while a close is pending. From 0.1 with frames of 0.04 it goes to
        // 0.06, 0.02 and -0.02, so the third frame closes.
        if (!isWaitCancel || (timer -= Time.Delta) > 0)
            return;

        (isWaitCancel, timer) = (false, 0);
        SetShown(false);
    }

    private void SwitchButton(EntityRef character, bool isActive)
    {
        // These commands are global and can concern other characters, whose seats and deaths must
        // not switch the local player's button.
        if (!LazyMainCharacter.Is(character))
            return;

        panel.ActivateButton(isActive);
    }

    private void SetShown(bool isShown)
    {
        // A repeated request changes nothing, so the texts stay as they were when the descriptions
        // opened.
        if (isShown == isActivedTooltips)
            return;

        isActivedTooltips = isShown;
        // Hiding skips TryDescribe altogether. On showing, a slot whose ability the hero lacks
        // stays hidden.
        foreach (var slot in panel.Data)
            slot.Tooltip.SetActive(isShown && TryDescribe(slot));
    }

    private static bool TryDescribe(DescriptionTooltipData slot)
    {
        if (!LazyMainCharacter.Get().TryGetAbility(slot.Identifier.Id, out var ability))
            return false;

        slot.Header.Text = ability.GetNameComponent()?.Name.ToString(ability) ?? "";
        slot.Descrition.Text = ability.GetDescriptionComponent()?.Description.ToString(ability) ?? "";
        // SetShown sets the same state afterwards; doing it here lets the rebuilds run on an
        // active object, the two labels before the tooltip that holds them.
        slot.Tooltip.SetActive(true);
        slot.Header.Rect.RebuildLayout();
        slot.Descrition.Rect.RebuildLayout();
        slot.Tooltip.Get<RectTransform>()?.RebuildLayout();
        return true;
    }
}
