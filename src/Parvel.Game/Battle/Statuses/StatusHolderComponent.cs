using System.Diagnostics.CodeAnalysis;

namespace Components;

/// <summary>The statuses that an entity is under.</summary>
public sealed class StatusHolderComponent
    : NetworkVersionedBaseComponent,
        IBeforeSerializationComponent,
        IAfterSerializationComponent
{
    /// <summary>By status id, in the order in which they were added.</summary>
    public readonly OrderedDictionary<int, StatusData> statuses = [];

    /// <summary>The form that travels.</summary>
    [Field(0)]
    public List<StatusData> saveStatusData = [];

    /// <summary>Where status effects attach to the owner's view.</summary>
    public VFXDummy[] VFXDummies = [];

    /// <summary>Set when the view has changed and its attachment points must be collected again.</summary>
    public bool CheckDummiesNeeded;

    public bool TryGetStatus(int statusId, [NotNullWhen(true)] out StatusData? status) =>
        statuses.TryGetValue(statusId, out status);

    /// <summary>Takes a status on. Of one that is already held only the timeout is renewed.</summary>
    public void AddStatus(StatusData status)
    {
        if (TryGetStatus(status.statusID, out var held))
        {
            held.Timeout = status.Timeout;
            return;
        }

        foreach (var modifier in status.Modifiers ?? [])
            Owner.Command(new AddModifierCommand(modifier));

        statuses[status.statusID] = status;
        IsDirty = true;
    }

    public void RemoveStatus(StatusData status)
    {
        if (!TryGetStatus(status.statusID, out var held))
            return;

        foreach (var modifier in held.Modifiers ?? [])
            Owner.Command(new RemoveModifierCommand(modifier));

        statuses.Remove(held.statusID);
        IsDirty = true;
    }

    public void BeforeSync()
    {
        saveStatusData.Clear();
        saveStatusData.AddRange(statuses.Values);
    }

    /// <summary>Modifiers are not applied here: they reach a client through their own collection.</summary>
    public void AfterSync()
    {
        // A record may carry nil for the list, and the rebuild below and the next write would crash on it.
        saveStatusData ??= [];
        statuses.Clear();
        foreach (var status in saveStatusData.OfType<StatusData>())
        {
            if (statuses.ContainsKey(status.statusID))
                Owner.World?.Debug.LogError(
                    $"{nameof(StatusHolderComponent)}.AfterSync duplicated Status [{status.statusID}]"
                );

            statuses[status.statusID] = status;
        }

        if (Owner.IsAlive())
            Owner.World?.Command(new ChangeStatusCommand(Owner));
    }
}
