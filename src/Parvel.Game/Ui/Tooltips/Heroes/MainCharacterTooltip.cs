namespace Components;

/// <summary>Describes the local hero: its class, its passive skill and its stats.</summary>
public sealed class MainCharacterTooltip : CharacterTooltip
{
    public override bool TryGetData(out List<ITooltipData>? data)
    {
        data = null;
        // No local hero, or a class without a description, threw here; such a hover now shows no tooltip.
        if (!LazyMainCharacter.TryGet(out var hero) || BaseClassOf(hero) is not { } heroClass)
            return false;

        data = [new TooltipTitle(heroClass.Name), new TooltipDescription(null, heroClass.Description)];
        if (heroClass.TryGetSkillDataByID(AbilityTypeIdentifierMap.Peculiarity, out var passive))
            data.Add(Describe(passive, hero));
        data.Add(StatsOf(hero));
        return true;
    }
}
