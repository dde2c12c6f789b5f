/*
 * Drives two kinds of blast circle: one on its own entity, moved with the hero as a preview, and
 * one on each friendly mine. Mines enter myFactionMine when their view component is added and
 * leave it in the late update, once they lose that component or the mine tag. The preview is
 * loaded when the hero first exists; for an observer the system removes itself instead.
 */
namespace Systems;

/// <summary>Shows the blast radius of friendly mines near the local hero, and of the mine that it is about to lay.</summary>
public sealed class MineIndicatorGlobalSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        ILateUpdatable,
        IReactComponentGlobal<AbilityIndicatorViewComponent>
{
    private const float Percent = 100;

    private readonly List<EntityRef> myFactionMine = [];
    private MineIndicatorSettingsComponent settings = null!;
    private float visibleDistance;

    public override void InitSystem()
    {
        settings = Owner.GetMineIndicatorSettingsComponent();
        // A radius of 8 at 50 percent shows a mine's circle once the hero is within 4 of the mine;
        // the circle itself is still drawn at the full 8.
        visibleDistance = settings.RadiusMineAbility * settings.PercentRadiusVisible / Percent;
    }

    public void AfterEntityInit() =>
        LazyMainCharacter.ExecuteWhenExists(hero => OnMainCharacterExists(hero).Forget(), Owner);

    public void ComponentReactGlobal(AbilityIndicatorViewComponent component, ChangeTypes changeType)
    {
        var mine = component.Owner;
        if (
            changeType != ChangeTypes.Added
            || !mine.ContainsMask<MineBombTagComponent>()
            || !mine.EqualByFaction(LazyMainCharacter.Get())
        )
            return;

        // The component must already hold its view when it is added; a view set later would not
        // get its range here.
        component.View?.UpdateRange(settings.RadiusMineAbility);
        myFactionMine.Add(mine);
    }

    public void UpdateLateLocal()
    {
        if (!LazyMainCharacter.TryGet(out var hero))
            return;

        UpdateStoreGoodIndicator(hero);
        UpdateMyFactionActiveMines(hero);
    }

    private async Task OnMainCharacterExists(EntityRef hero)
    {
        if (hero.ContainsMask<ObserverTagComponent>())
        {
            Owner.RemoveQovaSystem(this);
            return;
        }

        var view = await Owner.World.Pools.GetViewFromPool(Owner.GetAbilityIndicatorReferenceComponent().Reference);
        if (view is null || !Owner.IsAlive())
            return;

        var preview = view.Require<AbilityIndicatorMonoComponent>();
        preview.UpdateRange(settings.RadiusMineAbility);
        view.SetActive(false);
        Owner.GetOrAddComponent<AbilityIndicatorViewComponent>().View = preview;
    }

    private void UpdateStoreGoodIndicator(EntityRef hero)
    {
        if (Owner.GetAbilityIndicatorViewComponent() is not { View: { } view } preview)
            return;

        // Only the last of the stored goods counts: a mine with another item after it leaves the
        // preview hidden.
        preview.UpdateState(hero.GetStoredGoodsStackComponent()?.Goods is [.., CountersMap.MineGoods_Tier1]);
        if (preview.IsActive)
            view.SceneObject.Position = hero.WorldPosition;
    }

    private void UpdateMyFactionActiveMines(EntityRef hero)
    {
        // Pruned first, since the loop below uses the view component without a null test.
        myFactionMine.RemoveAll(static mine =>
            !mine.ContainsMask<MineBombTagComponent>() || !mine.ContainsMask<AbilityIndicatorViewComponent>()
        );

        var isAlive = !hero.ContainsMask<DeathTagComponent>();
        foreach (var mine in myFactionMine)
            mine.GetAbilityIndicatorViewComponent()
                .UpdateState(
                    isAlive && Vector2.Distance(hero.WorldPosition.XZ, mine.WorldPosition.XZ) <= visibleDistance
                );
    }
}
