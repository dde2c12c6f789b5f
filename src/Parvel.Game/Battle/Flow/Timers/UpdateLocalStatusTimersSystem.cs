using System.Runtime.InteropServices;

namespace Systems;

/// <summary>Measures on the client how long each timed status of its entity has lasted.</summary>
public sealed class UpdateLocalStatusTimersSystem : BaseSystem, IClientSide, IUpdatable
{
    private readonly Dictionary<int, float> counters = [];
    private readonly HashSet<int> toRemoveList = [];
    private StatusHolderComponent statusHolderComponent = null!;

    public override void InitSystem() => statusHolderComponent = Owner.GetStatusHolderComponent();

    /// <summary>In seconds; 0 for a status that is absent or endless.</summary>
    public float GetPassedTime(int statusId) => counters.GetValueOrDefault(statusId);

    public void UpdateLocal()
    {
        foreach (var statusId in counters.Keys)
            toRemoveList.Add(statusId);

        foreach (var status in statusHolderComponent.statuses.Values)
        {
            if (status.IsInfinite)
                continue;

            CollectionsMarshal.GetValueRefOrAddDefault(counters, status.statusID, out _) += Time.Delta;
            toRemoveList.Remove(status.statusID);
        }

        foreach (var ended in toRemoveList)
            counters.Remove(ended);
        toRemoveList.Clear();
    }
}
