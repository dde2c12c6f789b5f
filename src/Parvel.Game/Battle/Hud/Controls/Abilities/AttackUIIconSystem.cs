/*
 * Picks the icon for an ability's button and loads it in the background. Refresh runs at the start
 * if the hero exists, after a sync of abilities and when the local hero puts goods down. The last
 * icon asked for is remembered, which spares a repeated load and keeps a slow one from replacing a
 * newer choice.
 */
namespace Systems;

/// <summary>Shows an ability's icon on its button; for one that puts goods down, the icon of the goods.</summary>
public sealed class AttackUIIconSystem
    : AbilityStickSystem,
        IReactGlobalCommand<AbilitiesSyncClientCommand>,
        IReactGlobalCommand<PlaceMineStoredGoodsCommand>
{
    private AttackIconMonoComponent iconMonoComponent = null!;
    private AssetReference wanted;

    public override void InitSystem()
    {
        iconMonoComponent = Owner.RequireView<AttackIconMonoComponent>();
        if (LazyMainCharacter.TryGet(out var hero))
            Refresh(hero);
    }

    public void CommandGlobalReact(AbilitiesSyncClientCommand command) => Refresh(command.Owner);

    public void CommandGlobalReact(PlaceMineStoredGoodsCommand command)
    {
        if (command.Owner.ContainsMask<MainCharacterTagComponent>())
            Refresh(command.Owner);
    }

    private void Refresh(EntityRef hero)
    {
        // An ability that is missing or not yet initialised leaves the current icon in place.
        if (!hero.TryGetAbility(AbilityType, out var ability) || !ability.IsInited())
            return;

        // A goods-placing ability shows its own icon once nothing is carried any more.
        var icon =
            ability.ContainsMask<PlaceGoodsAbilityTagComponent>()
            && hero.GetStoredGoodsStackComponent() is { Count: > 0 } carried
                ? IconOfNext(carried, ability)
                : ability.GetIconComponent()?.iconRef ?? default;
        // An empty reference changes nothing. The choice is stored before the load begins, because
        // Load compares against it when it ends.
        if (!icon.IsEmpty && icon != wanted)
            Load(wanted = icon).Forget();
    }

    private AssetReference IconOfNext(StoredGoodsStackComponent carried, EntityRef ability)
    {
        var priorities =
            Owner.World.GetSingleComponent<GoodsDropPrioritiesComponent>()?.GoodsIdsOrderedByPriority ?? [];
        // The ability's own looks go before the global ones.
        var looks =
            ability.GetCounterToViewLocalComponent() as ICounterToViewConfigProvider
            ?? Owner.World.GetSingleComponent<CounterToViewGlobalComponent>();
        // Takes the first id by priority that is carried: with priorities 7, 3, 5 and a stack of 3
        // and 5, it is 3. If no look is found, the empty reference keeps the current icon.
        return looks.TryGetConfig(Array.Find(priorities, carried.Contains), out var look) ? look.IconRef : default;
    }

    private async Task Load(AssetReference icon)
    {
        var sprite = await Assets.Load<Sprite>(icon);
        // During the wait the button may have been destroyed or another icon chosen.
        if (iconMonoComponent.IsAlive() && wanted == icon)
            iconMonoComponent.SetIcon(sprite);
    }
}
