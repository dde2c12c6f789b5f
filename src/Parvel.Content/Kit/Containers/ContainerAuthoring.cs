namespace Parvel.Content;

/// <summary>The words in which containers are described.</summary>
public static partial class ContainerAuthoring
{
    /// <summary>
    /// Adds a component. The values are the template's: an entity gets what the component's <c>Clone</c> copies of them.
    /// </summary>
    public static EntityContainer With<T>(this EntityContainer container, Action<T>? values = null)
        where T : class, IComponent
    {
        var bluePrint = container.Components.OfType<ComponentBluePrintContainer<T>>().FirstOrDefault();
        if (bluePrint is null)
            container.Components.Add(bluePrint = BluePrintClasses.CreateComponentBluePrint<T>());
        bluePrint.Values += values;
        return container;
    }

    /// <summary>Adds a component through a blueprint that has data of its own.</summary>
    public static EntityContainer With(this EntityContainer container, ComponentBluePrint bluePrint)
    {
        if (container.Components.Exists(other => other.GetType() == bluePrint.GetType()))
            throw new InvalidOperationException(
                $"'{container.Name}' already has a {bluePrint.GetType().Name}; Edit it instead."
            );
        container.Components.Add(bluePrint);
        return container;
    }

    /// <summary>Changes a blueprint, adding it first if need be: how several features fill one table.</summary>
    public static EntityContainer Edit<T>(this EntityContainer container, Action<T> change)
        where T : ComponentBluePrint, new()
    {
        var bluePrint = container.Components.OfType<T>().FirstOrDefault();
        if (bluePrint is null)
            container.Components.Add(bluePrint = new T());
        change(bluePrint);
        return container;
    }

    /// <summary>Adds a system; its marker interfaces decide on which end of the wire it runs.</summary>
    public static EntityContainer System<T>(this EntityContainer container)
        where T : class, ISystem
    {
        if (!container.Systems.Exists(other => other.System.GetType() == typeof(T)))
            container.Systems.Add(BluePrintClasses.CreateSystemBluePrint<T>());
        return container;
    }

    /// <summary>Names the template of the container's view.</summary>
    public static EntityContainer Shown(this EntityContainer container, AssetReference view) =>
        container.With<ViewReferenceComponent>(component => component.ViewReference = view);

    /// <summary>Gives the container a <see cref="PredicatesComponent"/>.</summary>
    public static EntityContainer Predicates(this EntityContainer container, params PredicateBluePrint[] predicates) =>
        container.Edit<PredicatesComponentBluePrint>(bluePrint =>
            bluePrint.predicatesBP = [.. bluePrint.predicatesBP, .. predicates]
        );

    /// <summary>Makes a scene object an actor: it gets an entity from the container when it wakes.</summary>
    public static SceneObject Actor(
        this SceneObject view,
        EntityContainer container,
        InitActorMode mode = InitActorMode.InitOnStart
    )
    {
        view.Add(new ActorInitModuleBehaviour { ActorContainer = container, initActorMode = mode });
        return view;
    }
}
