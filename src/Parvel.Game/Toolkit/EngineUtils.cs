namespace Utilities;

/// <summary>Small chores with scene objects.</summary>
public static class EngineUtils
{
    /// <summary>The behaviours below an object, never its own; null when there is none.</summary>
    public static T[]? GetComponentsOnlyInChildren<T>(this Behaviour parent, bool recursive = false)
        where T : class
    {
        var below = recursive ? parent.SceneObject.SelfAndDescendants().Skip(1) : parent.SceneObject.Children.ToArray();
        T[] found = [.. below.SelectMany(child => child.GetAll<T>())];
        return found.Length > 0 ? found : null;
    }

    public static void RemoveDestroyedValues<TKey, TValue>(this Dictionary<TKey, TValue> map)
        where TKey : notnull
        where TValue : class?, IDestroyable?
    {
        foreach (var (key, value) in map)
        {
            if (value is not { IsDestroyed: false })
                map.Remove(key);
        }
    }
}
