namespace Components;

/// <summary>The parts of the tutorial's screen, by name.</summary>
public sealed class TutorialScreenWidgets : EngineSerializedDictionary<ScreenWidgetEnum, SceneObject>;

/// <summary>The parts of the tutorial's screen, by the name that the script switches them with.</summary>
public sealed class TutorialScreenMonoComponent : Behaviour
{
    public TutorialScreenWidgets Widgets = [];

    /// <summary>Gives the first text of a part its term. A part that is missing or gone is left alone.</summary>
    public void InjectLocalizeTerm(ScreenWidgetEnum widget, string term)
    {
        if (Live(widget)?.GetInChildren<Label>(includeInactive: true) is not { } text)
            return;

        text.Enabled = true;
        text.Term = term;
    }

    public void SetWidgetActive(ScreenWidgetEnum widget, bool active) => Live(widget)?.SetActive(active);

    private SceneObject? Live(ScreenWidgetEnum widget) =>
        Widgets.TryGetValue(widget, out var part) && !part.IsDestroyed ? part : null;
}
