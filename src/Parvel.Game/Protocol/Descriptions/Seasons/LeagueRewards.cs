/*
 * Defines ready-made rewards, each a currency and an amount, for other tables to combine into
 * arrays. SeasonLeagueDescription imports the names with a static using and lists them as entry,
 * win and lose rewards, for example Gold_5000 with Season_Rating_25 for a win. Several leagues
 * refer to the same field, so a changed amount reaches each league that lists it. The number in a
 * field's name repeats its amount, with Minus for a negative one, so the two have to change
 * together.
 */
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel;

/// <summary>The amounts that leagues and battles pay.</summary>
public static class LeagueRewards
{
    /// <summary>
    /// Season_League_Legend pays this on entry, where the leagues from Bronze to Master pay gold.
    /// </summary>
    public static readonly CurrencyProgressionRewardData Legendary_Point_1 = new(0, CurrencyLegendaryPoint, 1);

    public static readonly CurrencyProgressionRewardData Gold_100 = new(0, CurrencyGold, 100);
    public static readonly CurrencyProgressionRewardData Gold_500 = new(0, CurrencyGold, 500);
    public static readonly CurrencyProgressionRewardData Gold_750 = new(0, CurrencyGold, 750);
    public static readonly CurrencyProgressionRewardData Gold_1000 = new(0, CurrencyGold, 1000);
    public static readonly CurrencyProgressionRewardData Gold_1500 = new(0, CurrencyGold, 1500);
    public static readonly CurrencyProgressionRewardData Gold_2250 = new(0, CurrencyGold, 2250);
    public static readonly CurrencyProgressionRewardData Gold_3500 = new(0, CurrencyGold, 3500);
    /// <summary>
    /// The win and lose rewards of all eight leagues contain this entry, and Bronze also pays it on
    /// entry, so a new amount here alters 17 arrays at once.
    /// </summary>
    public static readonly CurrencyProgressionRewardData Gold_5000 = new(0, CurrencyGold, 5000);
    public static readonly CurrencyProgressionRewardData Gold_10000 = new(0, CurrencyGold, 10000);
    public static readonly CurrencyProgressionRewardData Gold_15000 = new(0, CurrencyGold, 15000);
    public static readonly CurrencyProgressionRewardData Gold_20000 = new(0, CurrencyGold, 20000);
    public static readonly CurrencyProgressionRewardData Gold_25000 = new(0, CurrencyGold, 25000);
    public static readonly CurrencyProgressionRewardData Gold_30000 = new(0, CurrencyGold, 30000);

    /// <summary>
    /// Rating is a separate currency from season rating, and league thresholds are compared with
    /// the latter.
    /// </summary>
    public static readonly CurrencyProgressionRewardData Rating_5 = new(0, CurrencyRating, 5);
    public static readonly CurrencyProgressionRewardData Rating_10 = new(0, CurrencyRating, 10);
    public static readonly CurrencyProgressionRewardData Rating_15 = new(0, CurrencyRating, 15);
    public static readonly CurrencyProgressionRewardData Rating_20 = new(0, CurrencyRating, 20);
    public static readonly CurrencyProgressionRewardData Rating_25 = new(0, CurrencyRating, 25);
    /// <summary>
    /// A deduction is an ordinary reward with a negative amount, so it can stand in the same array
    /// as a payment.
    /// </summary>
    public static readonly CurrencyProgressionRewardData Rating_Minus_1 = new(0, CurrencyRating, -1);
    public static readonly CurrencyProgressionRewardData Rating_Minus_5 = new(0, CurrencyRating, -5);
    public static readonly CurrencyProgressionRewardData Rating_Minus_10 = new(0, CurrencyRating, -10);
    public static readonly CurrencyProgressionRewardData Rating_Minus_15 = new(0, CurrencyRating, -15);
    public static readonly CurrencyProgressionRewardData Rating_Minus_20 = new(0, CurrencyRating, -20);
    public static readonly CurrencyProgressionRewardData Rating_Minus_25 = new(0, CurrencyRating, -25);

    /// <summary>
    /// A defeat in Newbie still earns these 5 points, while a win brings 25 in the leagues up to
    /// Master and 20 in Legend.
    /// </summary>
    public static readonly CurrencyProgressionRewardData Season_Rating_5 = new(0, CurrencySeasonRating, 5);
    public static readonly CurrencyProgressionRewardData Season_Rating_10 = new(0, CurrencySeasonRating, 10);
    public static readonly CurrencyProgressionRewardData Season_Rating_15 = new(0, CurrencySeasonRating, 15);
    public static readonly CurrencyProgressionRewardData Season_Rating_20 = new(0, CurrencySeasonRating, 20);
    public static readonly CurrencyProgressionRewardData Season_Rating_25 = new(0, CurrencySeasonRating, 25);
    /// <summary>
    /// A defeat costs 1 point from Bronze to Platinum, then 5 in Diamond, 10 in Master and 15 in
    /// Legend.
    /// </summary>
    public static readonly CurrencyProgressionRewardData Season_Rating_Minus_1 = new(0, CurrencySeasonRating, -1);
    public static readonly CurrencyProgressionRewardData Season_Rating_Minus_5 = new(0, CurrencySeasonRating, -5);
    public static readonly CurrencyProgressionRewardData Season_Rating_Minus_10 = new(0, CurrencySeasonRating, -10);
    public static readonly CurrencyProgressionRewardData Season_Rating_Minus_15 = new(0, CurrencySeasonRating, -15);
    public static readonly CurrencyProgressionRewardData Season_Rating_Minus_20 = new(0, CurrencySeasonRating, -20);
    public static readonly CurrencyProgressionRewardData Season_Rating_Minus_25 = new(0, CurrencySeasonRating, -25);
}
