/*
 * Binds one resource value to the widget at a given place of the content parent. The constructor
 * activates the widget, subscribes to the value and shows it once by hand, since OnChange tells
 * only of later changes. Each change then rewrites the text and starts an icon load that nobody
 * awaits. Dispose ends the subscription but leaves the widget active.
 */
namespace Systems;

/// <summary>Keeps one resource's widget in step with its value.</summary>
public sealed class ResourceCollection : IDisposable
{
    private readonly World world;
    private readonly (int Counter, ResourceWidgetComponent Widget) counterWidget;
    private readonly ReactiveValue<ResourceState> reactiveValue;

    public ResourceCollection(
        World world,
        int order,
        ResourcesContentComponent contentParent,
        int counterId,
        ReactiveValue<ResourceState> value
    )
    {
        var widget = contentParent.components[order];
        (this.world, counterWidget, reactiveValue) = (world, (counterId, widget), value);
        widget.SetActive(true);
        widget.SceneObject.SiblingIndex = order;
        value.OnChange += Show;
        Show(value.CurrentValue);
    }

    public void Dispose() => reactiveValue.OnChange -= Show;

    /// <summary>Writes the value, then sets the counter's icon again, once it is loaded.</summary>
    private void Show(ResourceState resource)
    {
        // The casts drop the fraction, so an amount of 9.7 reads 9.
        if (string.IsNullOrWhiteSpace(resource.DealerName))
            counterWidget.Widget.SetTextCount((int)resource.Amount);
        else
            counterWidget.Widget.SetTextCount((int)resource.Amount, (int)resource.Difference, resource.DealerName);
        LoadIcon().Forget();
    }

    private async Task LoadIcon()
    {
        if (!world.GetSingleComponent<CounterToViewGlobalComponent>().TryGetConfig(counterWidget.Counter, out var look))
            return;

        var icon = await Assets.Load<Sprite>(look.IconRef);
        // The widget may have gone while the icon loaded, so it is checked after the await.
        counterWidget.Widget.OrNull()?.SetIcon(icon);
    }
}
