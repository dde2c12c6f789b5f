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
    private readonly Dictionary<T, UpdateElement> updatables = new(ReferenceEqualityComparer.Instance);
    private readonly List<UpdateElement> updatablesList = [];

    public event Action<T, bool>? UpdatableChanged;

    public IStatisticListener? StatisticListener { private get; set; }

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
        for (var i = 0; i < updatablesList.Count; i++)
        {
            var element = updatablesList[i];
            if (!element.TakeTurn(now))
                continue;

            if (StatisticListener is { } listener)
                RunTimed(element.Updatable, listener);
            else
                Run(element.Updatable);
        }
        StatisticListener?.UpdateComplete();
    }

    protected abstract void Run(T updatable);

    private void RunTimed(T updatable, IStatisticListener listener)
    {
        var start = Stopwatch.GetTimestamp();
        Run(updatable);
        listener.OnUpdated(updatable.GetType().Name, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    private bool Add(T updatable)
    {
        var element = new UpdateElement(updatable);
        if (!updatables.TryAdd(updatable, element))
            return false;

        updatablesList.Add(element);
        return true;
    }

    private bool Remove(T updatable) => updatables.Remove(updatable, out var element) && updatablesList.Remove(element);

    /// <summary>A registered system behind its two gates: its interval, then its owner.</summary>
    private sealed class UpdateElement(T updatable)
    {
        private readonly IUpdateWithInterval? interval = updatable as IUpdateWithInterval;
        private readonly EntityRef? owner = (updatable as IHaveOwner)?.Owner;
        private double lastRun = long.MinValue;

        public T Updatable { get; } = updatable;

        public bool TakeTurn(INow clock)
        {
            if (interval is not null)
            {
                var time = clock.Get;
                if (time < lastRun + interval.IntervalInMilliseconds)
                    return false;

                lastRun = time;
            }
            return owner is not { } entity || entity.IsAlive();
        }
    }
}
