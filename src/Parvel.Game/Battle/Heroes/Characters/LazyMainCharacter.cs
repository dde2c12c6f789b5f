namespace Parvel;

/// <summary>The local player's hero, for code that may run before it is spawned or after it is gone.</summary>
public static class LazyMainCharacter
{
    private static readonly Queue<(Action<EntityRef> Action, EntityRef Owner)> onCharacterFoundActions = new();
    private static EntityRef mainCharacter;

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
        while (onCharacterFoundActions.TryDequeue(out var waiting))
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
            onCharacterFoundActions.Enqueue((action, owner));
    }
}
