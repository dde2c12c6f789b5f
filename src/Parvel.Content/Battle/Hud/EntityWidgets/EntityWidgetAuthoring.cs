namespace Parvel.Content;

/// <summary>The word by which a feature gives its entities a floating widget.</summary>
public static class EntityWidgetAuthoring
{
    /// <summary>Floats a health bar over the entity while it is hurt, with its name, its level and numbers for hits.</summary>
    /// <param name="height">Metres above its origin. Without one, its own size or its view's <see cref="WidgetPoint"/> says.</param>
    /// <param name="large">For what decides the battle.</param>
    public static EntityContainer WithWidget(this EntityContainer container, float? height = null, bool large = false)
    {
        if (height is { } metres)
            container.With<SizeComponent>(size => size.Height = metres);
        if (large)
            container.With<LargeUIWidgetTagComponent>();
        return container.System<EntityWidgetSystem>();
    }
}
