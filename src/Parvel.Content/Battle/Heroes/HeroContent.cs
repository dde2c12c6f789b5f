/*
 * Sets up what the battle needs to show and steer heroes by adding components, systems and views
 * to named containers. Define is the entry point: what both kinds of hero share goes on Any, input
 * goes on Local, and battle-wide parts go on "GameLogic". The Classes table drives the per-class
 * half, where each row becomes a skin view, an equipment container and an entry in the default
 * abilities. HeroViews builds the body once for all classes and a skin for each look, so body and
 * skin are registered under separate keys.
 */
using static Parvel.PlayerAnimatorTriggers;
using Level = Components.QualitySettingsComponent.QualityLevel;

namespace Parvel.Content;

/// <summary>How heroes are shown and steered: the local one, the others, and each class's equipment.</summary>
public sealed class HeroContent : ContentModule
{
    /// <summary>The parent of both kinds of hero, where features add what every hero has.</summary>
    public const string Any = RoomContent.HeroBase;
    /// <summary>
    /// The hero steered on this machine; Define gives it the input and navigation systems that Any
    /// does not get here.
    /// </summary>
    public const string Local = RoomContent.OwnHero;
    public const string Remote = RoomContent.Hero;

    /// <summary>
    /// Shared by the hero's own size and each equipment's size, so the two stay equal when it
    /// changes.
    /// </summary>
    public const float Height = 2.2f;

    /// <summary>
    /// DefineEquipment and EquipmentNames both read this table, so a row added here reaches both.
    /// Row order is also the order in which equipment is appended to the default abilities. Names
    /// are written out because they don't follow from the class: the shaman's equipment is
    /// "Equip_Priest".
    /// </summary>
    private static readonly (int Class, string Equipment, HeroLook Look)[] Classes =
    [
        (ClassIdentifierMap.DefaultClass, "Equip_Farmer", HeroLooks.Farmer),
        (ClassIdentifierMap.WarriorClass, "Equip_Warrior", HeroLooks.Warrior),
        (ClassIdentifierMap.KnightClass, "Equip_Knight", HeroLooks.Knight),
        (ClassIdentifierMap.NinjaClass, "Equip_Ninja", HeroLooks.Ninja),
        (ClassIdentifierMap.SniperClass, "Equip_Sniper", HeroLooks.Sniper),
        (ClassIdentifierMap.ShamanClass, "Equip_Priest", HeroLooks.Shaman),
        (ClassIdentifierMap.EngineerClass, "Equip_Engineer", HeroLooks.Engineer),
        (ClassIdentifierMap.HarvesterClass, "Equip_Harvester", HeroLooks.Harvester),
    ];

    /// <summary>The container of each class's equipment.</summary>
    public static IEnumerable<string> EquipmentNames => Classes.Select(entry => entry.Equipment);

    // Other features adjust these containers.
    protected internal override int Order => -5;

    protected override void Define()
    {
        DefineMovement();
        DefineLooks();
        DefineEquipment();
        DefineBotSkins();

        // These are put on Local rather than Any, because a system on the parent would also run
        // for the heroes of other players.
        Container(Local)
            .System<CharacterInputFactorySystem>()
            .System<MovementCharacterSystem>()
            .System<PlaceEntityToNavGridSystem>();

        Container("GameLogic")
            .With<PCQuickCastComponent>()
            .With<FactionInfoGlobalComponent>(colors => (colors.Ally, colors.Enemy) = (Palette.Ally, Palette.Enemy))
            .System<SyncTransformGlobalSystem>()
            .System<SetCorrectPositionAfterOccupiedSystem>();
    }

