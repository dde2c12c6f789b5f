namespace QOVAFramework.Core;

public sealed partial class Entity
{
    private readonly Queue<ILagCompensationCall> lagCompensationCalls = [];

    public void Init(bool needRegister = true, bool needSystemInit = true)
    {
        if (World.IsDisposing)
        {
            World.Debug.LogError("Trying to init entity in disposed world", this);
            return;
        }
        if (IsModel)
            return;
        if (State is EntityState.Alive or EntityState.Disposed)
            throw new InvalidOperationException($"Entity already inited: {GUID}");

        // A component or system may destroy the entity while it initialises. The steps after that would work on an
        // entity that has gone back to its pool, and may have been handed out again, so each one checks this life.
        EntityRef life = this;
        State = EntityState.Initialization;
        InitComponents();
        if (needRegister && life.HasEntity)
            RegisterComponents();
        if (!life.HasEntity)
            return;

        State = EntityState.Alive;
        if (needRegister)
            World.RegisterEntity(life, true);
        if (needSystemInit && life.HasEntity)
            InitSystems(needRegister);
        life.AfterInit(needSystemInit);
    }

    public void AfterInit(bool needSystemInit = true)
    {
        EntityRef life = this;
        foreach (var component in PresentComponents())
            RunAfterInit(component, life);

        if (needSystemInit && life.HasEntity)
        {
            foreach (var system in SystemsLastToFirst())
                RunAfterInit(system, life);
        }

        while (life.HasEntity && lagCompensationCalls.TryDequeue(out var call))
            call.OnLagCompensation();
    }

    private void InitComponents()
    {
        foreach (var component in PresentComponents())
            (component as IInitable)?.Init();
    }

    private void RegisterComponents()
    {
        foreach (var component in PresentComponents())
            TypesMap.RegisterComponent(component.Owner, component, ChangeTypes.Added);
    }

    private void InitSystems(bool needRegister)
    {
        // Every later walk runs from last to first, which after this reversal is the order of addition.
        systems.Reverse();
        foreach (var system in SystemsLastToFirst())
        {
            if (needRegister)
                RegisterService.RegisterSystem(system);
            Start(system);
        }
    }

    private void RunAfterInit(object part, EntityRef life)
    {
        (part as IAfterEntityInit)?.AfterEntityInit();
        if (part is ILagCompensationCall call && life.HasEntity)
            lagCompensationCalls.Enqueue(call);
    }

    /// <summary>The components by ascending index, each slot read when it is reached, until this life ends.</summary>
    private IEnumerable<IComponent> PresentComponents()
    {
        var generation = Generation;
        for (var i = 1; i < components.Length && Generation == generation; i++)
        {
            if (components[i] is { } component)
                yield return component;
        }
    }
}
