namespace Systems;

/// <summary>Lets an ability act on itself once, as it comes into being.</summary>
public sealed class ExecuteOnInitServerSystem : BaseSystem
{
    public override void InitSystem()
    {
        Owner.TryGetAbilityOwner(out var user);
        Owner.Command(new ExecuteAbilityInternalCommand(Target: Owner, user, Enabled: true));
    }
}
