/*
 * Sets up a stick's controls for aiming or for plain pressing, depending on a tag of its ability.
 * It does so once the local hero exists and again after a sync of that hero's abilities.
 */
namespace Systems;

/// <summary>Makes a stick a plain button while its ability needs no aim.</summary>
public sealed class AttackStickButtonSelectorSystem
    : AbilityStickSystem,
        IAfterEntityInit,
        IReactGlobalCommand<AbilitiesSyncClientCommand>
{
    public void AfterEntityInit() => LazyMainCharacter.ExecuteWhenExists(_ => Select(), Owner);

    public void CommandGlobalReact(AbilitiesSyncClientCommand command)
    {
        if (LazyMainCharacter.Is(command.Owner))
            Select();
    }

    private void Select()
    {
        // Without the ability the controls keep their last setting.
        if (!TryGetAbility(out var ability))
            return;

        // The tag marks an ability that needs no aim: dragging and the stick panel go off, while
        // pressing works either way.
        var isAimed = !ability.ContainsMask<TargetedAbilityTagComponent>();
        Owner.FindView<StickAreaMonoComponent>()?.SetVisible(true);
        Owner.FindView<AttackButtonMonoComponent>()?.Enabled = false;
        Owner.FindView<DragControl>()?.Enabled = isAimed;
        Owner.FindView<PressControl>()?.Enabled = true;
        Owner.FindView<StickPanelWidget>()?.Enabled = isAimed;
    }
}
