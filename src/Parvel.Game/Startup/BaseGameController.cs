namespace Parvel;

/// <summary>Where the engine enters the client: builds the world and its first entities, and runs them every frame.</summary>
public abstract class BaseGameController : Behaviour, IDisposable
{
    /// <summary>The first entities, in the order in which their systems start.</summary>
    public EntityContainer?[] initialContainers = [];

    private EntityRef[] entities = [];
    private EngineTimers? timers;

    // Not the current world: around a restart, that may be the next controller's.
    private World? ownWorld;

    /// <summary>The controller that woke last.</summary>
    [field: ThreadStatic]
    public static BaseGameController? Instance { get; private set; }

    public static World World => ClientWorldManager.World;

    public bool IsDisposing { get; set; }

    /// <summary>Set it to have the next frame shut the client down and start it again.</summary>
    public bool DisposeFlag { get; set; }

    private GlobalUpdateSystem? Updates => IsDisposing ? null : ownWorld?.GlobalUpdateSystem;

    public void LateStart()
    {
        foreach (var entity in entities)
        {
            if (entity.TryGetSystem(out IStartSystem system))
                system.StartGame();
        }
    }

    /// <summary>Nothing waits for it: the entities start while it may still be loading.</summary>
    protected abstract Task BaseAwake();

    protected abstract void BaseStart();

    protected virtual void InitialContainerCreated(EntityRef entity) { }

    protected abstract void DisposeAll();

    protected override void OnWake()
    {
        Instance = this;

        // What the game spawns belongs to this scene, and goes with it at a restart.
        Scenes.Active = SceneObject.Scene ?? Scenes.Active;

        var debug = new QOVADebug(new QOVADebugEngineSide());
        var now = new EngineTimeNow();
        var fixedNow = new EngineFixedTimeNow();
        timers = new EngineTimers(now, debug);
        ownWorld = new World("client", debug, timers, now, fixedNow);
        ClientWorldManager.SetWorld(ownWorld);
        entities =
        [
            .. initialContainers.Select(container =>
                container is null ? default : World.EntityPool.Pop(container.Name)
            ),
        ];
        BaseAwake().Forget();
        IsDisposing = false;
    }

    protected override void OnStart()
    {
        InitEntities();
        BaseStart();
    }

    protected override void OnFixedUpdate() => Updates?.FixedUpdate();

    protected override void OnUpdate()
    {
        if (IsDisposing)
            return;

        if (DisposeFlag)
        {
            DisposeAll();
            return;
        }

        Updates?.Update();
        timers?.Update();
    }

    protected override void OnLateUpdate()
    {
        Updates?.LateUpdate();
        Updates?.FinishUpdate?.Invoke();
    }

    protected override void OnQuit() => ClientWorldManager.OnApplicationExitInvoke();

    protected override void OnDestroy() => Dispose();

    /// <summary>Ends the world and the timers that this controller made; destroying its object does it too.</summary>
    public void Dispose()
    {
        ownWorld?.Dispose();
        ownWorld = null;
        timers?.Dispose();
        timers = null;
        if (Instance == this)
            Instance = null;
        GC.SuppressFinalize(this);
    }

    private void InitEntities()
    {
        foreach (var (container, entity) in initialContainers.Zip(entities))
        {
            if (container is null)
                continue;

            container.FillEntity(entity);
            InitialContainerCreated(entity);
        }

        foreach (var entity in entities)
            entity.Init();

        StrategiesInit();
    }

    private static void StrategiesInit() => StrategiesController.Create(World);
}
