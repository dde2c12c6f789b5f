/*
 * Gives its base the table of concrete reward types it can hold, listed in a different order from
 * ProgressionRewardType's members.
 */
namespace Parvel;

/// <summary>A reward of any kind.</summary>
public class ProgressionRewardContainer() : CompositeDataContainer<ProgressionRewardData>(Kinds)
{
    private static readonly (Type, Func<ProgressionRewardData>)[] Kinds =
    [
        Kind<HeroProgressionRewardData>(),
        Kind<SkinProgressionRewardData>(),
        Kind<CurrencyProgressionRewardData>(),
        Kind<BattleCountRewardData>(),
        Kind<UnlockNextCollectionRewardData>(),
    ];
}
