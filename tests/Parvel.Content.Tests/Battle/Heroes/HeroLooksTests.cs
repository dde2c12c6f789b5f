/*
 * Checks what a hero looks like: model, colour, weapon, chest direction, reaction to blows, shadow
 * and the glow of low health. The tests change the entity by components, commands or counters and
 * read the result from its view. TintOf and Glow read the material, and Hurt sets the health that
 * the glow depends on.
 */
using static Parvel.PlayerAnimatorTriggers;

namespace Parvel.Content.Tests;

public sealed class HeroLooksTests : HeroFixture
{
    [Fact]
    public void A_new_class_brings_its_model_and_clips_in_the_sides_colour()
    {
        // The enemy has faction 0 and is spawned before the local hero of faction 1. Colours
        // therefore have to follow the side relative to the local hero, not the faction's number
        // or the order of arrival.
        var enemy = SpawnRemote(Meadow, faction: 0);
        var hero = SpawnLocal(Meadow, faction: 1);
        Assert.Equal((Palette.Ally, Palette.Enemy), (TintOf(hero), TintOf(enemy)));

        var classes = enemy.GetClassInfoComponent();
        // Two changes of class follow each other without a frame between them. The single model
        // found below shows that only the last choice remains, with nothing left over from the
        // first.
        foreach (var heroClass in (int[])[ClassIdentifierMap.NinjaClass, ClassIdentifierMap.KnightClass])
        {
            classes.ReplaceClass(heroClass, ClassTierIdentifierMap.ClassTier_0);
            classes.AfterSync();
        }

        Host.RunFor(0.2f);
        enemy.View.TryGetComponents<CharacterMonoComponent>(out var models);
        Assert.Contains("Knight", Assert.Single(models).SceneObject.Name);
        Assert.Same(HeroLooks.Knight.Animator, enemy.RequireView<Animator>().Controller);
        Assert.Equal(Palette.Enemy, TintOf(enemy));
        Assert.Contains("Farmer", hero.RequireView<CharacterMonoComponent>().SceneObject.Name);
    }

