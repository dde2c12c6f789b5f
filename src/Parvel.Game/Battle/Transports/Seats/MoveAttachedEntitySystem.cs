/*
 * Walks the carriers with occupied slots in every late update, releases the attached characters
 * that have left, then attaches and places the living occupants. AttachedCharacters on the slots
 * component is the shared record: who was seated, and whether their movement system was taken
 * away, which decides if Release gives one back. When the slots component is removed, the global
 * reaction releases everyone still on that record.
 */
namespace Systems;

/// <summary>Keeps seated characters on their seats, and suspends the replicated movement of those that others play.</summary>
public sealed class MoveAttachedEntitySystem : BaseSystem, ILateUpdatable, IReactComponentGlobal<OccupiedSlotsComponent>
{
    /// <summary>
    /// Serves for both position and rotation, so it is 0.01 units of distance and 0.01 radians,
    /// about 0.57 degrees.
    /// </summary>
    private const float Tolerance = 0.01f;

    private ConcurrencyList<EntityRef> carriers = null!;

    public override void InitSystem() => carriers = Owner.World.Filter(QMasks.OccupiedSlotsComponent);

    public void UpdateLateLocal()
    {
        foreach (var carrier in carriers)
        {
            if (!carrier.TryGetQovaComponent(out OccupiedSlotsComponent seats))
                continue;

            ReleaseThoseWhoLeft(seats);
            foreach (var (seat, occupant) in seats.occupiedSlots)
            {
                // An occupant that is dead or cannot be found in the world is passed over, and
                // looked up again in the next frame.
                if (!Owner.World.TryGetEntityByID(occupant, out var character) || !character.IsAlive())
                    continue;

                TryAddAttachedCharacter(seats, character);
                Place(character, carrier, seat);
            }
        }
    }

    public void ComponentReactGlobal(OccupiedSlotsComponent component, ChangeTypes changeType)
    {
        if (changeType != ChangeTypes.Removed)
            return;

        component.AttachedCharacters.ForEach(Release);
        component.AttachedCharacters.Clear();
    }

    private static void ReleaseThoseWhoLeft(OccupiedSlotsComponent seats)
    {
        var attached = seats.AttachedCharacters;
        // Runs backwards so that RemoveAt shifts only entries that have already been checked.
        for (var i = attached.Count - 1; i >= 0; i--)
        {
            if (seats.Exists(attached[i].Character.GUID))
                continue;

            Release(attached[i]);
            attached.RemoveAt(i);
        }
    }

    private static void Release((EntityRef Character, bool WasSuspended) attached)
    {
        var (character, wasSuspended) = attached;
        if (!character.IsAlive())
            return;

        // A character that was given its movement back already would otherwise run two, each moving it.
        if (wasSuspended && !character.TryGetSystem(out NetworkMoveBaseSystem _))
            Resume(character);
        if (character.ContainsMask<MainCharacterTagComponent>())
            character.GetTransformComponent().IsDirty = true;
    }

    private static void Resume(EntityRef character)
    {
        character.AddQovaSystem(
            character.ContainsMask<TransportTagComponent>()
                ? new TransportNetworkMovementLocalSystem()
                : (ISystem)new NetworkMovementLocalSystem()
        );

        // Where it got off came while nothing was listening, and a character that then stands still would be drawn
        // on the seat it has left until it moves again.
        character.Command(new NetworkPositionUpdatedCommand());
    }

    private static void TryAddAttachedCharacter(OccupiedSlotsComponent seats, EntityRef character)
    {
        // The first entry has to stand, since its flag was taken while the movement system was
        // still there. A later look would find none and record false.
        foreach (var (attached, _) in seats.AttachedCharacters)
        {
            if (attached == character)
                return;
        }

        NetworkMoveBaseSystem? movement = null;
        // For the main character the lookup is skipped and movement stays null, so its system is
        // not removed below.
        var suspends = !character.ContainsMask<MainCharacterTagComponent>() && character.TryGetSystem(out movement);
        seats.AttachedCharacters.Add((character, suspends));
        if (movement is not null)
            character.RemoveQovaSystem(movement);
    }

    private static void Place(EntityRef character, EntityRef carrier, SnapCharacterPoint seat)
    {
        var (position, rotation) = (carrier.PositionOfSeat(seat), carrier.RotationOfSeat(seat));
        // Comes before the tolerance check, so the spine follows the seat even when the character
        // itself needs no move.
        character.GetCharacterVisualRotationsInfoComponent()?.BodyIk?.SetDesiredSpineRotation(rotation.EulerAngles.XZ);

        var transform = character.GetTransformComponent();
        if (
            Vector3.Distance(transform.Position, position) <= Tolerance
            && Vector3.Distance(InRadians(transform.Rotation.EulerAngles), InRadians(rotation.EulerAngles)) <= Tolerance
        )
            return;

        if (carrier.GetAttachedEntitiesLerpComponent() is { } smoothing)
        {
            // With a LerpMod of 10 and a frame of 0.02 s the share is 0.2, a fifth of the
            // remaining way. Without the component the character snaps to the seat at once.
            var share = smoothing.LerpMod * Time.Delta;
            position = Vector3.LerpClamped(transform.Position, position, share);
            rotation = Quaternion.LerpClamped(transform.Rotation, rotation, share);
        }

        transform.SetPosition(position);
        // Other seats leave the character its own rotation, though the seat's rotation has still
        // turned the offset in its position.
        if (seat.OverrideRotation)
            transform.SetRotation(rotation);
    }

    private static Vector3 InRadians(Vector3 degrees) => degrees * (MathF.PI / 180);
}
