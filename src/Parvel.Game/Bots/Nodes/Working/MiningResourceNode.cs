/*
 * One update resolves the target, turns the bot by yaw alone, strikes and clears the key, so
 * another strike needs the key set again.
 */
namespace QOVAFramework.AI.Nodes;

/// <summary>Turns to a resource and strikes it once.</summary>
public sealed class MiningResourceNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? ResultObjectBKey;

    protected override State OnUpdate()
    {
        if (!Storage.TryGetAlive(ResultObjectBKey, out var resource))
            return State.Failure;

        // A resource without the tag is not struck, yet its key is cleared and the node succeeds.
        if (resource.ContainsMask<ReadyForMiningTagComponent>())
        {
            // Failing here leaves the key set, so a later update can try the same resource.
            if (!Owner.HoldsReadyAbility(AbilityTypeIdentifierMap.AttackWhite, out _))
                return State.Failure;

            Owner.GetActionTargetComponent().Target = resource.GUID;
            var yaw = (resource.GetTransformComponent().Position - OwnerPosition).Yaw;
            Owner.GetTransformComponent().SetRotation(Quaternion.Euler(0, yaw, 0));
            Owner.Execute(AbilityTypeIdentifierMap.AttackWhite, resource);
        }

        Storage.ResetValue(ResultObjectBKey);
        return State.Success;
    }
}
