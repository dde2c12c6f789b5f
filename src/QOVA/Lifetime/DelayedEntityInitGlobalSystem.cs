/*
 * Holds entities back in a list until their delay has run out, then initialises them and makes
 * their view active. The InitWithDelay extension is the way in: it queues the entity with the
 * world's system, or shows it at once and logs an error if there is none.
 */
namespace Systems;

/// <summary>Initialises and shows entities whose appearance the server has put off.</summary>
public sealed class DelayedEntityInitGlobalSystem : BaseSystem, IUpdatable
{
    private readonly List<(EntityRef Entity, int DelayMs)> delayedEntities = [];

    public void InitWithDelay(EntityRef entity, int delayMs) => delayedEntities.Add((entity, delayMs));

    public void UpdateLocal()
    {
        var elapsedMs = Time.Delta.ToMilliseconds();
        for (var i = 0; i < delayedEntities.Count; i++)
        {
            var (entity, delayMs) = delayedEntities[i];
            // The tuple is a copy, so the reduced delay has to be written back. At 16 ms a frame,
            // a delay of 50 goes 34, 18, 2, -14 and ends in the fourth update.
            delayedEntities[i] = (entity, delayMs -= elapsedMs);
            if (delayMs > 0)
                continue;

            // Stepping back keeps the entry that moves into this position from being skipped.
            delayedEntities.RemoveAt(i--);
            InitAndShow(entity);
        }
    }

    internal static void InitAndShow(EntityRef entity)
    {
        // The entity may have been destroyed or initialised by other code during the wait.
        if (!entity.IsAlive() || entity.IsInited())
            return;

        entity.CleanClientEntity();
        entity.Init();
        entity.View.SetActive(true);
    }
}

public static class DelayedEntityInitExt
{
    public static void InitWithDelay(this EntityRef entity, int delayMs)
    {
        var world = entity.World;
        if (world.GetSingleSystem<DelayedEntityInitGlobalSystem>() is { } system)
        {
            system.InitWithDelay(entity, delayMs);
            return;
        }

        DelayedEntityInitGlobalSystem.InitAndShow(entity);
        world.Debug.LogError(
            $"Can't find DelayedEntityInitGlobalSystem! EntityRef ({entity.GetContainerName()} will be initialized immediately.",
            world
        );
    }
}
