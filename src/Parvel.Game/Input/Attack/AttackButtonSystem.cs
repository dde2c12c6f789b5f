using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Systems;

/// <summary>Keeps asking for the basic attack while its button is held.</summary>
public class AttackButtonSystem : BaseSystem, IClientSide, INeedView, IUpdatable
{
    protected IAttackButton button = null!;

    /// <summary>The attack that the hero had when the button went down; null while it is up.</summary>
    protected Guid? currentAbilityGuid;

    public bool isPressed => currentAbilityGuid.HasValue;

    /// <summary>A held button does not carry over to an attack that has replaced the one it began with.</summary>
    protected bool KeepsAttacking =>
        isPressed
        && button.IsInteractable
        && LazyMainCharacter.Get().TryGetAbility(AttackWhite, out var attack)
        && attack.GUID == currentAbilityGuid;

    public override void InitSystem()
    {
        button = Owner.RequireView<IAttackButton>();
        button.OnPointerPress.Add(OnPress);
        button.OnPointerRelease.Add(OnRelease);
    }

    public virtual void UpdateLocal()
    {
        if (KeepsAttacking)
            Owner.World.Command(new ExecuteAbilityClientCommand(AttackWhite));
    }

    public void SimulateClick(InteractionCommand.State state)
    {
        if (button.IsInteractable && state == InteractionCommand.State.Down)
            OnPress();
        else
            OnRelease();
    }

    protected virtual void OnPress()
    {
        if (!isPressed && TryTakeAttack())
            Owner.World.Command(new AbilityExecutionStateClientCommand(AttackWhite, true));
    }

    protected bool TryTakeAttack()
    {
        if (!button.IsInteractable || !LazyMainCharacter.Get().TryGetAbility(AttackWhite, out var attack))
            return false;

        currentAbilityGuid = attack.GUID;
        return true;
    }

    private void OnRelease()
    {
        if (!isPressed)
            return;

        currentAbilityGuid = null;
        Owner.World.Command(new AbilityExecutionStateClientCommand(AttackWhite, false));
    }
}
