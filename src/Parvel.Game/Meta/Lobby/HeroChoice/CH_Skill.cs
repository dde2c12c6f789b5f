namespace Components;

/// <summary>A skill of the hero that is looked at, described while it is pressed.</summary>
public sealed class CH_Skill : Behaviour, IPointerDown, IPointerUp, IPointerExit
{
    public bool isPress;

    /// <summary>The skill's position on the screen, from 1: which of the class's skill descriptions it shows.</summary>
    public int SkillIndex { get; set; }

    private ChoiceHeroesComponent? choiceHeroesInfo;
    private ClassDescriptionsComponent? classDescriptions;

    private static World World => ClientWorldManager.World;

    public void OnPointerDown(PointerEvent pointer)
    {
        isPress = true;
        World.Debug.Log("Pointer Enter");
        choiceHeroesInfo ??= World.GetSingleComponent<ChoiceHeroesComponent>();
        classDescriptions ??= World.GetSingleComponent<ClassDescriptionsComponent>();
        // A class without a description, or with fewer skills than this line's place, would throw here.
        if (
            choiceHeroesInfo is null
            || classDescriptions?.Find(choiceHeroesInfo.currentClassIdentifier) is not { } description
            || SkillIndex >= description.skillDescriptionData.Length
        )
            return;

        var skill = description.skillDescriptionData[SkillIndex].descriptionData;
        World.Command(
            new TooltipActionCommand(
                true,
                [
                    new TooltipTitle(skill.Name),
                    new TooltipDescription(null, skill.Description.GetFormattedString().Text ?? ""),
                ]
            )
        );
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnPointerExit(PointerEvent pointer) => Release();

    private void Release()
    {
        if (!isPress)
            return;

        isPress = false;
        World.Debug.Log("Pointer Exit");
        World.Command(new TooltipActionCommand(false));
    }
}
