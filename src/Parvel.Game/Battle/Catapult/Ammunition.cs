namespace Components;

/// <summary>Looks up what goods do as a catapult's ammunition.</summary>
public static class Ammunition
{
    /// <summary>Null for a kind that cannot be thrown.</summary>
    public static CatapultAmmoInfoComponent? AmmoInfoOf(this GoodsReferencesGlobalComponent goods, int goodsId) =>
        goods.References.TryGetValue(goodsId, out var template)
            ? Assets
                .Get<EntityContainer>(template.GetContainerName(throwIfNotFound: true))
                .GetComponent<CatapultAmmoInfoComponent>()
            : null;
}
