/*
 * Replays the whole load on each change instead of working out the difference. Refresh switches
 * off what previousGoods lists, copies the current load into it and switches that on. Execute
 * creates the abilities of a goods id when first needed and keeps them in abilitiesByGoods, so
 * later refreshes reuse the same entities until Dispose destroys them.
 */
namespace Systems;

/// <summary>
/// Keeps the abilities that goods grant switched on for as long as its owner carries those goods. Any carrier's change
/// of load runs them again, switched off and then on.
/// </summary>
public sealed class ExecuteGoodsAbilitiesSystem
    : BaseSystem,
        IServerSide,
        IReactCommand<StoredGoodsCountChangedLocalCommand>,
        IReactComponentGlobal<StoredGoodsStackComponent>
{
    /// <summary>
    /// A copy of the load last switched on, needed because the component already holds the new load
    /// when Refresh runs. An id listed twice is executed twice, both on and off.
    /// </summary>
    private readonly List<int> previousGoods = [];
    private readonly Dictionary<int, List<EntityRef>> abilitiesByGoods = [];

    public void CommandReact(StoredGoodsCountChangedLocalCommand command) => Refresh();

    public void ComponentReactGlobal(StoredGoodsStackComponent component, ChangeTypes changeType) => Refresh();

    public override void Dispose()
    {
        foreach (var ability in abilitiesByGoods.Values.SelectMany(abilities => abilities))
            Owner.World.Command(new DestroyEntityWorldCommand(ability));

        abilitiesByGoods.Clear();
        base.Dispose();
    }

    private void Refresh()
    {
        // If the load goes from [4] to [4, 7], 4 is switched off, then 4 and 7 are switched on.
        foreach (var goodsId in previousGoods)
            Execute(goodsId, enabled: false);

        previousGoods.Clear();
        previousGoods.AddRange(Owner.GetStoredGoodsStackComponent()?.Goods ?? []);
        foreach (var goodsId in previousGoods)
            Execute(goodsId, enabled: true);
    }

    private void Execute(int goodsId, bool enabled)
    {
        if (!abilitiesByGoods.TryGetValue(goodsId, out var abilities))
            abilitiesByGoods[goodsId] = abilities = CreateAbilities(goodsId);

        foreach (var ability in abilities)
            ability.Command(new ExecuteAbilityCommand(Target: Owner, Owner: default, enabled));
    }

    private List<EntityRef> CreateAbilities(int goodsId)
    {
        var template = Owner.World.GetSingleComponent<GoodsReferencesGlobalComponent>().References[goodsId];
        var goods = Assets.Get<EntityContainer>(template.GetContainerName(throwIfNotFound: true));
        var snapshots = goods.GetComponent<AbilitiesHolderComponent>()?.saveAbilities ?? [];
        return snapshots.ConvertAll(snapshot =>
        {
            // The snapshot belongs to the shared goods container, so each copy gets its own Guid;
            // otherwise the abilities of two carriers would share one identity.
            var ability = (snapshot with { Guid = Guid.NewGuid() }).CreateAbility(Owner.World);
            ability.BindTo(Owner);
            ability.InitCrossPlatform();
            return ability;
        });
    }
}
