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

    // Over the bar the cards stand side by side in the order of the slots under them, the passive skill's first, as
    // it is described over the info button at the bar's left end. A single row keeps every card below the middle of
    // the screen, where the hero stands.
    private static readonly int[] BarOrder =
    [
        AbilityTypeIdentifierMap.Peculiarity,
        .. AbilitySlot.All.Select(slot => slot.AbilityType),
    ];

    /// <summary>The desktop's: a row over the ability bar, in the order of its slots.</summary>
    /// <param name="infoButton">For the caller to place.</param>
    public static SceneObject OverTheBar(out SceneObject infoButton) => InARow(BarOrder, out infoButton);

    /// <summary>The sticks', whose slots stand in a cluster in a corner: side by side over the middle.</summary>
    /// <param name="infoButton">For the caller to place.</param>
    public static SceneObject InARow(out SceneObject infoButton) => InARow(Described, out infoButton);

    private static SceneObject InARow(int[] order, out SceneObject infoButton)
    {
        var opener = InfoButton(out infoButton);
        DescriptionTooltipData[] cards = [.. order.Select(type => Card(type, RowCardWidth))];
        return Row(cards.Select(card => card.Tooltip))
            .Named("SkillDescriptions")
            .Stretching()
            .At(Align.Bottom, 0, AboveHeroPanel)
            .Having(new SkillsTooltipPanel { Data = cards, infoBtn = opener });
    }

    private static SkillsInfoButton InfoButton(out SceneObject button)
    {
        var opener = new SkillsInfoButton();
        button = IconButton(out _, "info", Style.Quiet, 44).Having(opener);
        return opener;
    }

    private static Color ColorOf(int abilityType) =>
        abilityType == AbilityTypeIdentifierMap.Peculiarity ? Theme.Green : Theme.Gold;

    private static DescriptionTooltipData Card(int abilityType, float width)
    {
        var title = Label(out var name).Colored(ColorOf(abilityType)).Wrapped();
        return new(abilityType, Bubble(title, Paragraph(out var effect)).Width(width).Hidden(), name, effect);
    }
}
