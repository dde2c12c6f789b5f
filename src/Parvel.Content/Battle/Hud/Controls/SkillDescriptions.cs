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

    // Over the bar the cards stand on three tiers, each card wide enough to keep its title to a line or two and with
    // a foot over its own slot. No card stands in the lane that runs down from a higher card's foot to its slot, so
    // every foot looks straight down at its slot: Q's alone on top, the attack's and E's to either side of Q's lane,
    // and the info button's and R's outside those. The passive skill, which has no slot, is described over the info
    // button.
    private const float CardWidth = 220;
    private const float FootWidth = 16;
    private const float FootHeight = 6;
    private const float LaneHalf = FootWidth / 2 + Theme.Gap;

    private static readonly (int AbilityType, float Foot, float Left)[][] Tiers =
    [
        [Centred(AbilitySlot.Primary)],
        [LeftOf(AbilitySlot.Attack, AbilitySlot.Primary), RightOf(AbilitySlot.Secondary, AbilitySlot.Primary)],
        [
            (
                AbilityTypeIdentifierMap.Peculiarity,
                AbilityButtons.InfoCentre,
                AbilityButtons.CentreOf(AbilitySlot.Attack) - LaneHalf - CardWidth
            ),
            RightOf(AbilitySlot.Ultimate, AbilitySlot.Secondary),
        ],
    ];

    private static readonly float TiersHalf = Tiers
        .SelectMany(tier => tier)
        .Max(card => MathF.Max(-card.Left, card.Left + CardWidth));

    /// <summary>The desktop's: each card over its own slot of the ability bar.</summary>
    /// <param name="infoButton">For the caller to place.</param>
    public static SceneObject OverTheBar(out SceneObject infoButton)
    {
        var opener = InfoButton(out infoButton);
        var cards = new Dictionary<int, DescriptionTooltipData>();
        var tiers = Tiers.Select(tier => Tier(tier, cards));
        return Column(tiers)
            .Named("SkillDescriptions")
            .Width(2 * TiersHalf)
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

    private static (int, float, float) Centred(AbilitySlot slot) =>
        (slot.AbilityType, AbilityButtons.CentreOf(slot), AbilityButtons.CentreOf(slot) - CardWidth / 2);

    /// <summary>A card whose right edge keeps clear of the lane down to another slot.</summary>
    private static (int, float, float) LeftOf(AbilitySlot slot, AbilitySlot lane) =>
        (slot.AbilityType, AbilityButtons.CentreOf(slot), AbilityButtons.CentreOf(lane) - LaneHalf - CardWidth);

    /// <summary>A card whose left edge keeps clear of the lane down to another slot.</summary>
    private static (int, float, float) RightOf(AbilitySlot slot, AbilitySlot lane) =>
        (slot.AbilityType, AbilityButtons.CentreOf(slot), AbilityButtons.CentreOf(lane) + LaneHalf);

    private static SkillsInfoButton InfoButton(out SceneObject button)
    {
        var opener = new SkillsInfoButton();
        button = IconButton(out _, "info", Style.Quiet, 44).Having(opener);
        return opener;
    }

    /// <summary>
    /// Cards from the left, each from its left edge. Each stands in a column of its own width, which keeps its place
    /// while the card is hidden, and the cards of a tier stand on its foot.
    /// </summary>
    private static SceneObject Tier(
        (int AbilityType, float Foot, float Left)[] tier,
        Dictionary<int, DescriptionTooltipData> cards
    )
    {
        var places = new List<SceneObject>();
        var left = -TiersHalf;
        foreach (var (type, foot, cardLeft) in tier)
        {
            var card = cards[type] = Card(type, CardWidth);
            card.Tooltip.With(Foot(type).At(Align.BottomLeft, foot - cardLeft - FootWidth / 2, -FootHeight));
            places.Add(Box().Size(cardLeft - left, 0));
            places.Add(Column(card.Tooltip).Width(CardWidth).Pad(new Insets(0, 0, 0, Theme.Gap)));
            left = cardLeft + CardWidth;
        }

        return Row(places).Gap(0).Aligned(Align.BottomLeft);
    }

    /// <summary>The tab under a card that marks the slot it describes.</summary>
    private static SceneObject Foot(int abilityType) =>
        Solid(ColorOf(abilityType)).Named("Foot").Size(FootWidth, FootHeight);

    private static Color ColorOf(int abilityType) =>
        abilityType == AbilityTypeIdentifierMap.Peculiarity ? Theme.Green : Theme.Gold;

    private static DescriptionTooltipData Card(int abilityType, float width)
    {
        return new(
            abilityType,
            Bubble(Label(out var name).Colored(ColorOf(abilityType)), Paragraph(out var effect)).Width(width).Hidden(),
            name,
            effect
        );
    }
}
