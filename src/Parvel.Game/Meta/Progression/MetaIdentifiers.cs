namespace QOVAFramework.Engine;

/// <summary>Names any reward. Classes and skins are rewards too: to own one is to own its id.</summary>
[Identifiers(
    "PurchaceReward_600_coins",
    "PurchaceReward_2000_coins",
    "PurchaceReward_5000_coins",
    "PurchaceReward_12000_coins",
    "PurchaceReward_30000_coins",
    "PurchaceReward_35000_coins",
    "PurchaceReward_80000_coins",
    "PurchaceReward_25_rating_discount",
    "PurchaceReward_50_rating_discount",
    "PurchaceReward_unlimit_rating"
)]
public partial class ProgressionRewardIdentifier : IdentifierContainer;

/// <summary>Names a skin.</summary>
[Identifiers(
    "DefaultFarmerSkin",
    "DefaultWarriorSkin",
    "DefaultKnightSkin",
    "DefaultNinjaSkin",
    "DefaultSniperSkin",
    "DefaultShamanSkin",
    "DefaultEngineerSkin",
    "DefaultHarvesterSkin",
    "KnightTemplarSkin",
    "BoatSimple",
    "BoatGalera"
)]
public sealed partial class SkinIdentifier : ProgressionRewardIdentifier;

/// <summary>Names a currency that outlasts a battle.</summary>
[Identifiers("CurrencyGold", "CurrencyJokerPoints", "CurrencyLegendaryPoint", "CurrencyRating", "CurrencySeasonRating")]
public sealed partial class ProgressionCurrencyIdentifier : IdentifierContainer;

/// <summary>Names a product; the name is also its <see cref="Product.Id"/>.</summary>
[Identifiers("parvel_600_coins", "parvel_starter_pack", "parvel_collection_25_rating", "parvel_boat_galera")]
public sealed partial class ProductIdentifier : IdentifierContainer;

/// <summary>Names a chain of products.</summary>
[Identifiers("FirstProductCollection", "SecondProductCollection", "ThirdProductCollection")]
public sealed partial class ProductCollectionIdentifier : IdentifierContainer;

/// <summary>Names a card collection.</summary>
[Identifiers("pets", "chess", "farmtools", "pirateship")]
public sealed partial class ProgressionCollectionIdentifier : IdentifierContainer;

/// <summary>Names a card: its collection's name and its number. Content derives the names, so none is a constant.</summary>
[Identifiers]
public sealed partial class ProgressionCollectionElementIdentifier : IdentifierContainer;

/// <summary>Names a reward that rating unlocks.</summary>
[Identifiers(
    "parvel_boat_brigantine",
    "parvel_boat_galera",
    "parvel_boat_luxury",
    "parvel_boat_motor",
    "parvel_boat_octopus",
    "parvel_boat_proa",
    "parvel_boat_seeker",
    "parvel_boat_simple",
    "parvel_boat_steam",
    "parvel_boat_submarine",
    "parvel_boat_warship",
    "parvel_boat_wheel"
)]
public sealed partial class RatingLockRewardIdentifier : IdentifierContainer;

/// <summary>Names a reward that is sold for gold. No name of this kind is a constant, so it has no table.</summary>
public sealed class SoftCurrencyLockRewardIdentifier : IdentifierContainer;

/// <summary>Names a season's set of league rewards.</summary>
[Identifiers(
    "FallbackRewardCollection",
    "Season1RewardCollection",
    "Season2RewardCollection",
    "Season3RewardCollection",
    "Season4RewardCollection"
)]
public sealed partial class SeasonRewardsCollectionIdentifier : IdentifierContainer;

/// <summary>Names a section of the shop.</summary>
[Identifiers("Boats", "Currency", "Skins", "SoftCurrency", "Special", "Transport")]
public sealed partial class ShopSectionIdentifier : IdentifierContainer;
