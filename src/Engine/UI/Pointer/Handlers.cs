namespace Engine.UI;

/// <summary>Finds and calls the behaviours that handle a kind of pointer event.</summary>
internal static class Handlers
{
    /// <summary>The nearest object, from <paramref name="start"/> upward, with a running handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (var current = start; current is not null; current = current.Parent)
            foreach (var behaviour in current.Behaviours)
                if (behaviour is T && behaviour.IsActiveAndEnabled)
                    return current;
        return null;
    }

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (target is null)
            return;

        foreach (var behaviour in target.Behaviours)
        {
            if (!behaviour.IsActiveAndEnabled || behaviour is not T handler)
                continue;

            try
            {
                call(handler, pointer);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
