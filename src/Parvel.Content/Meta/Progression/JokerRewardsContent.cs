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

    private static Part Card() =>
        Box(1.05f, 1.5f, 0.07f, White)
        + Box(0.89f, 1.34f, 0.1f, Hex(0xA66BFF), bevel: 0).Up(0.08f)
        + Gem(0.34f, 0.85f, Gold).Yaw(45).Scale(1, 1, 0.3f).Up(0.75f);
}
