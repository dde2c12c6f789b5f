using System.Runtime.InteropServices;

namespace Systems;

/// <summary>Measures on the client how long each timed status of its entity has lasted.</summary>
public sealed class UpdateLocalStatusTimersSystem : BaseSystem, IClientSide, IUpdatable
{
    private readonly Dictionary<int, float> _counters = [];
    private readonly HashSet<int> _toRemoveList = [];
    private StatusHolderComponent _statusHolderComponent = null!;

    public override void InitSystem() => _statusHolderComponent = Owner.GetStatusHolderComponent();

    /// <summary>In seconds; 0 for a status that is absent or endless.</summary>
    public float GetPassedTime(int statusId) => _counters.GetValueOrDefault(statusId);

    public void UpdateLocal()
    {
        foreach (var statusId in _counters.Keys)
            _toRemoveList.Add(statusId);

        foreach (var status in _statusHolderComponent.statuses.Values)
        {
            if (status.IsInfinite)
                continue;

            CollectionsMarshal.GetValueRefOrAddDefault(_counters, status.statusID, out _) += Time.Delta;
            _toRemoveList.Remove(status.statusID);
        }

        foreach (var ended in _toRemoveList)
            _counters.Remove(ended);
        _toRemoveList.Clear();
    }
}
