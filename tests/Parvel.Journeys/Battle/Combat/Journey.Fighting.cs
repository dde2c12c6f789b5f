using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

public abstract partial class Journey
{
    /// <summary>The nearest hero of the other side.</summary>
    protected static EntityRef Opponent =>
        World
            .Filter(QMasks.CharacterTagComponent)
            .Where(other => !other.EqualByFaction(Hero))
            .MinBy(other => Vector3.Distance(PositionOf(other), HeroPosition));

    /// <summary>The names of the other heroes on the player's side, or on the other side. Bots are named anew each match.</summary>
    protected static List<string> NamesOf(bool teammates) =>
        [
            .. World
                .Filter(QMasks.CharacterTagComponent)
                .Where(other => other != Hero && other.EqualByFaction(Hero) == teammates)
                .Select(other => other.GetNicknameComponent()?.Name)
                .OfType<string>()
                .Where(name => name != ""),
        ];

    protected static float HealthOf(EntityRef entity) => entity.GetAmount(CountersMap.Health);

    /// <summary>Whether a number of damage or healing rises over the entity's plate, where the player sees it.</summary>
    protected static bool ShowsANumber(EntityRef entity) =>
        entity.TryGetSystem(out EntityWidgetSystem widgets)
        && widgets.Widget.View?.SceneObject is { } widget
        && widget.GetAllInChildren<EntityWidgetDamageIndicator>().Any(number => IsOnScreen(number.damageText));

    /// <summary>How white a blow has flashed the character, from 0 at rest to 1.</summary>
    protected static float FlashOn(EntityRef character) =>
        1
        - (
            character
                .View?.SceneObject.GetInChildren<CharacterEffects>()
                ?.meshRenderer?.Material.GetFloat(MaterialProperty.Hit, 1)
            ?? 1
        );

    /// <summary>A flash that a player sees plainly: it peaks at three quarters for a few frames only.</summary>
    protected const float PlainFlash = 0.5f;

    private static bool IsOnScreen(Label label) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(label.Rect.ScreenRect.Center) && label.PlainText != "";

    protected static bool IsCoolingDown(int abilityType) =>
        Hero.TryGetAbility(abilityType, out var ability) && ability.ContainsMask<OnCoolDownTagComponent>();

    protected static Key KeyOf(int skill) =>
        skill switch
        {
            SkillPrimary => Key.Q,
            SkillSecondary => Key.E,
            _ => Key.R,
        };

    private static bool IsCharged =>
        Hero.GetAmount(CountersMap.UltimateCooldownCurrent) >= Hero.GetAmount(CountersMap.UltimateCooldownMax);

    /// <summary>Uses the attack or a skill at a place, as a player without quick cast does.</summary>
    protected void Use(int abilityType, Vector3 place)
    {
        // An ultimate cools down for a mere second, which a slow frame can pass over; its spent charge lasts.
        var spends = abilityType == SkillUltimate && IsCharged;
        AimAt(place);
        if (abilityType != AttackWhite)
            Press(KeyOf(abilityType));

        NextFrame();
        AimAt(place);
        if (abilityType == AttackWhite || Hero.ContainsMask<PCPressedAimingComponent>())
            Hold(MouseButton.Left);

        // The camera may still be catching up with the hero.
        Until(
            () =>
            {
                AimAt(place);
                return IsCoolingDown(abilityType) || (spends && !IsCharged);
            },
            "the ability is used"
        );
        Release(MouseButton.Left);
    }
}
