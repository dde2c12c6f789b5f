namespace Components;

/// <summary>Writes the name of an action's key on its object's label.</summary>
public sealed class ApplyKeyBindingToText : GetComponentBase<Label>
{
    public string ActionName = "";
    public int bindingIndex = InputBindingsExtensions.OnlyBinding;

    public void Apply()
    {
        var actions = ClientWorldManager.World.GetSingleComponent<InputActionsComponent>();
        if (actions?.GetInputAction(ActionName) is { } action)
            Get().Text = action.GetActionName(bindingIndex);
    }
}
