using System.Diagnostics.CodeAnalysis;

namespace QOVAFramework.Core;

// Nullability is left open, as in IEntity.
#nullable disable annotations

public sealed partial class Entity
{
    private readonly List<ISystem> systems = [];

    /// <summary>
    /// The systems whose <see cref="ISystem.InitSystem"/> has run. Only these are disposed: a model, or an entity that
    /// is destroyed before it is initialised, never started its systems, and a Dispose that undoes what InitSystem set
    /// up would meet fields that were never set.
    /// </summary>
    private readonly HashSet<ISystem> startedSystems = new(ReferenceEqualityComparer.Instance);

    public List<ISystem> GetAllSystems => systems;

    public bool TryGetSystem<T>([NotNullWhen(true)] out T system)
        where T : ISystem
    {
        foreach (var candidate in systems)
        {
            if (candidate is T match)
            {
                system = match;
                return true;
            }
        }
        system = default;
        return false;
    }

    public bool TryGetSystem(int typeHashCode, [NotNullWhen(true)] out ISystem system)
    {
        foreach (var candidate in systems)
        {
            if (candidate.TypeHashCode == typeHashCode)
            {
                system = candidate;
                return true;
            }
        }
        system = null;
        return false;
    }

    public void AddQovaSystem<T>(T system)
        where T : ISystem
    {
        if (State == EntityState.Disposed || TryGetSystem(system.TypeHashCode, out _))
            return;

        system.Owner = this;
        systems.Add(system);
        if (State != EntityState.Alive)
            return;

        RegisterService.RegisterSystem(system);
        Start(system);
        if (system is IAfterEntityInit afterInit && systems.Contains(system))
            afterInit.AfterEntityInit();
        if (system is ILagCompensationCall lagCompensation && systems.Contains(system))
            lagCompensation.OnLagCompensation();
    }

    public void RemoveQovaSystem(ISystem system)
    {
        // Off the list first, so that a Dispose that destroys the entity does not meet the system again.
        if (!systems.Remove(system))
            return;

        if (State is EntityState.Alive or EntityState.Disposed)
            RegisterService.UnRegisterSystem(system);
        if (startedSystems.Remove(system))
            system.Dispose();
        else
            system.Owner = default;
    }

    /// <summary>Starts a system; one whose start throws is still disposed, to undo what it did set up.</summary>
    private void Start(ISystem system)
    {
        startedSystems.Add(system);
        system.InitSystem();
    }

    /// <summary>The systems as they are now, last to first, less those that leave before their turn comes.</summary>
    private IEnumerable<ISystem> SystemsLastToFirst()
    {
        var snapshot = systems.ToArray();
        for (var i = snapshot.Length - 1; i >= 0; i--)
        {
            if (systems.Contains(snapshot[i]))
                yield return snapshot[i];
        }
    }
}
