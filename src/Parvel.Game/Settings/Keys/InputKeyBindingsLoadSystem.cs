namespace Systems;

/// <summary>Restores the keys that the player has rebound.</summary>
public sealed class InputKeyBindingsLoadSystem : BaseSystem
{
    public override void InitSystem()
    {
        foreach (var action in Owner.GetInputActionsComponent().Actions)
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
