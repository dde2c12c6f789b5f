/*
 * Writes the skill stick's value into the owner's InputPlatformDependenceComponent in every
 * update, or zero without such an axis, and adds a check that permits every attack.
 */
namespace Systems;

/// <summary>Aims with the skill stick of a touch screen.</summary>
public sealed class DeviceInputPlatformDependenceUpdateSystem : BaseSystem, IClientSide, IUpdatable
{
    private InputPlatformDependenceComponent aim = null!;
    private InputAction? skillAxis;

    public override void InitSystem()
    {
        aim = Owner.GetInputPlatformDependenceComponent();
        aim.OnCanExecuteAttack += CheckCanExecuteAttack;
        skillAxis = Owner.World.GetSingleComponent<InputActionsComponent>().GetSkillAxis();
    }

    public void UpdateLocal() => aim.Direction = skillAxis?.Vector ?? Vector2.Zero;

    public override void Dispose()
    {
        // The component stays on the owner when CharacterInputFactorySystem swaps the systems, so
        // a check left behind would still be asked. The field is null if InitSystem has not run.
        aim?.OnCanExecuteAttack -= CheckCanExecuteAttack;
        base.Dispose();
    }

    private static bool CheckCanExecuteAttack() => true;
}
