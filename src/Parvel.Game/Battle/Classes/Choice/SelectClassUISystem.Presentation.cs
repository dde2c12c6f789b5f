/*
 * Fills the view with the class that is looked at. InitPresentation runs from InitSystem and finds
 * the panels and descriptions; PresentSelection then runs at each card click, redraws the cards,
 * requests the model and calls UpdateHeroInfo. That last step also runs alone when just the tier
 * changes. It reads SelectedClassId and NeededTierId, so they must be set before the call.
 */
using System.Globalization;

namespace Systems;

// The cards, the model, the figures and the skills of the class that is looked at.
public sealed partial class SelectClassUISystem
{
    private CH_CardsPanel cardsPanelUI = null!;
    private CH_HeroInfoPanel heroInfoPanelUI = null!;
    private ClassDescriptionsComponent classDescriptions = null!;

    /// <summary>The skin that the player has chosen for a class, or else its default one.</summary>
    private static SkinDescriptionObject SkinOf(ClassDescriptionData description)
    {
        foreach (var skinId in Hero.GetCharacterMetaComponent()?.SkinsMetaData?.Values ?? Enumerable.Empty<int>())
        {
            if (description.TryGetSkinDataByID(skinId, out var skin))
                return skin;
        }

        return description.defaultSkinDescription;
    }

    private void InitPresentation()
    {
        (cardsPanelUI, heroInfoPanelUI) = (Owner.RequireView<CH_CardsPanel>(), Owner.RequireView<CH_HeroInfoPanel>());
        classDescriptions = Owner.World.GetSingleComponent<ClassDescriptionsComponent>();
        // Numbering starts at 1, and SelectClassSkill uses the number as a plain array index: the
        // first icon describes skillDescriptionData[1], not entry 0.
        Owner.View.TryGetComponents<SelectClassSkill>(out var skills);
        foreach (var (index, skill) in skills.Index())
            skill.SkillIndex = index + 1;
    }

    private void PresentSelection()
    {
        // Zip stops at the shorter side: with 6 cards and 5 classes, the sixth card keeps its old
        // ID and icon.
        foreach (var (card, classId) in cardsPanelUI.HeroesSlotData.Zip(availability.HeroClasses))
        {
            card.ID = classId;
            card.icon.Sprite = classDescriptions.Find(classId) is { } each ? SkinOf(each).descriptionData.Icon : null;
            card.SetAnimationState(classId == SelectedClassId ? 1 : 0);
        }

        if (classDescriptions.Find(SelectedClassId) is { } selected)
            main.SpawnModel(SkinOf(selected).subSkinReference).Forget();
        UpdateHeroInfo();
        cardsPanelUI.AnimationReplay();
    }

    private void UpdateHeroInfo()
    {
        if (classDescriptions.Find(SelectedClassId) is not { } description)
            return;

        (heroInfoPanelUI.nameText.Term, heroInfoPanelUI.description.Term) = (description.Name, description.Description);
        // Paired by position up to the shortest list, so an empty SelectedStats leaves the former
        // figures standing.
        foreach (
            var (line, look, stat) in heroInfoPanelUI.statsVisualData.Zip(
                description.statsDescriptionData,
                SelectedStats()
            )
        )
            (line.image.Sprite, line.text.Text) = (look.Icon, stat.value.ToString(CultureInfo.InvariantCulture));

        foreach (var (type, (icon, name, text), _) in description.skillDescriptionData)
            Array
                .Find(heroInfoPanelUI.SkillDescriprion, line => line.Identifier.Id == type.Id)
                ?.UpdateInfo(icon, name, text.GetFormattedString().Text);

        // Asks for a new layout; UpdateLateLocal performs it and clears the flag.
        isRebuildContentReady = true;
    }

    /// <summary>A tier or a level beyond the class's table shows the nearest one.</summary>
    private List<StatData> SelectedStats()
    {
        var classes = Owner.World.GetSingleComponent<ClassesConfigComponent>().classesData;
        if (!classes.TryGetValue(SelectedClassId, out var entry) || entry.equipData is not [_, ..] tiers)
            return [];

        // Tiers count from 1, the array from 0: of 3 tiers, tier 5 clamps to 3 and reads index 2,
        // while tier 0 reads index 0. The pattern above guarantees one tier, without which Clamp
        // would throw.
        var levels = tiers[Math.Clamp(NeededTierId, 1, tiers.Length) - 1];
        return levels[Math.Clamp((int)Hero.GetAmount(CountersMap.Step), 1, levels.Length) - 1].stats;
    }
}
