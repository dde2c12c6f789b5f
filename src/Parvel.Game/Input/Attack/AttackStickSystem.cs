/*
 * Sends the basic attack with the stick's direction while it is held, using the press and release
 * handling of AttackButtonSystem. RotateCharacterByStickComponent on the owner turns aiming on;
 * without it the direction sent is zero and CheckCanExecuteAttack is not asked.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Systems;

/// <summary>The attack button as a stick, which can aim the attack.</summary>
public sealed class AttackStickSystem : AttackButtonSystem
{
    private static InputPlatformDependenceComponent Aim =>
        LazyMainCharacter.Get().GetInputPlatformDependenceComponent();

    private bool Aims => Owner.ContainsMask<RotateCharacterByStickComponent>();

    public override void UpdateLocal()
    {
        if (KeepsAttacking && (!Aims || Aim.CheckCanExecuteAttack))
            Owner.World.Command(new ExecuteAbilityClientCommand(AttackWhite, Aims ? Aim.Direction : Vector2.Zero));
    }

    protected override void OnPress()
    {
        if (!TryTakeAttack())
            return;

        if (Aims && Aim.CheckCanExecuteAttack)
        {
            // A centred stick gives no direction to face, so the press ends here. The attack taken
            // above stays held, and UpdateLocal goes on from it.
            if (Aim.Direction == Vector2.Zero)
                return;
            Face(Aim.Direction);
        }

        Owner.World.Command(new AbilityExecutionStateClientCommand(AttackWhite, true));
    }

    private static void Face(Vector2 direction)
    {
        var rotation = Quaternion.LookRotation(direction.OnGround());
        if (
            LazyMainCharacter.Get().GetTransformComponent() is { IsAlive: true } transform
            && !transform.Rotation.IsNear(rotation)
        )
            transform.SetRotation(rotation);
    }
}
