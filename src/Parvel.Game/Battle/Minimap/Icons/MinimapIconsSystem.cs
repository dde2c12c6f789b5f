/*
 * Loads icon views from the pool and keeps the shared Map.MinimapObjects, which other systems walk
 * to move and hide icons. AddMinimapObject picks the layer and starts AddRect; until the load ends
 * the entity is listed with a null icon, so asking again starts no second load. Removal drops both
 * the entry and the load's number, and a load that returns to find its number gone gives its views
 * back. Subclasses choose the side through RelationTo and place the stored icon from OnIconLoaded.
 * InitSystem has to run first, as it sets Map.
 */
namespace Systems;

/// <summary>Takes icons from the view pool and returns them. A player's and an observer's minimap choose them differently.</summary>
public abstract class MinimapIconsSystem : BaseSystem, IClientSide
{
    private const string DependsOnSide = " in MinimapViewReferenceComponent have flag DependenceOnFraction, but ";

    /// <summary>The load that each entity waits for. One that was called off or overtaken is no longer listed.</summary>
    private readonly Dictionary<EntityRef, int> loads = [];
    /// <summary>
    /// Raised before use, so the first load is 1 and cannot match the 0 that GetValueOrDefault
    /// gives for an entity with no load listed.
    /// </summary>
    private int lastLoad;

    protected enum Relation
    {
        Unseen,
        Ally,
        Enemy,
        Neutral,
    }

    protected MinimapCommonDataComponent Map { get; private set; } = null!;

    /// <summary>Whether <see cref="RelationTo"/> can be asked.</summary>
    protected virtual bool KnowsOwnSide => true;

    public override void InitSystem() => Map = MinimapCommonDataComponent.Of(this);

    protected abstract Relation RelationTo(EntityRef entity);

    protected abstract void OnIconLoaded(EntityRef entity, MinimapIconData icon);

    protected void AddMinimapObject(EntityRef entity, MinimapViewReferenceComponent? settings)
    {
        if (Map.MinimapObjects.TryGetValue(entity, out var shown))
        {
            TryUpdate(entity, shown, settings);
            return;
        }

        if (settings?.MinimapIdentifier is not { } id || !Map.IconContainers.TryGetValue(id.Id, out var group))
            Complain($"Minimap doesn't contain MinimapIdentifier container for EntityRef: {entity.GetContainerName()}");
        else if (!settings.DependenceOnFraction)
            AddRect(settings.IconViewReference, entity, group.SceneObject, settings).Forget();
        else if (WhySideIsUnknown(entity, group) is { } reason)
            Complain($"EntityRef: {entity.GetContainerName()}{DependsOnSide}{reason}");
        else
            AddBySide(entity, settings, group);
    }

    /// <summary>An entity asked for again gets a new icon only when it has changed sides.</summary>
    private void TryUpdate(EntityRef entity, MinimapIconData? shown, MinimapViewReferenceComponent? settings)
    {
        // A null icon is still loading, and AddRect asks again once it is stored. Two missing
        // sides count as equal.
        if (shown is null || shown.CurrentFaction == entity.SideOrNone)
            return;

        // The entry has to go first: AddMinimapObject would otherwise find it and come straight
        // back here, without end.
        TryRemoveEntityFromMinimap(entity);
        AddMinimapObject(entity, settings);
    }

    protected void TryRemoveEntityFromMinimap(EntityRef entity)
    {
        // Without its number, a load still under way will release its views instead of storing
        // them.
        loads.Remove(entity);
        if (Map.MinimapObjects.Remove(entity, out var icon) && icon is not null)
            Release(Owner.World.Pools, icon.Rect, icon.DeathRect);
    }

    private static void Release(PoolsHolderComponent? pools, RectTransform? icon, RectTransform? deathIcon)
    {
        pools.ReleaseView(icon?.SceneObject);
        pools.ReleaseView(deathIcon?.SceneObject);
    }

    /// <summary>
    /// Null means that RelationTo may be asked; the order of the tests decides which reason is
    /// logged when several hold.
    /// </summary>
    private string? WhySideIsUnknown(EntityRef entity, MinimapIconsContainer group) =>
        !group.DependenceOnFraction ? "IconContainers on minimap doesn't have it"
        : !entity.ContainsMask(QMasks.CounterCollectionComponent) ? "this entity doesn't contain CountersCollection"
        : !KnowsOwnSide ? "main character not found"
        : null;

