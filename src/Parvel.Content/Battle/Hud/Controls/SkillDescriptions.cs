using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The look of the cards that describe all of a hero's abilities while the info button is held.</summary>
internal static class SkillDescriptions
{
    private const float CardWidth = 236;
    private const float AboveHeroPanel = 184;

    private static readonly int[] Described =
    [
        .. AbilitySlot.All.Select(slot => slot.AbilityType),
        AbilityTypeIdentifierMap.Peculiarity,
    ];

    /// <param name="infoButton">For the caller to place.</param>
    public static SceneObject Build(out SceneObject infoButton)
    {
        var opener = new SkillsInfoButton();
        infoButton = IconButton(out _, "info", Style.Quiet, 44).Having(opener);
        DescriptionTooltipData[] cards = [.. Described.Select(Card)];
        return Row(cards.Select(card => card.Tooltip))
            .Named("SkillDescriptions")
            .Stretching()
            .At(Align.Bottom, 0, AboveHeroPanel)
            .Having(new SkillsTooltipPanel { Data = cards, infoBtn = opener });
    }

    private static DescriptionTooltipData Card(int abilityType)
    {
        var color = abilityType == AbilityTypeIdentifierMap.Peculiarity ? Theme.Green : Theme.Gold;
        return new(
            abilityType,
            Bubble(Label(out var name).Colored(color), Paragraph(out var effect)).Width(CardWidth).Hidden(),
            name,
            effect
        );
    }
}
