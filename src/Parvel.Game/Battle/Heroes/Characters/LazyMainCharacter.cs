namespace Parvel;

/// <summary>The local player's hero, for code that may run before it is spawned or after it is gone.</summary>
/// <remarks>
/// Like <see cref="ClientWorldManager.World"/>, the hero and the callbacks that wait for it belong to the thread that
/// runs the client, so clients on other threads each have their own.
/// </remarks>
public static class LazyMainCharacter
{
    [ThreadStatic]
    private static Queue<(Action<EntityRef> Action, EntityRef Owner)>? onCharacterFoundActions;

    [ThreadStatic]
    private static EntityRef mainCharacter;

    private static Queue<(Action<EntityRef> Action, EntityRef Owner)> Waiting => onCharacterFoundActions ??= new();

    public static bool Exists => mainCharacter.IsAlive();

    /// <summary>The stored reference, alive or not.</summary>
    public static EntityRef Get() => mainCharacter;

    public static bool Is(EntityRef entity) => Exists && entity == mainCharacter;

    public static bool TryGet(out EntityRef character)
    {
        character = Exists ? mainCharacter : default;
        return Exists;
    }

    public static void SetMainCharacter(EntityRef character)
    {
        if (Exists)
        {
            character.World.Debug.LogError("Main character already exists");
            return;
        }

        mainCharacter = character;
        while (Waiting.TryDequeue(out var waiting))
        {
            if (waiting.Owner.IsAlive())
                waiting.Action(character);
        }
    }

    /// <summary>Runs the action now or as soon as the hero is spawned, unless its owner has died by then.</summary>
    public static void ExecuteWhenExists(Action<EntityRef> action, EntityRef owner)
    {
        if (Exists)
            action(mainCharacter);
        else
            Waiting.Enqueue((action, owner));
    }
}
