namespace Systems;

/// <summary>
/// Restores the keys that the player has rebound. They are keys of the keyboard map even when a launch takes up the
/// touch map, so that they are there when the player turns touch controls off, and a gamepad control of the touch map
/// is never replaced by a key.
/// </summary>
public sealed class InputKeyBindingsLoadSystem : BaseSystem
{
    public override void InitSystem()
    {
        foreach (var action in Owner.GetInputActionsComponent().KeyboardActions)
        {
            if (action.Bindings.Count == 1)
            {
                action.LoadBinding(InputBindingsExtensions.OnlyBinding);
                continue;
            }

            for (var index = 0; index < action.Bindings.Count; index++)
                action.LoadBinding(index);
        }
    }
}
