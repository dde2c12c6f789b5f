namespace Systems;

/// <summary>The base of rewards that go to one entity. It knows how that entity is chosen.</summary>
public abstract class BaseTargetRewardSystem : BaseRewardSystem
{
    private const int MaxLinks = 100;

    /// <summary>Who gets what is meant for the entity: a catapult's gunner, and then the end of the reward links.</summary>
    public static EntityRef GetTargetRecursive(EntityRef entity)
    {
        using (
            var gunners = entity
                .GetOccupiedSlotsComponent()
                ?.GetCharactersById(AbilityTypeIdentifierMap.CatapultUseShootingSpot)
        )
        {
            if (gunners is [var gunner, ..])
                entity.World.TryGetEntityByID(gunner, out entity);
        }

        for (var links = 0; links < MaxLinks; links++)
        {
            var next = entity.GetRewardEntityLinkComponent()?.RewardTarget ?? default;
            if (!next.IsAlive() || next.GUID == entity.GUID)
                break;

            entity = next;
        }

        return entity;
    }

    public void AwardTargets(ExecuteRewardCommand command, RewardTargetType targetType)
    {
        var receiver = targetType switch
        {
            RewardTargetType.Self or RewardTargetType.SelfSlot or RewardTargetType.SelfFaction => command.Owner,
            RewardTargetType.Target or RewardTargetType.TargetSlot or RewardTargetType.TargetFaction => command.Target,
            _ => throw new ArgumentOutOfRangeException(nameof(targetType)),
        };
        AwardTarget(receiver, command.Dealer);
    }

    public void AwardTarget(EntityRef entity, Guid dealer)
    {
        var receiver = GetTargetRecursive(entity);
        if (receiver.IsAlive())
            Award(receiver, dealer);
    }

    protected virtual void Award(EntityRef entity, Guid dealer) { }
}
