using System.Diagnostics;

namespace QOVAFramework.Core;

/// <summary>Runs the systems of one update phase in the order of their registration.</summary>
/// <remarks>
/// The walk goes by position: a system registered during a walk runs in it, and a removal at or before the current
/// position makes the next system wait for the next walk.
/// </remarks>
public abstract class UpdateModuleBase<T>(INow now) : IRegisterUpdate<T>
    where T : class
{
    /// <summary>The registered systems and their elements. Derived modules read it; only registration changes it.</summary>
    protected readonly Dictionary<T, UpdateElement> updatables = new(ReferenceEqualityComparer.Instance);

    /// <summary>The elements in registration order: the order of a walk. Derived modules read it.</summary>
    protected readonly List<UpdateElement> updatablesList = [];

    private IStatisticListener? statisticListener;
    private Stopwatch stopwatch = new();

    public event Action<T, bool>? UpdatableChanged;

    /// <summary>Switches the timings on, or off with null.</summary>
    public IStatisticListener? StatisticListener
    {
        set
        {
            statisticListener = value;
            stopwatch = new Stopwatch();
        }
    }

    public void Register(T updatable, bool add)
    {
        if (add ? Add(updatable) : Remove(updatable))
            UpdatableChanged?.Invoke(updatable, add);
    }

    public void UnregisterAll()
    {
        updatables.Clear();
        updatablesList.Clear();
    }

    public void Update()
    {
        // The listener is read afresh before every step, as the count is: one set or cleared by a system takes effect
        // at once, and the walk's end is reported to the one read last.
        var listener = statisticListener;
        for (var i = 0; i < updatablesList.Count; i++, listener = statisticListener)
        {
            var element = updatablesList[i];
            if (listener is not null)
                stopwatch.Restart();
            if (element.Record.Update() && listener is not null)
            {
                stopwatch.Stop();
                listener.OnUpdated(element.Updatable.GetType().Name, stopwatch.Elapsed.TotalMilliseconds);
            }
        }
        listener?.UpdateComplete();
    }

    /// <summary>The innermost record of a system: the one that calls its update.</summary>
    protected abstract IUpdateRecord CreateBaseRecord(T updatable);

    private bool Add(T updatable)
    {
        if (updatables.ContainsKey(updatable))
            return false;

        var record = CreateBaseRecord(updatable);
        if (updatable is IHaveOwner owned)
            record = new UpdateRecordWithOwner(record, owned.Owner);
        if (updatable is IUpdateWithInterval interval)
            record = new UpdateRecordWithInterval(record, interval, now);

        var element = new UpdateElement(record, updatable);
        updatablesList.Add(element);
        updatables.Add(updatable, element);
        return true;
    }

    private bool Remove(T updatable) => updatables.Remove(updatable, out var element) && updatablesList.Remove(element);

    /// <summary>Runs or skips one system's update; true exactly when the system's update was called.</summary>
    protected interface IUpdateRecord
    {
        bool Update();
    }

    /// <summary>A registered system with the outermost of its records.</summary>
    protected sealed class UpdateElement(IUpdateRecord record, T updatable)
    {
        public IUpdateRecord Record { get; } = record;

        public T Updatable { get; } = updatable;
    }

    /// <summary>Skips the system once the owner it had at its registration is no longer alive.</summary>
    private sealed class UpdateRecordWithOwner(IUpdateRecord record, EntityRef owner) : IUpdateRecord
    {
        public bool Update() => owner.IsAlive() && record.Update();
    }

    /// <summary>Lets the system run at most once per interval, measured from the start of its last run.</summary>
    private sealed class UpdateRecordWithInterval(
        IUpdateRecord record,
        IUpdateWithInterval updateWithInterval,
        INow now
    ) : IUpdateRecord
    {
        private double last = long.MinValue;

        public bool Update()
        {
            var time = now.Get;
            if (time < last + updateWithInterval.IntervalInMilliseconds)
                return false;

            last = time;
            return record.Update();
        }
    }
}
