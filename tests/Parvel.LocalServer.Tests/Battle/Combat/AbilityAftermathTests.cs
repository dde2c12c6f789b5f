/*
 * Checks two abilities whose effect reaches past the usual cooldown rules: a refresh that frees
 * its user's other skills, and a keg's last act as it falls. Both are fixtures from the combined
 * catalogue, added to their user by hand. The inbox is cleared after the set-up, so that what the
 * client receives comes from the tested step alone.
 */
using static Parvel.LocalServer.Tests.RuleFixtures;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class AbilityAftermathTests : CombatRig
{
    public AbilityAftermathTests() => Spar(ClassIdentifierMap.WarriorClass);

    protected override AssetCatalogue Catalogue => Combined;

    [Fact]
    public void A_refresh_ends_the_cooldowns_of_the_users_other_abilities_and_starts_its_own()
    {
        var refresh = Match.Create(Refresh);
        Assert.True(Hero.TryGetSystem(out AbilitiesSystem abilities));
        abilities.AddAbility(refresh);
        // Puts the skills on cooldown without using them, so that there is something for the
        // refresh to end.
        foreach (var type in Skills)
            CooldownUtilities.ResetCooldown(AbilityOf(Hero, type));
        Me.Inbox.Clear();

        Assert.True(Match.Rule<AbilityRule>().TryUse(refresh, Vector2.Zero));
        Tick();

        Assert.All(Skills, type => Assert.False(AbilityOf(Hero, type).ContainsMask<OnCoolDownTagComponent>()));
        Assert.True(refresh.ContainsMask<OnCoolDownTagComponent>());
        var told = Me.Received<CounterUpdated>().Where(update => update.CounterId == CountersMap.Cooldown);
        // One cooldown update for each freed skill and none for the refresh itself. Both lists are
        // sorted because the order of sending does not matter.
        Assert.Equal(
            Skills.Select(type => AbilityOf(Hero, type).GUID).Order(),
            told.Select(update => update.Owner).Order()
        );
    }

    [Fact]
    public void A_keg_that_acts_as_it_falls_uses_its_ability_though_it_is_on_cooldown()
    {
        var keg = Match.Spawn(Keg, Hero.Spot with { X = Hero.Position.X - 3 }, faction: 1);
        Assert.True(keg.TryGetSystem(out AbilitiesSystem abilities));
        abilities.AddAbility(Match.Create(LastAct));
        // With the cooldown running, an ordinary use would be refused, so a notification can come
        // only from the fall.
        CooldownUtilities.ResetCooldown(AbilityOf(keg, SkillPrimary));
        Tick();
        Me.Inbox.Clear();

        // The first 50 leaves the keg standing and must set nothing off; the second fells it.
        Match.Rule<DamageRule>().Damage(keg, 50);
        Tick();
        Assert.Empty(Me.Received<AbilityNotificationCommand>());

        Match.Rule<DamageRule>().Damage(keg, 50);
        Tick();
        Assert.Equal(keg.GUID, Assert.Single(Me.Received<AbilityNotificationCommand>()).Sender);
    }
}
