/*
 * Once its entity is initialized, this looks up the UI with the configured identifier and changes
 * order only if both share a parent.
 */
namespace Systems;

/// <summary>Moves its UI right below or above another one.</summary>
public sealed class DepenceSpawnPrioritySystem : BaseSystem, IClientSide, IAfterEntityInit
{
    public void AfterEntityInit()
    {
        var (priority, identifier) = Owner.GetDepenceSpawnPriorityComponent().GetDepence();
        var other = Owner.World.Filter(QMasks.UITagComponent).FirstOrDefault(ui => ui.UiId == identifier);
        if (!other.IsAlive() || other.View?.SceneObject is not { } anchor || Owner.View?.SceneObject is not { } own)
            return;

        // For an anchor at index 3, After assigns 4 and Before assigns 3.
        if (own.Parent == anchor.Parent)
            own.SiblingIndex = anchor.SiblingIndex + (priority == PriorityType.After ? 1 : 0);
    }
}
