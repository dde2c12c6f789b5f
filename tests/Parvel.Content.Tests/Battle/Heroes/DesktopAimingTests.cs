/*
 * Feeds mouse and keyboard input to a local hero and checks which ability commands reach the
 * world. The constructor swaps the hero's abilities for four bare ones, turns quick cast off and
 * points the mouse four metres east of the hero, so every test starts from that state. The tests
 * then press through Input.Devices, let the host run and read lists that Overhear keeps filling as
 * frames pass.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content.Tests;

public sealed class DesktopAimingTests : HeroFixture
{
    private const float Range = 8;

    private readonly EntityRef hero;
    private readonly List<ExecuteAbilityClientCommand> executed;

    public DesktopAimingTests()
    {
        hero = SpawnLocal(Meadow);
        // With the old holder gone, GiveAbility creates an empty one, so only the four abilities
        // given here can fire.
        hero.RemoveQovaComponent<AbilitiesHolderComponent>();
        Give(AttackWhite);
        Give(SkillPrimary);
        Give(SkillSecondary).GetOrAddComponent<TargetedAbilityTagComponent>().isSelf = true;
        // The negated Always never holds, so the ultimate is refused each time its key is pressed.
        Give(SkillUltimate).GetOrAddComponent<AbilityPredicateComponent>().AbilityPredicates.Predicates =
        [
            When.Not(When.Always).GetPredicate(),
        ];
        World.Command(new ChangeQuickCastStateCommand(false));
        executed = Overhear<ExecuteAbilityClientCommand>();
        // The camera has to settle before PointAt projects through it, or the mouse would land on
        // another spot of the ground.
        Host.RunFor(1.5f);
        PointAt(Range / 2);
    }

    /// <summary>
    /// The direction is the distance as a share of the range, capped at one: 4 of 8 metres gives
    /// 0.5, while 10 of 8 gives 1 and not 1.25.
    /// </summary>
    [Theory]
    [InlineData(Range / 2, 0.5f)]
    [InlineData(Range + 2, 1)]
    public void A_held_click_attacks_toward_the_mouse_in_every_frame(float distance, float share)
    {
        PointAt(distance);

        Input.Devices.Press(MouseButton.Left);
        // Five frames at 60 a second must give five attacks, and the 0.2 seconds after the release
        // must add none.
        Host.RunFor(5 / 60f);
        Input.Devices.Release(MouseButton.Left);
        Host.RunFor(0.2f);

        Assert.Equal(5, executed.Count);
        Assert.All(
            executed,
            attack =>
                Assert.True(attack.Type == AttackWhite && Vector2.Distance(attack.Direction, new(share, 0)) < 0.01f)
        );
    }

    [Fact]
    public void An_aimed_skill_fires_on_the_first_click_after_its_key_is_up_and_that_click_does_not_attack()
    {
        var (shown, hidden) = (Overhear<ShowSkillIndicator>(), Overhear<HideSkillIndicator>());

        Input.Devices.Press(Key.Q);
        Host.Step();
        // A click while the key is still down is swallowed: it neither fires the skill nor
        // attacks.
        Click();
        Input.Devices.Release(Key.Q);
        Host.RunFor(0.1f);
        Assert.Empty(executed);

        Click();
        Assert.Equal(SkillPrimary, Assert.Single(executed).Type);
        Assert.Equal(SkillPrimary, Assert.Single(shown).SkillId);
        Assert.Equal(SkillPrimary, hidden[^1].SkillId);
    }

    /// <summary>
    /// Q fires at once because quick cast is on, E because its ability is marked isSelf although
    /// quick cast is off.
    /// </summary>
    [Theory]
    [InlineData(Key.Q, true, SkillPrimary)]
    [InlineData(Key.E, false, SkillSecondary)]
    public void Quick_cast_and_skills_on_oneself_need_no_click(Key key, bool quickCast, int skill)
    {
        World.Command(new ChangeQuickCastStateCommand(quickCast));

        HoldFor(0.1f, key);

        Assert.Equal(skill, Assert.Single(executed).Type);
        Assert.False(hero.ContainsMask<PCPressedAimingComponent>());
    }

    [Fact]
    public void Aiming_ends_on_a_cancel_on_a_refused_skill_and_when_input_is_paused()
    {
        var rejected = Overhear<InputRejectedCommand>();
        // The pause must stay last, since nothing lifts it again and the next round could not
        // start aiming.
        Action[] interruptions =
        [
            () => Click(MouseButton.Right),
            () => HoldFor(0.1f, Key.R),
            () => hero.GetInputListenerTagComponent().IsPaused = true,
        ];

        foreach (var interrupt in interruptions)
        {
            HoldFor(0.1f, Key.Q);
            Assert.Equal(SkillPrimary, hero.GetPCIndicatorsComponent().SkillId);
            interrupt();
            Host.Step();
            Assert.Equal(0, hero.GetPCIndicatorsComponent().SkillId);
        }

        Assert.Empty(executed);
        Assert.True(Assert.Single(rejected).Context.IsUltimateSkill());
    }

    [Fact]
    public void A_click_on_the_hud_does_not_attack()
    {
        Ui.UiRoot(Ui.Panel().Fill()).Spawn();
        Host.Step();

        Click();

        Assert.Empty(executed);
    }

    [Fact]
    public void Forcing_the_device_again_leaves_one_set_of_input_systems()
    {
        // A second set of input systems would answer the same key press too and make two commands.
        // Quick cast lets the key alone fire, so the count is easy to read.
        World.Command(new UpdateForcedPlatformCommand());
        World.Command(new UpdateForcedPlatformCommand());
        World.Command(new ChangeQuickCastStateCommand(true));

        HoldFor(0.1f, Key.Q);

        Assert.Single(executed);
    }

    private EntityRef Give(int type) => GiveAbility(hero, type, Range);

    /// <summary>
    /// Converts a point on the ground into screen pixels through the current camera, then steps
    /// once so that the input systems see the new mouse position.
    /// </summary>
    private void PointAt(float metresEast)
    {
        var point = Camera.Main!.WorldToScreen(Meadow + Vector3.UnitX * metresEast);
        Input.Devices.MoveMouse(new Vector2(point.X, point.Y));
        Host.Step();
    }

    private void Click(MouseButton button = MouseButton.Left)
    {
        Input.Devices.Press(button);
        Host.RunFor(0.1f);
        Input.Devices.Release(button);
        Host.RunFor(0.1f);
    }
}
