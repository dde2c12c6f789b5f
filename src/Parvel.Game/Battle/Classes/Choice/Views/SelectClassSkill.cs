namespace Components;

/// <summary>A skill's icon in the class choice, which describes the skill while it is pressed.</summary>
public sealed class SelectClassSkill : TooltipEmitter, IHaveActor
{
    /// <summary>The class choice screen.</summary>
    public EntityRef Actor { get; set; }

    /// <summary>Which of the class's skill descriptions it shows.</summary>
    public int SkillIndex { get; set; }

    public override bool GetTooltipData(out List<ITooltipData> data)
    {
        data = [];
        if (
            !Actor.TryGetSystem(out SelectClassUISystem screen)
            || Actor.World.GetSingleComponent<ClassDescriptionsComponent>().Find(screen.SelectedClassId)
                is not { } description
            || SkillIndex >= description.skillDescriptionData.Length
        )
            return false;

        var skill = description.skillDescriptionData[SkillIndex].descriptionData;
        // The description goes as its term: the tooltip's paragraph translates what it is given, so a text translated
        // here was looked up again as a term, a missing one, at every press.
        data =
        [
            new TooltipTitle(skill.Name),
            new TooltipDescription(null, skill.Description.GetFormattedString().Text ?? ""),
        ];
        return true;
    }
}
