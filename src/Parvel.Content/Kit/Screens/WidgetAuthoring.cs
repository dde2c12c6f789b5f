namespace Parvel.Content;

/// <summary>The words that put the game's shared widgets on UI nodes.</summary>
public static class WidgetAuthoring
{
    /// <summary>Has the button close these UIs.</summary>
    public static Button Closes(this Button button, params UIIdentifier[] identifiers)
    {
        button.SceneObject.Add(new BtnCloseComponent { uiIdentifiers = identifiers });
        return button;
    }

    /// <summary>Has the button open a UI.</summary>
    public static Button Opens(this Button button, int identifier)
    {
        button.Clicked.Add(() => ClientWorldManager.World.Command(new ShowUICommand(identifier)));
        return button;
    }

    /// <summary>Has the back key click the button, while nothing covers it.</summary>
    public static Button OnBackKey(this Button button)
    {
        button.SceneObject.Add<MobileBackButtonBinder>();
        return button;
    }

    /// <summary>Has a clip fade the node that it animates.</summary>
    public static AnimationClip Fading(this AnimationClip clip, params ClipKey[] alphas) =>
        clip.Track("", UiClipProperties.Alpha, alphas);

    /// <summary>Makes the label a whole number that counts up and down.</summary>
    public static TextMeshBENumber Counting(this Label label, float max = int.MaxValue) =>
        label.SceneObject.Add(new TextMeshBENumber { fMax = max, strFormat = "#########0" });

    /// <summary>Keeps emoji out of the field and its text within a length, and reports when it had to.</summary>
    public static InputFieldFilter Filtered(this InputField field, int limit)
    {
        var node = field.SceneObject;
        InputFieldFilterComponent[] steps =
        [
            node.Add<EmojiInputFieldFilterComponent>(),
            node.Add(new CharacterLimitFilterComponent { CharacterLimit = limit }),
        ];
        return node.Add(new InputFieldFilter { InputField = field, Components = steps });
    }

    /// <summary>Has the label name the key of an action. Its screen needs an <see cref="InputKeyBindingsUIUpdatingSystem"/>.</summary>
    public static Label NamesKeyOf(this Label label, string action, int binding = InputBindingsExtensions.OnlyBinding)
    {
        label.SceneObject.Add(new ApplyKeyBindingToText { ActionName = action, bindingIndex = binding });
        return label;
    }
}
