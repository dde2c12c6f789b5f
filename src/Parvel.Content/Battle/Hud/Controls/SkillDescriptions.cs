using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The look of the cards that describe all of a hero's abilities while the info button is held.</summary>
internal static class SkillDescriptions
{
    private const float RowCardWidth = 236;
    private const float AboveHeroPanel = 184;

    private static readonly int[] Described =
    [
        .. AbilitySlot.All.Select(slot => slot.AbilityType),
        AbilityTypeIdentifierMap.Peculiarity,
    ];

    // Over the bar, neighbouring slots' cards stand on different tiers, so that each can stand over its own slot and
    // be wider than a slot. The passive skill, which has no slot, is described over the info button.
    private static readonly (int AbilityType, float Centre)[][] Tiers =
    [
        [
            (AbilityTypeIdentifierMap.Peculiarity, AbilityButtons.InfoCentre),
            Over(AbilitySlot.Primary),
            Over(AbilitySlot.Ultimate),
        ],
        [Over(AbilitySlot.Attack), Over(AbilitySlot.Secondary)],
    ];

    private static readonly float TierCardWidth =
        Tiers.Min(tier => tier.Zip(tier.Skip(1)).Min(pair => pair.Second.Centre - pair.First.Centre)) - Theme.Gap;

    private static readonly float TiersLeft = Tiers.Min(tier => tier[0].Centre) - TierCardWidth / 2;

    /// <summary>The desktop's: each card over its own slot of the ability bar.</summary>
    /// <param name="infoButton">For the caller to place.</param>
    public static SceneObject OverTheBar(out SceneObject infoButton)
    {
        var opener = InfoButton(out infoButton);
        var cards = new Dictionary<int, DescriptionTooltipData>();
        var tiers = Tiers.Select(tier => Tier(tier, cards));
        return Column(tiers)
            .Named("SkillDescriptions")
            .Width(2 * -TiersLeft)
            .At(Align.Bottom, 0, AboveHeroPanel)
            .Having(new SkillsTooltipPanel { Data = [.. Described.Select(type => cards[type])], infoBtn = opener });
    }

    /// <summary>The sticks', whose slots stand in a cluster in a corner: side by side over the middle.</summary>
    /// <param name="infoButton">For the caller to place.</param>
    public static SceneObject InARow(out SceneObject infoButton)
    {
        var opener = InfoButton(out infoButton);
        DescriptionTooltipData[] cards = [.. Described.Select(type => Card(type, RowCardWidth))];
        return Row(cards.Select(card => card.Tooltip))
            .Named("SkillDescriptions")
            .Stretching()
            .At(Align.Bottom, 0, AboveHeroPanel)
            .Having(new SkillsTooltipPanel { Data = cards, infoBtn = opener });
    }

    private static (int, float) Over(AbilitySlot slot) => (slot.AbilityType, AbilityButtons.CentreOf(slot));

    private static SkillsInfoButton InfoButton(out SceneObject button)
    {
        var opener = new SkillsInfoButton();
        button = IconButton(out _, "info", Style.Quiet, 44).Having(opener);
        return opener;
    }

    /// <summary>
    /// Cards from the left, each over its centre. Each stands in a column of its own width, which keeps its place while
    /// the card is hidden, and the cards of a tier stand on its foot.
    /// </summary>
    private static SceneObject Tier(
        (int AbilityType, float Centre)[] tier,
        Dictionary<int, DescriptionTooltipData> cards
    )
    {
        var places = new List<SceneObject>();
        var left = TiersLeft;
        foreach (var (type, centre) in tier)
        {
            var card = cards[type] = Card(type, TierCardWidth);
            places.Add(Box().Size(centre - TierCardWidth / 2 - left, 0));
            places.Add(Column(card.Tooltip).Width(TierCardWidth));
            left = centre + TierCardWidth / 2;
        }

        return Row(places).Gap(0).Aligned(Align.BottomLeft);
    }

    private static DescriptionTooltipData Card(int abilityType, float width)
    {
        var color = abilityType == AbilityTypeIdentifierMap.Peculiarity ? Theme.Green : Theme.Gold;
        return new(
            abilityType,
            Bubble(Label(out var name).Colored(color), Paragraph(out var effect)).Width(width).Hidden(),
            name,
            effect
        );
    }
}
