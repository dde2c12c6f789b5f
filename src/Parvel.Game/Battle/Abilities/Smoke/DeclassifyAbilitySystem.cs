/*
 * When its ability is executed, finds the user, works out how long the reveal lasts, removes the
 * invisibility status and puts a timed declassified tag on the user.
 */
namespace Systems;

/// <summary>Reveals an ability's user for a moment, wherever it hides.</summary>
public sealed class DeclassifyAbilitySystem : BaseSystem, IServerSide, IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        if (!Owner.TryGetAbilityOwner(out var user))
            return;

        // The user's own SmokeCooldown amount counts only while it stands in smoke; outside smoke,
        // or without that amount, the global setting applies.
        if (
            !user.ContainsMask<InSmokeTagComponent>() || !user.TryGetAmount(CountersMap.SmokeCooldown, out var duration)
        )
            duration = Owner.World.GetSingleComponent<HideGlobalSettings>().DurationAfterActionDeclassified;

        Owner.World.Command(
            new RemoveStatusCommand(
                user.GUID,
                new StatusData { statusID = StatusIdentifierMap.InvisibilityStatus, Modifiers = [] }
            )
        );
        user.GetOrAddNetworkComponent<DeclassifiedTagComponent>(tag => tag.SetDeclassified(duration, user.GUID));
    }
}