    [Fact]
    public void A_move_is_fitted_to_its_time_and_returns_to_the_stance_that_it_interrupts()
    {
        var hero = SpawnLocal(Meadow);
        var (animator, weapon) = (hero.RequireView<Animator>(), hero.RequireView<CharacterMonoComponent>().Weapons[0]);

        hero.GetOrAddComponent<HasGoodsTagComponent>();
        Host.RunFor(0.5f);
        // Carrying goods hides the weapon; the skill below brings it out again at once, before any
        // frame runs.
        Assert.False(weapon.ActiveSelf);

        hero.Command(new AnimationSetCommand(PrimarySkill, AnimationCommandType.PlayOnce, TargetPlayTime: 0.25f));
        Assert.True(weapon.ActiveSelf);
        Assert.Equal((int)CarryLocomotion, animator.GetInt("Action"));
        // Clip length over wanted time: a clip of 1 second would play at speed 4 to fit into 0.25
        // seconds.
        Assert.Equal(animator.NextClip()!.Length / 0.25f, animator.GetFloat("SpeedAttack"));

        hero.RemoveQovaComponent<HasGoodsTagComponent>();
        Assert.Equal(0, animator.GetInt("Action"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_chest_turns_to_an_attack_and_back(bool isLocal)
    {
        var hero = isLocal ? SpawnLocal(Meadow) : SpawnRemote(Meadow);
        var chest = hero.View!.SceneObject.FindDescendant(HeroBones.Chest)!;
        // Holding W makes the local hero walk toward yaw 0, so the checks can tell the chest,
        // which turns to 45 degrees for the direction (1, 1), from the body, which must stay at 0.
        Input.Devices.Press(Key.W);
        Host.RunFor(0.2f);

        hero.Command(new SetRotationToDirectionCommand(Vector2.One));
        Host.RunFor(0.3f);
        // DeltaAngle gives a signed difference, so a yaw of 359 counts as -1 and not as nearly a
        // full turn.
        Assert.Equal(45, Maths.DeltaAngle(0, chest.Forward.Yaw), 15f);
        Assert.Equal(0, Maths.DeltaAngle(0, hero.GetTransformComponent().Forward.Yaw), 1f);

        Host.RunFor(1);
        Assert.Equal(0, Maths.DeltaAngle(0, chest.Forward.Yaw), 15f);
    }

    /// <summary>A blow from right where the hero stands knocks it toward -x; one from a hair away, away from that.</summary>
    [Theory]
    [InlineData(1f, 0, 1)]
    [InlineData(4e-6f, 0, 1)]
    [InlineData(0, -1, 0)]
    public void A_blow_knocks_the_model_away_and_flashes_it_for_a_moment(float behind, float awayX, float awayZ)
    {
        var hero = SpawnRemote(Meadow);
        var model = hero.RequireView<CharacterMonoComponent>();

        // The source lies behind the hero on Z. At 4e-6 metres its squared length is only about
        // 1.6e-11, yet it must still give a full push toward +Z; only a distance of exactly 0
        // falls back to -X. Meadow's Z is 0, so the tiny offset is not lost in rounding.
        World.NetworkCommand(
            new SyncDamageCommand(hero.GUID, Guid.Empty, Meadow - behind * Vector3.UnitZ, ShakePower: 1),
            FromServer
        );
        Host.RunFor(0.05f);
        Assert.True(Vector3.Dot(model.SceneObject.Position - Meadow, new Vector3(awayX, 0, awayZ)) > 0.1f);
        // Hit rests at 1 and drops during the flash, so a low value means that the flash is
        // showing.
        Assert.True(model.Renderer.Material.GetFloat(MaterialProperty.Hit) < 0.5f);

        Host.RunFor(0.5f);
        Assert.Equal(Meadow, model.SceneObject.Position);
        Assert.Equal(1, model.Renderer.Material.GetFloat(MaterialProperty.Hit));
    }

    /// <summary>
    /// Quality 1 shows the fake shadow and quality 3 the cast one. Both are checked each time, so
    /// having two shadows or none fails.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void A_hero_has_one_kind_of_shadow_at_each_quality(int qualityIndex, bool isFake)
    {
        var hero = SpawnRemote(Meadow);

        World.Command(new ChangeQualityIndexCommand(qualityIndex));
        Host.Step();

        Assert.Equal(isFake, hero.RequireView<FakeShadowView>().shadow.ActiveSelf);
        Assert.Equal(!isFake, hero.RequireView<CharacterMonoComponent>().Renderer.CastShadows);
    }

    [Fact]
    public void A_fake_shadow_shows_while_its_hero_lives_and_its_predicate_holds()
    {
        var hero = SpawnRemote(Meadow);
        var shadow = hero.RequireView<FakeShadowView>().shadow;
        bool After(Action change)
        {
            change();
            Host.Step();
            return shadow.ActiveSelf;
        }

        // Each line builds on the state left by the one before. The shadow comes back when the
        // death tag goes, without a second enable command, so the enabling outlasts the death.
        Assert.False(After(() => { }));
        Assert.True(After(() => hero.Command(new EnableFakeShadowCommand())));
        Assert.False(After(() => hero.AddQovaComponent(new DeathTagComponent())));
        Assert.True(After(() => hero.RemoveQovaComponent<DeathTagComponent>()));
        Assert.False(After(() => hero.Command(new DisableFakeShadowCommand())));
    }

    private static Color TintOf(EntityRef hero) =>
        hero.RequireView<CharacterMonoComponent>().Renderer.Material.GetColor(MaterialProperty.Tint);

    [Fact]
    public void A_hero_that_can_explode_glows_once_its_health_is_low_and_stops_when_it_is_healed()
    {
        var hero = SpawnRemote(Meadow, faction: 1);
        // Hurt just as much but without CanExplodeComponent, this hero shows that low health alone
        // does not glow.
        var plain = SpawnRemote(Meadow + new Vector3(3, 0, 0), faction: 1);
        hero.AddQovaComponent(World.CreateComponent<CanExplodeComponent>());
        Host.RunFor(0.2f);

        Hurt(hero, 0.15f);
        Hurt(plain, 0.15f);
        Assert.True(Glow(hero, 1) > 0.2f);
        Assert.Equal(0, Glow(plain, 1));

        Hurt(hero, 0.9f);
        Host.Step();
        Assert.Equal(0, Glow(hero, 0.5f));
    }

    [Fact]
    public void A_hero_that_puts_its_explosives_down_no_longer_has_its_health_shown()
    {
        var hero = SpawnRemote(Meadow, faction: 1);
        hero.AddQovaComponent(World.CreateComponent<CanExplodeComponent>());
        Host.RunFor(0.2f);
        Hurt(hero, 0.15f);
        Assert.True(Glow(hero, 1) > 0.2f);

        // The component must go before the healing. In the opposite order the healing would end
        // the glow, as in the test above.
        hero.RemoveQovaComponent<CanExplodeComponent>();
        Hurt(hero, 0.9f);
        Host.Step();
        Assert.True(Glow(hero, 1) > 0.2f, "the glow of its last low health stays");
    }

    /// <summary>
    /// Runs the host for about the given time and returns the brightest sample, one every 0.05
    /// seconds, because a single reading could catch a changing glow at a dim moment. A result of 0
    /// means that no sample rose above 0.
    /// </summary>
    private float Glow(EntityRef hero, float seconds)
    {
        var highlighting = hero.RequireView<CharacterHighlighting>();
        var brightest = 0f;
        for (var elapsed = 0f; elapsed < seconds; elapsed += 0.05f)
        {
            Host.RunFor(0.05f);
            brightest = MathF.Max(brightest, highlighting.meshRenderer!.Material.GetFloat(MaterialProperty.Fresnel));
        }
        return brightest;
    }

    /// <summary>
    /// Sets health to a share of its modified maximum instead of subtracting, so a call with 0.9
    /// after one with 0.15 heals.
    /// </summary>
    private static void Hurt(EntityRef hero, float share)
    {
        var counters = hero.GetCounterCollectionComponent();
        counters.Set(CountersMap.Health, counters.GetModifiedMaxValue(CountersMap.Health) * share);
    }
}
