namespace Components;

/// <summary>
/// Describes a teammate's hero under his name, as his card shows it, with its class below: all its skills and its stats. The class
/// alone would not say whose hero it is, as several may share one.
/// </summary>
public sealed class TeammateTooltip : CharacterTooltip
{
    /// <summary>The teammate's slot manager.</summary>
    public EntityRef Slot { get; set; }

    public override bool TryGetData(out List<ITooltipData>? data)
    {
        data = null;
        if (
            !Slot.TryGetQovaComponent(out OwnerComponent owner)
            || !Slot.World.TryGetEntityByID(owner.OwnerId, out var hero)
            || BaseClassOf(hero) is not { } heroClass
        )
            return false;

        ITooltipData[] title = (Slot.GetNicknameComponent()?.Name ?? hero.GetUIName()) is { Length: > 0 } name
            ? [new TooltipNameTitle(name), new TooltipDescription(null, heroClass.Name)]
            : [new TooltipTitle(heroClass.Name)];
        data = [.. title, .. heroClass.skillDescriptionData.Select(skill => Describe(skill, hero)), StatsOf(hero)];
        return true;
    }
}
