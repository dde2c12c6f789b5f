namespace Components;

/// <summary>Describes a teammate's hero: its class, all its skills and its stats.</summary>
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
            // A class without a description threw as well; it shows no tooltip, like a card without a hero.
            return false;

        data =
        [
            new TooltipTitle(heroClass.Name),
            .. heroClass.skillDescriptionData.Select(skill => Describe(skill, hero)),
            StatsOf(hero),
        ];
        return true;
    }
}
