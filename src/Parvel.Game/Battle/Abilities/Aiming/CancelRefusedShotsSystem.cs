/*
 * Pairs the server's answers with predicted projectiles purely by order. An executed attack raises
 * openShots, and each answer lowers it and stands for as many projectiles as the ability has spawn
 * positions. Whichever side comes first waits in a queue: projectiles in unanswered, answers in
 * earlyAnswers. Settle then destroys the projectile or leaves it alone.
 */
namespace Systems;

/// <summary>Takes back the projectiles that the local player's ability predicted for a use that the server refused.</summary>
/// <remarks>
/// Answers come in the order of the shots. A projectile that loads slowly or is delayed may appear after its answer.
/// </remarks>
public sealed class CancelRefusedShotsSystem
    : BaseSystem,
        IClientSide,
        IReactEntity,
        IReactCommand<AttackAbilityWasExecutedCommand>,
        IReactCommand<AbilityPredictConfirmCommand>,
        IReactCommand<AbilityPredictCancelCommand>
{
    /// <summary>
    /// At least one of the two queues is empty at any time, since each is filled only when the
    /// other has nothing to give.
    /// </summary>
    private readonly Queue<EntityRef> unanswered = [];
    private readonly Queue<bool> earlyAnswers = [];
    private int openShots;

    private ProjectileSpawnPositionData[] Shot =>
        Owner.GetProjectileBehaviorComponent()?.ProjectileSpawnPositions ?? [];

    public void CommandReact(AttackAbilityWasExecutedCommand command) => openShots++;

    public void CommandReact(AbilityPredictConfirmCommand command) => Answer(isAccepted: true);

    public void CommandReact(AbilityPredictCancelCommand command) => Answer(isAccepted: false);

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (!isAdded || !IsPredictedHere(entity))
            return;

        if (earlyAnswers.TryDequeue(out var isAccepted))
            Settle(entity, isAccepted);
        else
            unanswered.Enqueue(entity);
    }

    private void Answer(bool isAccepted)
    {
        // An answer without an open shot is dropped, as it would otherwise shift the pairing of
        // later ones.
        if (openShots == 0)
            return;

        openShots--;
        // With three spawn positions and two projectiles present, a refusal destroys both and
        // queues one false for the third.
        for (var i = 0; i < Shot.Length; i++)
        {
            if (unanswered.TryDequeue(out var projectile))
                Settle(projectile, isAccepted);
            else
                earlyAnswers.Enqueue(isAccepted);
        }
    }

    private void Settle(EntityRef projectile, bool isAccepted)
    {
        if (!isAccepted)
            Owner.World.Command(new DestroyEntityWorldCommand(projectile));
    }

    private bool IsPredictedHere(EntityRef entity)
    {
        if (
            !entity.ContainsMask<ProjectileTagComponent>()
            || !entity.TryGetAbilityOwner(out var shooter)
            || !shooter.ContainsMask<MainCharacterTagComponent>()
            || shooter.GUID != Owner.GetAbilityOwnerComponent().OwnerGuid
        )
            return false;

        // Tells this ability's projectiles from those of the same shooter's other abilities.
        foreach (var spawn in Shot)
        {
            if (spawn.ContainerIndex == entity.GetActorContainerID()?.ContainerIndex)
                return true;
        }

        return false;
    }
}
