namespace Components;

/// <summary>The occupants of an entity's seats were replicated, or the entity was initialised.</summary>
public readonly record struct OccupiedSlotsAfterSyncCommand(EntityRef Owner) : IGlobalCommand;

/// <summary>Who sits in which of an entity's seats, in the order of boarding.</summary>
public sealed class OccupiedSlotsComponent : NetworkVersionedBaseComponent, IInitable, IAfterSerializationComponent
{
    [Field(0)]
    public List<(SnapCharacterPoint Point, Guid Occupant)> occupiedSlots = [];

    /// <summary>The characters that the entity carries along on this machine.</summary>
    public readonly List<(EntityRef Character, bool Flag)> AttachedCharacters = [];

    public void Init() => Owner.World.Command(new OccupiedSlotsAfterSyncCommand(Owner));

    public void AfterSync()
    {
        // A missing list or seat arrives as nil, and every query that reads a seat's kind would crash on it.
        occupiedSlots ??= [];
        occupiedSlots.RemoveAll(slot => slot.Point is null);
        if (Owner.IsInited())
            Owner.World.Command(new OccupiedSlotsAfterSyncCommand(Owner));
    }

    // Each change only raises the dirty flag: lowering it would drop an earlier change of the same tick that has not
    // been sent yet, and the peers would never see it.

    /// <summary>Seats an occupant, unless the seat is taken.</summary>
    public void Add(SnapCharacterPoint point, Guid occupant, bool isDirty = true)
    {
        if (Exists(point))
            return;

        occupiedSlots.Add((point, occupant));
        IsDirty |= isDirty;
    }

    public void TryRemove(Guid occupant) => IsDirty |= occupiedSlots.RemoveAll(slot => slot.Occupant == occupant) > 0;

    public void RemoveByPointID(int pointId) =>
        IsDirty |= occupiedSlots.RemoveAll(slot => slot.Point.Identifier == pointId) > 0;

    /// <summary>The occupants of the seats of one kind. Dispose the list when done.</summary>
    public PooledList<Guid> GetCharactersById(int pointId)
    {
        var occupants = PooledList<Guid>.Get();
        foreach (var (point, occupant) in occupiedSlots)
        {
            if (point.Identifier == pointId)
                occupants.Add(occupant);
        }

        return occupants;
    }

    public bool Exists(SnapCharacterPoint point) =>
        Any(
            point,
            static (slot, wanted) =>
                slot.Point.Identifier == wanted.Identifier && slot.Point.Offset.Equals(wanted.Offset)
        );

    public bool Exists(int pointId) => Any(pointId, static (slot, wanted) => slot.Point.Identifier == wanted);

    public bool Exists(Guid occupant) => Any(occupant, static (slot, wanted) => slot.Occupant == wanted);

    /// <summary>Whether the occupant sits in a seat of that kind.</summary>
    public bool Exists(int pointId, Guid occupant) =>
        Any((pointId, occupant), static (slot, wanted) => (slot.Point.Identifier, slot.Occupant) == wanted);

    // The wanted value is passed along so that the per-frame queries allocate no closure.
    private bool Any<T>(T wanted, Func<(SnapCharacterPoint Point, Guid Occupant), T, bool> matches)
    {
        foreach (var slot in occupiedSlots)
        {
            if (matches(slot, wanted))
                return true;
        }

        return false;
    }
}
