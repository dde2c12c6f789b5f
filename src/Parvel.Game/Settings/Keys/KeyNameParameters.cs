namespace Components;

/// <summary>
/// Fills the slots of its object's translation that name a key with the key bound now: <c>{[key_FirstAction]}</c> for
/// an action with one binding, <c>{[key_Move_2]}</c> for one binding of several. A text that names keys this way
/// follows a rebinding, where a key written into the words would name one that no longer does anything. Its screen
/// needs an <see cref="InputKeyBindingsUIUpdatingSystem"/> to be written again when the keys change.
/// </summary>
public sealed class KeyNameParameters : Behaviour, ITermParameters
{
    public const string Prefix = "key_";

    public string? GetParameterValue(string name)
    {
        if (!name.StartsWith(Prefix, StringComparison.Ordinal))
            return null;

        var (action, index) = (name[Prefix.Length..], InputBindingsExtensions.OnlyBinding);
        var cut = action.LastIndexOf('_');
        if (
            cut > 0
            && int.TryParse(action[(cut + 1)..], System.Globalization.CultureInfo.InvariantCulture, out var binding)
        )
            (action, index) = (action[..cut], binding);

        var actions = ClientWorldManager.World?.GetSingleComponent<InputActionsComponent>();
        return actions?.GetInputAction(action) is { } found && found.GetActionName(index) is { Length: > 0 } key
            ? key
            : null;
    }
}
