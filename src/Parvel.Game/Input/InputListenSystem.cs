/*
 * Wraps each action of the active map in an UpdateableAction and sends its start, hold and end as
 * commands. LinkActions builds the wrappers after entity init and again when the forced platform
 * changes, and UpdateLocal drives them each frame. Send passes a command to the unpaused listeners
 * first and then to the world.
 */
namespace Systems;

/// <summary>Turns the phases of every input action into commands.</summary>
public sealed class InputListenSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IAfterEntityInit,
        IReactGlobalCommand<UpdateForcedPlatformCommand>
{
    private readonly List<UpdateableAction> actions = [];
    private ConcurrencyList<EntityRef> inputListeners = null!;
    private InputActionsComponent input = null!;

    public override void InitSystem()
    {
        inputListeners = Owner.World.Filter(QMasks.InputListenerTagComponent);
        input = Owner.GetInputActionsComponent();
    }

    public void AfterEntityInit() => LinkActions();

    public void CommandGlobalReact(UpdateForcedPlatformCommand command) => LinkActions();

    public void UpdateLocal()
    {
        // By index, since a listener may have the actions linked again.
        for (var i = 0; i < actions.Count; i++)
            actions[i].UpdateAction();
    }

    /// <summary>Calls back whenever the named action is performed.</summary>
    public void BindAction(string name, Action<InputContext> callback)
    {
        // The callback sits on the action itself and does not go through Send, so a listener's
        // IsPaused does not hold it back. A name missing from the active map is ignored.
        input.GetInputAction(name)?.Performed.Add(callback);
    }

    public void UnbindAction(string name, Action<InputContext> callback)
    {
        input.GetInputAction(name)?.Performed.Remove(callback);
    }

    public void LinkActions()
    {
        // The old wrappers must go first, or each phase would be sent twice after a relink.
        UnlinkActions();
        foreach (var action in input.Actions)
        {
            action.Enable();
            var wrapper = new UpdateableAction(action);
            wrapper.OnStart += context => Send(new InputStartedCommand(context));
            wrapper.OnUpdate += context => Send(new InputCommand(context));
            wrapper.OnEnd += context => Send(new InputEndedCommand(context));
            actions.Add(wrapper);
        }
    }

    public override void Dispose()
    {
        UnlinkActions();
        base.Dispose();
    }

    private void UnlinkActions()
    {
        foreach (var wrapper in actions)
            wrapper.Dispose();
        actions.Clear();
        // The input is still null if Dispose comes before InitSystem.
        input?.DisableAllActions();
    }

    private void Send<T>(T command)
        where T : struct, IGlobalCommand
    {
        if (!Owner.IsAlive())
            return;

        // Read before the loop, so the final send does not depend on the owner, whose state a
        // listener's reaction may change.
        var world = Owner.World;
        foreach (var listener in inputListeners)
        {
            // Pausing silences only this entity; the world below still gets the command.
            if (listener.GetInputListenerTagComponent() is { IsPaused: false })
                listener.Command(command);
        }

        world.Command(command);
    }
}
