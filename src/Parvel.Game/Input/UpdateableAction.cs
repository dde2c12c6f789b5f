/*
 * Turns an input action's started, performed and cancelled signals into events, with OnUpdate
 * repeated between start and end. The owner must call UpdateAction once a frame, for nothing here
 * runs by itself, and Dispose to unhook from the action.
 */
namespace Parvel;

/// <summary>Makes an input action report in every frame for as long as it is held.</summary>
public sealed class UpdateableAction : IDisposable
{
    private readonly InputAction move;
    private InputContext cachedForUpdate;
    private bool isPressed;

    public UpdateableAction(InputAction action)
    {
        move = action;
        move.Started.Add(Started);
        move.Performed.Add(Performed);
        move.Cancelled.Add(Cancelled);
    }

    public event Action<InputContext>? OnStart;

    public event Action<InputContext>? OnEnd;

    public event Action<InputContext>? OnUpdate;

    public void UpdateAction()
    {
        // Repeats the context of the last Performed, so a stick held still goes on reporting its
        // value.
        if (isPressed)
            OnUpdate?.Invoke(cachedForUpdate);
    }

    public void Dispose()
    {
        move.Started.Remove(Started);
        move.Performed.Remove(Performed);
        move.Cancelled.Remove(Cancelled);
        OnStart = OnEnd = OnUpdate = null;
    }

    public override string ToString() => $"{move}";

    private void Started(InputContext context)
    {
        OnStart?.Invoke(context);
        isPressed = true;
    }

    private void Performed(InputContext context) => cachedForUpdate = context;

    private void Cancelled(InputContext context)
    {
        // Cleared before OnEnd, so an UpdateAction called from a handler reports nothing more.
        isPressed = false;
        OnEnd?.Invoke(context);
    }
}
