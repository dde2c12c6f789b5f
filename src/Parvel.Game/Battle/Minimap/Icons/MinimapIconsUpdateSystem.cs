/*
 * Places an icon once when MinimapIconAddedCommand reports it, then on each update moves those
 * that can move. Both steps read the shared MinimapObjects, where a null icon is still loading and
 * is skipped. Movable icons whose entity is no longer alive are gathered in removalBuffer and
 * removed by command.
 */
namespace Systems;

/// <summary>Keeps the icons at their entities' places, and shows the death icons of the dead.</summary>
public sealed class MinimapIconsUpdateSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactCommand<MinimapIconAddedCommand>
{
    private readonly List<EntityRef> removalBuffer = new(capacity: 16);
    private MinimapCommonDataComponent map = null!;

    public override void InitSystem() => map = MinimapCommonDataComponent.Of(this);

    public void CommandReact(MinimapIconAddedCommand command)
    {
        var (entity, icon) = command;
        if (icon.WasLoaded)
            icon.UpdateIconState(entity, map);
        // Comes after UpdateIconState, which would otherwise overwrite the defined point with the
        // entity's own place.
        if (!icon.CanMove)
            icon.Pin(entity, map);
    }

    public void UpdateLocal() => UpdateIconsPositionAndRotation();

    private void UpdateIconsPositionAndRotation()
    {
        foreach (var (entity, icon) in map.MinimapObjects)
        {
            if (icon is not null)
                Update(entity, icon);
        }

        // Waits until the walk is over, because MinimapIconsAddingSystem answers by taking entries
        // out of the same dictionary.
        foreach (var gone in removalBuffer)
            Owner.Command(new TryRemoveMinimapIconCommand(gone));
        removalBuffer.Clear();
    }

    private void Update(EntityRef entity, MinimapIconData icon)
    {
        // An icon that cannot move is not removed here; it stays until a removal is asked for
        // elsewhere.
        if (icon.CanMove && !entity.IsAlive())
        {
            icon.IsRemove = true;
            removalBuffer.Add(entity);
            return;
        }

        if (icon.CanMove)
            icon.UpdateIconState(entity, map);
        UpdateDeathIcon(entity, icon);
    }

    private static void UpdateDeathIcon(EntityRef entity, MinimapIconData icon)
    {
        if (icon.DeathRect?.SceneObject is not { } deathIcon)
            return;

        deathIcon.LocalPosition = icon.Rect.SceneObject.LocalPosition;
        deathIcon.SetActive(entity.ContainsMask(QMasks.DeathTagComponent));
    }
}
