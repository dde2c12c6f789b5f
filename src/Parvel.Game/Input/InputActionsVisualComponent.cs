namespace Components;

/// <summary>What a control, named in lower case, is called on screen.</summary>
public readonly record struct ActionVisualName(string Key, string Value);

/// <summary>The display names of keys and buttons.</summary>
public sealed class InputActionsVisualComponent : BaseComponent
{
    public List<ActionVisualName> names = [];
    private Dictionary<string, string>? byKey;

    /// <summary>The name given to the control, or the key itself for one that is not listed.</summary>
    public string GetInputActionName(string key)
    {
        byKey ??= names.ToDictionary(name => name.Key, name => name.Value);
        return byKey.GetValueOrDefault(key.ToLowerInvariant(), key);
    }

    public override void Clone(IComponent from) => names = [.. ((InputActionsVisualComponent)from).names];
}
