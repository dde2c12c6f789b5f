/*
 * Runs a stepped battle with a local hero and two foes of faction 1, and checks which foe carries
 * the auto-target tag, where a skill's resting stick is steered and when a target's ring shows.
 * The constructor spawns the three and brings up the targeting widget. Most tests then force the
 * touch scheme, change tags, positions or components, and let the host run before they read the
 * outcome, since the systems under test answer in the frames and not in the call. Steering is read
 * from the overheard UpdateSkillIndicator commands, marks from the world's tag filter. The ring
 * test forces no scheme and sets the tag on a gate itself.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content.Tests;

/// <summary>The targets that a touch screen marks, locks and steers the skills to, switched on in a running game.</summary>
public sealed class TouchTargetingTests : HeroFixture
{
    /// <summary>
    /// Reach given to the skills under test and the divisor of the expected directions: a foe 4 m
    /// off is pointed at with length 4 / 8 = 0.5.
    /// </summary>
    private const float Range = 8;
    private const string TargetingWidget = "Hud_Targeting";

    private readonly EntityRef hero;
    private readonly EntityRef near;
    private readonly EntityRef far;

    public TouchTargetingTests()
    {
        hero = SpawnLocal(Meadow);
        // At 2 m east against 4 m north, this foe wins whenever distance alone decides, and the
        // direction of a steered skill tells the two apart.
        near = SpawnRemote(Meadow + new Vector3(2, 0, 0), faction: 1);
        far = SpawnRemote(Meadow + new Vector3(0, 0, 4), faction: 1);
        // The pooled entity is filled from its catalogue container before Init, and the run after
        // it gives its systems frames before a test begins.
        var targeting = World.EntityPool.Pop(TargetingWidget);
        Assets.Get<EntityContainer>(TargetingWidget).FillEntity(targeting);
        targeting.Init();
        Host.RunFor(0.2f);
    }

    /// <summary>
    /// Each read takes a new snapshot of the filter, so it has to be read again after the host has
    /// run.
    /// </summary>
    private EntityRef[] Marked => [.. World.Filter(QMasks.AutoTargetTagComponent)];

    [Fact]
    public void Marks_and_the_phones_actions_come_with_touch_controls_and_go_with_the_mouse()
    {
        using var touch = new ForcedScheme(World);
        var actions = World.GetSingleComponent<InputActionsComponent>();
        // With no scheme forced yet there is neither mark nor action, so what appears below comes
        // from the switch to touch.
        Assert.Empty(Marked);
        Assert.Null(actions.GetInputAction(InputNames.SecondaryTouchContact));

        touch.Force(ForcedDeviceScheme.Mobile);
        Host.RunFor(0.2f);
        Assert.Equal([near], Marked);
        Assert.Equal(AutoTargetTagType.AutoTarget, near.GetAutoTargetTagComponent()!.Type);
        Assert.NotNull(actions.GetInputAction(InputNames.SecondaryTouchContact));

        touch.Force(ForcedDeviceScheme.Desktop);
        Host.RunFor(0.2f);
        Assert.Empty(Marked);
        Assert.Null(actions.GetInputAction(InputNames.SecondaryTouchContact));
    }

    [Fact]
    public void A_lock_outranks_the_nearer_foe_and_a_resting_stick_points_the_skill_at_it_until_it_is_aimed_by_hand()
    {
        using var touch = new ForcedScheme(World);
        touch.Force(ForcedDeviceScheme.Mobile);
        Give(SkillPrimary);
        var steered = Overhear<UpdateSkillIndicator>();

        far.GetOrAddComponent<TargetLockTagComponent>();
        Host.RunFor(0.2f);
        Assert.Equal([far], Marked);
        Assert.Equal(AutoTargetTagType.TargetLock, far.GetAutoTargetTagComponent()!.Type);

        // A zero direction stands for a stick at rest, which leaves the aim to the targeting.
        World.Command(new ShowSkillIndicator(SkillPrimary, Vector2.Zero));
        Host.Step();
        Assert.InRange(Vector2.Distance(steered[^1].Direction, new Vector2(0, 4 / Range)), 0, 0.01f);

        // Beyond the skill's reach it is pointed at as far as it goes.
        far.GetTransformComponent().Position = Meadow + new Vector3(0, 0, 12);
        Host.Step();
        // Unlimited, 12 / 8 would give a length of 1.5; it is held at 1.
        Assert.InRange(Vector2.Distance(steered[^1].Direction, new Vector2(0, 1)), 0, 0.01f);

        // Aimed by hand, the indicator is the player's again.
        World.Command(new UpdateSkillIndicator(SkillPrimary, new Vector2(1, 0)));
        // Counted after the test's own command, which is of the overheard type too, so only an
        // update sent in the frames that follow would raise the number.
        var count = steered.Count;
        Host.RunFor(0.1f);
        Assert.Equal(count, steered.Count);
    }

    [Fact]
    public void A_hidden_lock_is_kept_while_the_nearer_foe_is_marked_and_a_lock_out_of_reach_is_let_go()
    {
        using var touch = new ForcedScheme(World);
        touch.Force(ForcedDeviceScheme.Mobile);
        far.GetOrAddComponent<TargetLockTagComponent>();
        var sight = far.GetOrAddComponent<VisualHideComponent>().State;

        sight.CurrentValue = VisualHideState.IsHidden;
        Host.RunFor(0.2f);
        Assert.Equal([near], Marked);
        // Hiding the foe takes its mark but not its lock tag, which is why the mark returns to it
        // below without a new lock.
        Assert.True(far.ContainsMask<TargetLockTagComponent>());

        sight.CurrentValue = VisualHideState.IsShown;
        Host.RunFor(0.2f);
        Assert.Equal(AutoTargetTagType.TargetLock, Assert.Single(Marked).GetAutoTargetTagComponent()!.Type);
        Assert.Equal([far], Marked);

        // At 20 m the lock tag itself is removed, and the mark falls back to the nearer foe.
        far.GetTransformComponent().Position = Meadow + new Vector3(0, 0, 20);
        Host.RunFor(0.2f);
        Assert.False(far.ContainsMask<TargetLockTagComponent>());
        Assert.Equal([near], Marked);
    }

    public enum Steering
    {
        ToTheMark,
        BySearchInstead,
        IgnoringTheMarks,
    }

    [Theory]
    [InlineData(Steering.ToTheMark)]
    [InlineData(Steering.BySearchInstead)]
    [InlineData(Steering.IgnoringTheMarks)]
    public void A_skill_at_rest_goes_for_the_mark_or_leaves_it_to_its_own_search_or_looks_ahead(Steering steering)
    {
        using var touch = new ForcedScheme(World);
        touch.Force(ForcedDeviceScheme.Mobile);
        var skill = Give(SkillSecondary);
        // The component goes on the skill before its indicator is shown, as the steering is read
        // one step after that.
        if (steering == Steering.BySearchInstead)
            skill.GetOrAddComponent<UseFindTargetSystemInsteadAutoTargetComponent>();
        if (steering == Steering.IgnoringTheMarks)
            skill.GetOrAddComponent<AbilityIndicatorIgnoreAutoTargetTagComponent>();
        var steered = Overhear<UpdateSkillIndicator>();
        Host.RunFor(0.2f);

        World.Command(new ShowSkillIndicator(SkillSecondary, Vector2.Zero));
        Host.Step();

        // The mark 2 m east gives 2 / 8 = 0.25, a search of the skill's own leaves the direction
        // at zero, and a skill that ignores marks takes the hero's forward on the ground.
        var expected = steering switch
        {
            Steering.ToTheMark => new Vector2(2 / Range, 0),
            Steering.BySearchInstead => Vector2.Zero,
            _ => hero.WorldForward.XZ,
        };
        Assert.InRange(Vector2.Distance(steered[^1].Direction, expected), 0, 0.01f);
    }

    /// <summary>
    /// An automatic target's ring shows while the target's middle is within the basic attack's reach of the hero, on the
    /// ground, plus the ring's 0.6 m: 4 m here. A gate's face, 0.8 m nearer, does not count. A lock's ring shows at any
    /// distance.
    /// </summary>
    [Theory]
    [InlineData(AutoTargetTagType.AutoTarget, 4, true)]
    [InlineData(AutoTargetTagType.AutoTarget, 4.01f, false)]
    [InlineData(AutoTargetTagType.TargetLock, 12, true)]
    public void A_targets_ring_shows_while_its_middle_is_within_the_attacks_reach(
        AutoTargetTagType type,
        float metresAway,
        bool marked
    )
    {
        var attack = GiveAbility(hero, AttackWhite, range: 3.4f);
        attack.GetOrAddComponent<ProjectileBehaviorComponent>();
        World
            .GetSingleComponent<AbilityTargetIndicatorReferenceComponent>()
            .Owner.AddQovaSystem(new AbilityTargetIndicatorSystem());
        var gate = Raise("Building_Gate_Top_Faction1", Meadow + new Vector3(0, 0, -10));
        // The hero stands straight south of the gate's middle, so at 4 m his z lies at 4 less than
        // the gate's and the whole distance runs along one axis.
        var standing = PositionOf(gate) - metresAway * Vector3.UnitZ;
        (hero.GetTransformComponent().Position, hero.GetSyncTransformComponent().Position) = (standing, standing.XZ);

        gate.GetOrAddComponent<AutoTargetTagComponent>().Type = type;
        Host.RunFor(0.3f);

        // The cases differ by a centimetre, so a hero who had drifted would make the result below
        // meaningless.
        Assert.Equal(standing, PositionOf(hero));
        Assert.Equal(marked, ShownMarkers().Length == 1);
    }

    /// <summary>
    /// Inactive objects are searched too and then filtered by the whole hierarchy, so a marker
    /// under a switched-off parent does not count as shown.
    /// </summary>
    private AutoTargetIndicator[] ShownMarkers() =>
        [
            .. Host
                .Scenes.Roots.SelectMany(root => root.GetAllInChildren<AutoTargetIndicator>(includeInactive: true))
                .Where(marker => marker.SceneObject.ActiveInHierarchy),
        ];

    private EntityRef Give(int type) => GiveAbility(hero, type, Range);

    /// <summary>Switches the controls, and back to the device's own when done.</summary>
    private sealed class ForcedScheme(World world) : IDisposable
    {
        public void Force(ForcedDeviceScheme scheme) => Schemes.Force(world, scheme);

        public void Dispose() => Force(ForcedDeviceScheme.Undefined);
    }
}