    /// <summary>
    /// Works on the parent container, so one set of step, hit and death sounds covers local and
    /// remote heroes, all routed through the heroes' mixer.
    /// </summary>
    private void DefineMovement() =>
        Container(Any)
            .Sounds(
                ContainerAuthoring.SoundOf(
                    AudioTriggerIdentifierMap.Footstep,
                    AudioContent.Step,
                    AudioMixerIdentifierMap.HeroesMixer
                ),
                ContainerAuthoring.SoundOf(
                    AudioTriggerIdentifierMap.Damage,
                    AudioContent.Hit,
                    AudioMixerIdentifierMap.HeroesMixer
                ),
                ContainerAuthoring.SoundOf(
                    AudioTriggerIdentifierMap.Death,
                    AudioContent.Death,
                    AudioMixerIdentifierMap.HeroesMixer
                )
            )
            .System<CharacterSoundsSystem>()
            .With<MoveSpeedComponent>()
            .With<RotationSpeedComponent>()
            .With<CharacterVisualRotationsInfoComponent>()
            .System<NetworkMovementLocalSystem>();

    /// <summary>
    /// The width is the body collider's diameter, 2 * 0.5 = 1, so a change to HeroViews.Radius
    /// alters both together. The fake shadow carries a predicate that holds only while the hero
    /// lacks DeathTagComponent.
    /// </summary>
    private void DefineLooks() =>
        Container(Any)
            .Shown(View("Hero", HeroViews.Body))
            .With<SizeComponent>(size => (size.Width, size.Height) = (2 * HeroViews.Radius, Height))
            .With<AnimationAndVisualStateComponent>()
            .With<CharacterAnimationComponent>()
            .With(new FakeShadowComponentBluePrint { Predicate = When.Lacks<DeathTagComponent>() })
            .With<CustomQualitySettingsComponent>(shadows =>
            {
                // Keys are quality levels cast to int. This table and the next must mirror each
                // other: at EXTRA_LOW and LOW the fake shadow is on and the real one off.
                shadows.fakeShadowSettingsReactions = new()
                {
                    reactions = { [(int)Level.EXTRA_LOW] = true, [(int)Level.LOW] = true },
                };
                // Levels not listed fall back to defaultState, so real shadows stay on at every
                // level except the two named here.
                shadows.realShadowSettingsReactions = new()
                {
                    defaultState = true,
                    reactions = { [(int)Level.EXTRA_LOW] = false, [(int)Level.LOW] = false },
                };
            })
            .System<CharacterAnimationSystem>()
            .System<CharacterAnimationEventsSystem>()
            .System<CharacterShakeSystem>()
            .System<CharacterGoodsReactSystem>()
            .System<ColorEntitySystem>()
            .System<RealShadowsSystem>()
            .System<FakeShadowsSystem>()
            .System<CharacterCustomQualitySettingsSystem>()
            .System<EquipmentVisualSystem>();

    /// <summary>
    /// The holder is added inside the edit callback because that is where the class descriptions
    /// are at hand. Bots thus draw on the same descriptions as the configs, with no second list to
    /// maintain.
    /// </summary>
    private void DefineBotSkins() =>
        Container("Configs")
            .Edit<ClassDescriptionsComponentBluePrint>(classes =>
                Container(RoomContent.Services)
                    .With(new BotsRandomSkinsHolderComponentBluePrint { Classes = classes.Descriptions })
            );

    private void DefineEquipment()
    {
        // Each pass has its own variables, so the lambdas below capture their own look and
        // equipment even if they run after the loop has ended.
        foreach (var (heroClass, name, look) in Classes)
        {
            // The skin is registered as a factory under the key derived from the look's name, so
            // two looks with the same name would share a key. look.Model is first read when the
            // factory runs, which is when the meshes are built.
            View(HeroViews.SkinKey(look), () => HeroViews.Skin(look.Model));
            var equipment = Equipment(name)
                .With(new ClassIdComponentBluePrint { Class = heroClass })
                .With<SizeComponent>(size => (size.Width, size.Height) = (2 * HeroViews.Radius, Height))
                .With(
                    new AnimationsComponentBluePrint
                    {
                        controller = look.Animator,
                        animationTrigger = [WhiteAttack, PrimarySkill, SecondarySkill, Ultimate, ChopHorizontal],
                    }
                );
            // The spread builds a new list from the present entries plus this one, so each row
            // extends the defaults instead of replacing those added earlier.
            Container("GameLogic")
                .Edit<EquipmentAbilitiesGlobalComponentBluePrint>(all =>
                    all.DefaultAbilities = [.. all.DefaultAbilities, equipment]
                );
        }
    }
}
