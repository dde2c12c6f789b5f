using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

/// <summary>The ability bar and the context buttons of a desktop.</summary>
public sealed class ControlsJourneys : Journey
{
    [Journey]
    public void TheBarShowsWhatEachAbilityIsUpTo()
    {
        ReachBattle("Ada", "--class", "Ninja", "--class-tier", "2", "--sparring");
        See("ability-ninja-attack", "ability-ninja-primary", "ability-ninja-secondary", "ability-ninja-ultimate");
        See("LMB", "Q", "E", "R");
        Picture("controls-bar");

        Hover("ability-ninja-secondary");
        See("Shuriken");
        Picture("controls-tooltip");

        Click("ability-ninja-secondary");
        SeeNo("Shuriken");
        Until(() => Hero.ContainsMask<PCPressedAimingComponent>());
        ClickAt(Screen.Size / 2 + new Vector2(100, 0));
        Until(() => IsCoolingDown(SkillSecondary));
        Picture("controls-cooldown");

        Hover("info");
        Hold(MouseButton.Left);
        See("Twin Blades", "Shadow Dash", "Smoke Bomb", "Vanish");
        Picture("controls-descriptions");
        Release(MouseButton.Left);
        SeeNo("Vanish");
    }
}
