namespace Parvel;

/// <summary>Names, stores and restores the bindings of input actions.</summary>
public static class InputBindingsExtensions
{
    /// <summary>The index under which the binding of an action that has just one is addressed.</summary>
    public const int OnlyBinding = -1;

    extension(InputAction action)
    {
        public InputBinding GetBinding(int index) => action.Bindings[Math.Max(index, 0)];

        public string GetActionBindingPath(int index = OnlyBinding) => action.GetBinding(index).EffectivePath;

        /// <summary>What the bound key is called on screen; nothing for an action that the scheme leaves unbound.</summary>
        public string GetActionName(int index = OnlyBinding)
        {
            if (Math.Max(index, 0) >= action.Bindings.Count)
                return "";

            return KeyNameOf(action.GetActionBindingPath(index));
        }

        public void SaveBinding(int index) =>
            Platform.Preferences.Set(StorageKey(action, index), action.GetBinding(index).OverridePath);

        public void LoadBinding(int index)
        {
            var stored = Platform.Preferences.GetString(StorageKey(action, index));
            if (stored.Length == 0)
                return;

            var authored = action.GetBinding(index).Path;
            foreach (var binding in action.Bindings.Where(each => each.Path == authored))
                binding.OverridePath = stored;
        }
    }

    /// <summary>What the key or button of a control path is called on screen.</summary>
    public static string KeyNameOf(string path)
    {
        var key = path.Replace(ControlPaths.Keyboard, "").Replace(ControlPaths.Mouse, "");
        var names = ClientWorldManager.World?.GetSingleComponent<InputActionsVisualComponent>();
        // A name the world gives may be a term (the mouse buttons'). Any other key names itself, in every language:
        // the letter S is no term, though the unit of seconds may be written with it.
        var given = names?.GetInputActionName(key) ?? key;
        var name =
            given == key ? key
            : Localization.Has(given) ? Localization.Translate(given)
            : given;
        return name.Length == 0 ? "" : char.ToUpperInvariant(name[0]) + name[1..];
    }

    private static string StorageKey(InputAction action, int index) =>
        FormattableString.Invariant($"Input.{action.Name}.{index}");
}
