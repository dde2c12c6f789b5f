using System.Diagnostics.CodeAnalysis;

namespace Components;

/// <summary>Reaches into a view, tolerating a missing component, a dead owner and a destroyed object.</summary>
public static class ViewComponentExtensions
{
    public static bool CheckViewComponent([NotNullWhen(true)] this ViewComponent? view) =>
        view is { IsAlive: true } && view.Owner.IsAlive() && view.SceneObject.IsAlive();

    public static void SetActive(this ViewComponent? view, bool value)
    {
        if (view.CheckViewComponent())
            view.SceneObject.SetActive(value);
    }

    public static bool IsActiveSelf(this ViewComponent? view) =>
        view.CheckViewComponent() && view.SceneObject.ActiveSelf;

    public static bool IsActiveHierarchy(this ViewComponent? view) =>
        view.CheckViewComponent() && view.SceneObject.ActiveInHierarchy;

    public static bool TryGetComponent<T>(
        this ViewComponent? view,
        [NotNullWhen(true)] out T? behaviour,
        bool lookInChildrenToo = false
    )
        where T : class
    {
        behaviour = null;
        if (view.CheckViewComponent())
            behaviour = lookInChildrenToo ? view.SceneObject.GetInChildren<T>(true) : view.SceneObject.Get<T>();
        return behaviour is not null;
    }

    public static bool TryGetComponents<T>(this ViewComponent? view, out T[] behaviours)
        where T : class
    {
        behaviours = view.CheckViewComponent() ? [.. view.SceneObject.GetAllInChildren<T>(true)] : [];
        return behaviours.Length > 0;
    }

    extension(EntityRef entity)
    {
        /// <summary>The entity's view component, or null; the other accessors here accept either.</summary>
        public ViewComponent? View => entity.TryGetQovaComponent<ViewComponent>(out var view) ? view : null;

        /// <summary>The first such behaviour on the entity's view or below it, inactive ones included.</summary>
        public T? FindView<T>()
            where T : class => entity.View.TryGetComponent<T>(out var found, lookInChildrenToo: true) ? found : null;

        /// <summary>As <c>FindView</c>, for a behaviour that content must provide.</summary>
        public T RequireView<T>()
            where T : class =>
            entity.FindView<T>()
            ?? throw new InvalidOperationException($"The view of '{entity.Name}' has no {typeof(T).Name}.");
    }
}
