namespace Systems;

public interface IUISystem : ISystem;

/// <summary>Turns show and hide commands into UI entities under the main canvas, and back.</summary>
public sealed class UISystem
    : BaseSystem,
        IUISystem,
        IClientSide,
        IReactGlobalCommand<ShowUICommand>,
        IReactGlobalCommand<HideUICommand>,
        IReactGlobalCommand<HideAllUICommand>,
        IReactGlobalCommand<CanvasReadyCommand>,
        IReactComponentGlobal<UITagComponent>
{
    private readonly Dictionary<int, int> existingUis = [];
    private readonly Queue<IGlobalCommand> commandsQueue = new();
    private readonly List<UIBluePrint> uIBluePrints = [];
    private readonly Dictionary<int, CancellableOperation> loadOperations = [];
    private TransformComponent? mainCanvasTransform;
    private bool isReady;
    private bool isLoaded;

    public ConcurrencyList<EntityRef> uiCurrents { get; private set; } = null!;
    public ConcurrencyList<EntityRef> uiWindows { get; private set; } = null!;

    private bool CanOpen => isLoaded && isReady;

    public override void InitSystem()
    {
        uiCurrents = Owner.World.Filter(QMasks.UITagComponent);
        uiWindows = Owner.World.Filter(new FilterMask(QMasks.UIWindowTagComponent, QMasks.UITagComponent));
        LoadBluePrints().Forget();
    }

    public override void Dispose()
    {
        isReady = isLoaded = false;
        base.Dispose();
    }

    public bool IsAnyWindowOpened() => uiWindows.Count > 0;

    public bool IsUiExists(UIIdentifier identifier) => IsUiExists(identifier.Id);

    public bool IsUiExists(int identifier) => existingUis.GetValueOrDefault(identifier) > 0;

    public void ComponentReactGlobal(UITagComponent tag, ChangeTypes changeType)
    {
        // Counted: several instances of one UI may be open, and a set of identifiers said that none was once the first
        // of two closed.
        if (changeType.IsAddedOrRemoved() && tag.UIIdentifier is { Id: var id })
            existingUis[id] = existingUis.GetValueOrDefault(id) + (changeType == ChangeTypes.Added ? 1 : -1);
    }

    public void CommandGlobalReact(CanvasReadyCommand command)
    {
        if (Owner.World.GetSingleComponent<MainCanvasTagComponent>() is { } canvas && canvas.Owner.IsAlive())
            mainCanvasTransform = canvas.Owner.GetTransformComponent();
        else
            Owner.World.Debug.LogError("Main canvas not found");

        isReady = true;
        RunQueue();
    }

    public void CommandGlobalReact(ShowUICommand command)
    {
        if (!CanOpen)
            commandsQueue.Enqueue(command);
        else if (command.Multiple || !(IsLoading(command.UIIdentifier) || TryShowAgain(command)))
            Open(command).Forget();
    }

    public void CommandGlobalReact(HideUICommand command)
    {
        if (!Owner.IsAlive())
            return;

        // Held back until shows may run too: a hide carried out at once overtook an earlier show still waiting in the
        // queue, which then opened the UI that had been closed after it.
        if (!CanOpen)
        {
            commandsQueue.Enqueue(command);
            return;
        }

        using var closing = PooledList<EntityRef>.Get();
        foreach (var ui in uiCurrents)
        {
            if (ui.UiId == command.UIIdentifier && (!command.Widget.IsAlive() || ui.GUID == command.Widget.GUID))
                closing.Add(ui);
        }

        foreach (var ui in closing)
            ui.Command(command);
        loadOperations.GetValueOrDefault(command.UIIdentifier)?.IsCancelled = true;
    }

    public void CommandGlobalReact(HideAllUICommand command)
    {
        foreach (var operation in loadOperations.Values)
            operation.IsCancelled = true;
    }

    private async Task LoadBluePrints()
    {
        var loaded = await Assets.LoadAll<UIBluePrint>(UIBluePrint.Label);
        if (!Owner.IsAlive())
            return;

        uIBluePrints.AddRange(loaded);
        isLoaded = true;
        RunQueue();
    }

    private void RunQueue()
    {
        while (CanOpen && commandsQueue.TryDequeue(out var command))
        {
            if (command is ShowUICommand show)
                CommandGlobalReact(show);
            else if (command is HideUICommand hide)
                CommandGlobalReact(hide);
        }
    }

    // A cancelled load opens nothing, so it must not stand in the way of a later show.
    private bool IsLoading(int identifier) => loadOperations.GetValueOrDefault(identifier) is { IsCancelled: false };

    private bool TryShowAgain(ShowUICommand command)
    {
        var open = FindOpen(command.UIIdentifier);
        if (!open.IsAlive())
            return false;

        open.Command(command);
        command.OnUILoad?.Invoke(open);
        return true;
    }

    private EntityRef FindOpen(int identifier)
    {
        foreach (var ui in uiCurrents)
        {
            if (ui.IsAlive() && ui.UiId == identifier && !ui.ContainsMask(QMasks.ScheduledForDestructionTagComponent))
                return ui;
        }

        return default;
    }

    private async Task Open(ShowUICommand command)
    {
        var identifier = command.UIIdentifier;
        if (uIBluePrints.Find(each => each.UIIdentifier.Id == identifier) is not { } bluePrint)
        {
            Log.Error($"Blueprint not found for identifier: {identifier}");
            command.OnUILoadInterruption?.Invoke();
            return;
        }

        Owner.World.TryGetEntityByID(command.Owner, out var owner);
        var operation = new CancellableOperation(Assets.Load<SceneObject>(bluePrint.GetActorAssetReference(owner)));
        if (!command.Multiple)
            loadOperations[identifier] = operation;

        try
        {
            var template = await operation.Handle;
            if (!Owner.IsAlive())
                return;

            if (mainCanvasTransform?.Transform.OrNull() is not { } canvas)
                command.OnUILoadInterruption?.Invoke();
            else
                Present(template.Instantiate(canvas), command, IsCancelled(command, operation));
        }
        finally
        {
            // Only the entry that this load stored goes: a multiple show that took away the entry of another load
            // left that load untracked, so a second show opened the ordinary UI twice and a hide no longer stopped it.
            if (loadOperations.GetValueOrDefault(identifier) == operation)
                loadOperations.Remove(identifier);
        }
    }

    // An ordinary show asks its own load: a later show may have put a load of its own in the table after a hide. A
    // multiple one records none and follows the load that the table holds for its UI.
    private bool IsCancelled(ShowUICommand command, CancellableOperation operation) =>
        command.Multiple
            ? loadOperations.GetValueOrDefault(command.UIIdentifier) is { IsCancelled: true }
            : operation.IsCancelled;

    private void Present(SceneObject view, ShowUICommand command, bool isCancelled)
    {
        var ui = EntityFor(view);
        if (command.LinkedToOwner && !ui.TryGetSystem<UIHideByDestroyOwnerSystem>(out _))
            ui.AddQovaSystem(new UIHideByDestroyOwnerSystem());

        if (isCancelled)
        {
            command.OnUILoadInterruption?.Invoke();
            ui.QovaDestroy();
            return;
        }

        ui.Init();

        ui.Command(command);
        if (ui.IsAlive())
            command.OnUILoad?.Invoke(ui);
    }

    private EntityRef EntityFor(SceneObject view)
    {
        if (view.Get<ActorInitModuleBehaviour>() is not { } actor)
            return view.CreateEntity(Owner.World);

        actor.GenerateEntity();
        return actor.EntityRef;
    }

    /// <summary>The load of a UI's template, which a hide may overtake.</summary>
    private sealed class CancellableOperation(Task<SceneObject> handle)
    {
        public Task<SceneObject> Handle => handle;
        public bool IsCancelled { get; set; }
    }
}
