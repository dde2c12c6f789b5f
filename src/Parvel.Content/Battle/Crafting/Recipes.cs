/*
 * Holds the crafting table as static recipes: single ones first, then arrays that group them by
 * kind, then All, which joins the groups and is what Making searches. Static initialisers run from
 * top to bottom, so a recipe must stand above the group that lists it, and a group above All.
 * Moved below, a recipe would enter its group as null, and a group would be null when All spreads
 * it, which fails the whole class on first use.
 */
using static Counters.CountersMap;

namespace Parvel.Content;

/// <summary>Everything that can be crafted, and its price.</summary>
public static class Recipes
{
    /// <summary>By the barracks' tier that each needs. The gear is one tier above that.</summary>
    public static Recipe[] Gear { get; } =
    [
        new("Convert_Equipment_Tier0", Goods_Equip_Tier1, "Goods_Class_Tier1", "gear_1", "gear-1", new(6, 8)),
        new("Convert_Equipment_Tier1", Goods_Equip_Tier2, "Goods_Class_Tier2", "gear_2", "gear-2", new(12, 16)),
        new("Convert_Equipment_Tier2", Goods_Equip_Tier3, "Goods_Class_Tier3", "gear_3", "gear-3", new(20, 28)),
    ];

    public static Recipe Keg { get; } =
        new("Convert_BombBarrel_Tier1", BombBarrelGoods_Tier1, "BombBarrelGoods_Tier1", "keg", "goods-keg", new(6, 3));

    public static Recipe Mine { get; } =
        new("Convert_Mine_Tier1", MineGoods_Tier1, "MineGoods_Tier1", "mine", "goods-mine", new(3, 6));

    /// <summary>
    /// Making it starts the side's CooldownBigBomb at 45 seconds. Recipes that leave Cooldown unset
    /// keep null and start none.
    /// </summary>
    public static Recipe BigBomb { get; } =
        new("Convert_BigBomb_Tier1", BigBombGoods_Tier1, "BigBombGoods_Tier1", "bigbomb", "goods-bigbomb", new(16, 16))
        {
            Cooldown = (CooldownBigBomb, 45),
        };

    public static Recipe Cart { get; } =
        new(
            "Convert_TransportSpawn_Big_Tier0",
            Transport_Cart,
            "Transport_CartBig_Tier0",
            "cart",
            "convert-cart",
            new(12, 2)
        );

    public static Recipe ChargeCart { get; } =
        new(
            "Convert_ChargeCartSpawn_Base",
            Charge_Cart,
            "Transport_Charge_Cart",
            "chargecart",
            "convert-chargecart",
            new(20, 20)
        );

    public static Recipe BattleCart { get; } =
        new(
            "Convert_TransportSpawn_Combat_Tier0",
            Transport_Horse,
            "Transport_CombatCart_Tier0",
            "battlecart",
            "convert-battlecart",
            new(25, 12)
        );

    /// <summary>
    /// The counter it starts is CooldownLama, so a search for the tractor's name will not find its
    /// 60 seconds.
    /// </summary>
    public static Recipe Tractor { get; } =
        new(
            "Convert_TransportSpawn_Tractor_Base",
            Transport_Tractor,
            "Transport_TractorCombat_Tier0",
            "tractor",
            "convert-tractor",
            new(30, 25)
        )
        {
            Cooldown = (CooldownLama, 60),
        };

    public static Recipe Mecha { get; } =
        new(
            "Convert_TransportSpawn_Mecha_Base",
            Transport_Mecha,
            "ChargelessMecha",
            "mecha",
            "convert-mecha",
            new(60, 60)
        )
        {
            Cooldown = (CooldownMecha, 120),
        };

    public static Recipe[] Explosives { get; } = [Keg, Mine, BigBomb];

    public static Recipe[] Carts { get; } = [Cart, ChargeCart];

    public static Recipe[] WarMachines { get; } = [BattleCart, Tractor, Mecha];

    /// <summary>
    /// A recipe that is in no group is missing here too, and Making cannot find it.
    /// </summary>
    public static Recipe[] All { get; } = [.. Gear, .. Explosives, .. Carts, .. WarMachines];

    /// <summary>
    /// Compares the product counter and returns the first match in the order of All, or null if
    /// nothing makes it: MineGoods_Tier1 passes three gears and the keg, then gives Mine. Two
    /// recipes with one product would hide the later.
    /// </summary>
    public static Recipe? Making(int product) => Array.Find(All, recipe => recipe.Product == product);
}
