using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;
using static Parvel.Content.Synth;

namespace Parvel.Content;

/// <summary>The joker points that the shop sells, and the fanfare of every reward.</summary>
public sealed class JokerRewardsContent : CatalogueModule
{
    public const int PointsOfAJoker = 100;

    private static readonly int[] Bundles = [1, 3];

    public static ProgressionRewardIdentifier RewardOf(int jokers) => $"Reward_{jokers}_jokers";

    public static string ViewOf(int jokers) => $"Reward_Jokers_{jokers}";

    protected override void Define()
    {
        Asset(
            RewardViews.Fanfare,
            () => Tune(Bell, 0.11f, "C5 E5 G5 C6+E6 - -").Loudness(0.35f).ToClip(RewardViews.Fanfare)
        );
        foreach (var jokers in Bundles)
        {
            Grant(
                new()
                {
                    Type = ProgressionRewardType.Currency,
                    CurrencyRewardId = RewardOf(jokers),
                    CurrencyId = ProgressionCurrencyIdentifierMap.CurrencyJokerPoints,
                    Quantity = jokers * PointsOfAJoker,
                    TitleLocalizationKey = "currency_joker_points",
                    Model = View(ViewOf(jokers), () => Hand(jokers).Create()),
                }
            );
        }
    }

    private static Model Hand(int cards) =>
        new(
            ViewOf(cards),
            Node(
                "Cards",
                Many(
                    cards,
                    i => Card().Up(0.25f).Turn(0, 0, (i - cards / 2) * 22).At(0, 0, -0.16f * Math.Abs(i - cards / 2))
                )
            )
        )
        {
            Clips = [Clips.Loop("Hover", 3).Bob("Cards", 0.08f).Swing("Cards", (0, 14, 0))],
        };

    /// <summary>A joker's card: the jester's hat that stands for joker points everywhere else, on a dark face.</summary>
    private static Part Card() =>
        Box(1.05f, 1.5f, 0.07f, White)
        + Box(0.89f, 1.34f, 0.1f, Hex(0x27334F), bevel: 0).Up(0.08f)
        + JesterHat().Scale(1, 1, 1.8f).Up(0.4f);

    /// <summary>A gold band under three prongs, the middle one green and upright, the others purple and leaning out.</summary>
    private static Part JesterHat() =>
        Box(0.62f, 0.16f, 0.22f, Gold)
        + Prong(Hex(0x4CD07D), 0.56f).Up(0.1f)
        + Prong(Hex(0xA66BFF), 0.44f).Turn(0, 0, 38).At(-0.15f, 0.1f, 0)
        + Prong(Hex(0xA66BFF), 0.44f).Turn(0, 0, -38).At(0.15f, 0.1f, 0);

    private static Part Prong(Paint paint, float length) => Cone(0.14f, length, paint) + Ball(0.08f, Gold).Up(length);
}
