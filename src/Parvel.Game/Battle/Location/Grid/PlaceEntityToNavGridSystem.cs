/*
 * Compares the owner's position with the nearest walkable point on every fixed step. Small
 * deviations are ignored, and so are entities that something else is moving, unless they carry the
 * tag that forces validation. For those tagged entities, the kind of ground they stand on is sent
 * to the server. The system removes itself from characters other than the main one.
 */
namespace Systems;

/// <summary>Notices that the local hero, or a thing, has left the walkable ground.</summary>
public sealed class PlaceEntityToNavGridSystem : BaseSystem, IClientSide, IFixedUpdatable
{
    /// <summary>
    /// Measured on the ground plane, in world units; a distance of exactly this much still counts
    /// as on the ground.
    /// </summary>
    private const float PushThreshold = 0.2f;
    private const float PushDuration = 0.25f;
    private const float SameTarget = 0.1f;

    private NavGraphComponent navGraph = null!;

    /// <summary>
    /// While one of these components is present, leaving the walkable ground is expected and is not
    /// checked by default.
    /// </summary>
    private bool IsMovedByOtherMeans =>
        Owner.ContainsMask<MoveEntityToPointComponent>()
        || Owner.ContainsMask<CharacterOccupiedTagComponent>()
        || Owner.ContainsMask<InMoveSkillTagComponent>();

    /// <summary>
    /// Fetched once; the grid inside may load later, so each step asks IsReady again.
    /// </summary>
    public override void InitSystem() => navGraph = Owner.World.GetSingleComponent<NavGraphComponent>();

    public void FixedUpdateLocal()
    {
        if (Owner.ContainsMask<CharacterTagComponent>() && !Owner.ContainsMask<MainCharacterTagComponent>())
        {
            // A character that is not the local hero needs no check here, so the system takes
            // itself off instead of testing the tags on every step.
            Owner.RemoveQovaSystem(this);
            return;
        }

        var mustReport = Owner.ContainsMask<ForceValidateNavGraphTagComponent>();
        if (!navGraph.IsReady || (IsMovedByOtherMeans && !mustReport))
            return;

        var position = Owner.GetTransformComponent().Position;
        // Fails when the grid has no walkable point to offer; without one there is no distance to
        // judge, so the step ends with a log entry.
        if (!navGraph.TryGetWalkablePosition(position, out var walkable))
        {
            Owner.World.Debug.LogError($"Nav graph position not found for entity: {Owner.GUID}");
            return;
        }

        // Height plays no part: at (5, 3, 2) with walkable ground at (5, 0, 2.15) the distance is
        // 0.15, and the step ends here.
        if (Vector2.Distance(position.XZ, walkable.XZ) <= PushThreshold)
            return;

        // This lookup has no walkable filter, unlike the one above, so it gives the cell that was
        // actually entered. Nothing records that a report was sent, so it is repeated on each step
        // for as long as the entity stays out there.
        if (mustReport)
            ReportGround(navGraph.Grid.Nearest(position).Node);
        PushBack(position, walkable);
    }

    private void ReportGround(GridNode node)
    {
        var world = Owner.World;
        var command = new NavGraphLeftCommand(Owner.GUID, node.GetTag());
        world.NetworkCommand(command, new NetworkCommandContext(RoleNames.Battle));
        world.Connections.SendCommandToServer(command);
    }

    private void PushBack(Vector3 from, Vector3 to)
    {
        if (
            !Owner.TryGetQovaComponent(out MoveEntityToPointComponent flight)
            || Vector3.Distance(flight.To, to) > SameTarget
        )
            return;

        Owner.AddQovaComponent(
            new MoveEntityToPointComponent
            {
                From = from,
                To = to,
                Duration = PushDuration,
                MovementTypeId = MovementAnimationIdentifierMap.Default,
            }
        );
    }
}