    private void AddBySide(EntityRef entity, MinimapViewReferenceComponent settings, MinimapIconsContainer group)
    {
        // Neutrals have their own icon but share the allies' layer. Unseen falls to the default,
        // whose null parent means no load and no entry, so a later request is judged afresh.
        var (asset, parent) = RelationTo(entity) switch
        {
            Relation.Ally => (settings.AllyIconViewReference, group.allyContainer),
            Relation.Enemy => (settings.EnemyIconViewReference, group.enemyContainer),
            Relation.Neutral => (settings.NeutralIconViewReference, group.allyContainer),
            _ => default,
        };
        if (parent is not null)
            AddRect(asset, entity, parent, settings).Forget();
    }

    private async Task AddRect(
        AssetReference asset,
        EntityRef entity,
        SceneObject parent,
        MinimapViewReferenceComponent settings
    )
    {
        // Taken before the first await: the owner may be gone when the views arrive, and the side
        // must be the one by which the icon was chosen.
        var (pools, side, name) = (Owner.World.Pools, entity.SideOrNone, entity.GetContainerName());
        var load = loads[entity] = ++lastLoad;
        Map.MinimapObjects[entity] = null;

        var rect = await GetRectForUIElem(asset, parent, name);
        var deathRect =
            rect is not null && settings.DeathIcon
                ? await GetRectForUIElem(settings.DeahtIconViewReference, parent, name)
                : null;

        // If load 5 is called off and the entity is asked for again as load 6, then 5 returns to
        // find 6 listed: it releases its own views and leaves the newer entry alone.
        var isAwaited = Owner.IsAlive() && loads.GetValueOrDefault(entity) == load;
        // Clears the null placeholder before the checks below, so that a failed load leaves no
        // entry to block a later request.
        if (isAwaited)
            TryRemoveEntityFromMinimap(entity);
        if (
            !isAwaited
            || rect is null
            || !entity.IsAlive()
            || entity.ContainsMask(QMasks.AfterLifeCompleteTagComponent)
        )
        {
            Release(pools, rect, deathRect);
            return;
        }

        // SetHidden acts only on a change from InHideState, which starts as false, so the view has
        // to be active by now. The death icon stays inactive until MinimapIconsUpdateSystem finds
        // the death tag.
        rect.SceneObject.SetActive(true);
        var icon = new MinimapIconData(rect, settings)
        {
            DeathRect = deathRect,
            CurrentFaction = side,
            WasLoaded = true,
        };
        Map.MinimapObjects[entity] = icon;
        OnIconLoaded(entity, icon);

        // A side change heard while the icon loaded found no icon to rebuild, and would leave the icon of the old side
        // standing, under the wrong side's layer, until the next change: ask again now that the icon is stored.
        AddMinimapObject(entity, settings);
    }

    /// <returns>A hidden view: it has no place yet.</returns>
    private async Task<RectTransform?> GetRectForUIElem(AssetReference asset, SceneObject parent, string? ownerName)
    {
        var pools = Owner.World.Pools;
        if (await pools.GetViewFromPool(asset, new InstantiationArgs(parent, Vector3.Zero)) is not { } view)
            return null;

        if (view.Get<RectTransform>() is not { } rect)
        {
            Complain(
                $"EntityRef: {ownerName} ViewRef ({AssetReference.GuidOf(asset.Key)}) in MinimapViewReferenceComponent "
                    + $"doesn't have RectTransform. {NameInComplaint(view)} returned to pool"
            );
            pools.ReleaseView(view);
            return null;
        }

        view.Name = $"{ownerName}_Icon";
        // A view from the pool may still have the scale of -1 with which UpdateIconState mirrors
        // an icon.
        view.LocalScale = Vector3.One;
        view.SetActive(false);
        return rect;
    }

    protected virtual string NameInComplaint(SceneObject view) => "Actor";

    private void Complain(string message) => Owner.World?.Debug.LogError(message, this);
}
