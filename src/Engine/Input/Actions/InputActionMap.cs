/*
 * Holds a fixed list of actions to search by name or to switch on and off together, in order.
 */
namespace Engine;

/// <summary>The ordered actions of one control scheme.</summary>
[Shared]
public sealed class InputActionMap(string name, params InputAction[] actions)
{
    public string Name => name;
    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>
    /// Case matters here, and the first of two actions with one name wins.
    /// </summary>
    public InputAction? Find(string actionName)
    {
        foreach (var action in actions)
        {
            if (action.Name == actionName)
                return action;
        }
        return null;
    }

    public void Enable() => Array.ForEach(actions, action => action.Enable());

    public void Disable() => Array.ForEach(actions, action => action.Disable());
}
