namespace Parvel.Content;

public abstract partial class ContentModule
{
    private const string HudWidgetLabel = "HudWidgets";

    /// <summary>Copies of all the widgets that features have put on the HUD.</summary>
    private protected IEnumerable<SceneObject> HudWidgets =>
        Catalogue.WithLabel(HudWidgetLabel).Select(widget => ((SceneObject)widget.Value).Clone());

    /// <summary>Puts a widget on the player's HUD, where it places itself with <c>At</c>, <c>Dock</c> or <c>Fill</c>.</summary>
    /// <returns>The container of its entity, which starts once the local hero exists and ends with the HUD.</returns>
    protected EntityContainer HudWidget(string name, Func<SceneObject> build)
    {
        var container = Container($"Hud_{name}");
        Asset(container.Name, () => build().Named(name).Actor(container), HudWidgetLabel);
        return container;
    }
}
