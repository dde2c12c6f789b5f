/*
 * Drives battles against a sparring opponent or a second player and checks shots, aiming, death,
 * victory and what a long fight leaves behind. Journeys that need a link, a setting or a rival of
 * their own call StartServer first and then make their way into battle; the others hand their
 * options to ReachBattle. From there the input goes through mouse and keys, and Until waits for
 * the world to change before an outcome is asserted.
 */
using Parvel.Content;
using TestSupport;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

public sealed class CombatJourneys : Journey
{
    // 150 ms there and back.
    private static readonly LinkConditions SlowLine = new(DelayMs: 75);

    /// <summary>
    /// Queried anew on each read. Clouds of smoke carry the projectile tag too, so when a ninja
    /// fights this is not a list of shots alone.
    /// </summary>
    private static List<EntityRef> Projectiles => [.. World.Filter(QMasks.ProjectileTagComponent)];

    private static List<AbilityIndicatorMonoComponent> Indicators =>
        [.. Scenes.FindAll<AbilityIndicatorMonoComponent>().Where(each => each.ActiveSelf)];

    [Journey]
    public void AShotAppearsAtOnceAndOnlyOnceOverASlowLine()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "0", "--sparring", "--class", "Shaman"]);
        UseLink(LinkConditions.Perfect).Battles = SlowLine;
        ReachBattle();
        var health = HealthOf(Opponent);

        // The first shot of a battle has its view to load.
        Use(AttackWhite, PositionOf(Opponent));
        // Waiting for the cooldown as well as the hit leaves the attack ready for the next use.
        Until(() => HealthOf(Opponent) < health && !IsCoolingDown(AttackWhite));
        var perShot = health - HealthOf(Opponent);

        Use(AttackWhite, PositionOf(Opponent));
        var seen = Projectiles.Select(shot => shot.GUID).ToHashSet();
        // There is no wait here: the shot must already be flying when Use returns. Shots are told
        // apart by GUID, so a second one for the same use would bring the set to two.
        Assert.Single(seen);
        Until(() =>
        {
            // Adding the shots at each poll catches a double that lives only briefly and would be
            // gone by the final count.
            seen.UnionWith(Projectiles.Select(shot => shot.GUID));
            return !IsCoolingDown(AttackWhite);
        });
        Assert.Equal((1, 0, health - 2 * perShot), (seen.Count, Projectiles.Count, HealthOf(Opponent)));

        // A held button is never refused.
        Hold(MouseButton.Left);
        // Two shots have landed already, so seven in all means five more within 4.5 seconds, or
        // 0.9 seconds a shot.
        Until(() => HealthOf(Opponent) <= health - 7 * perShot, seconds: 4.5);
    }

    [Journey]
    public void ANinjasCloudOutlastsTheRevealOfItsOwnThrowOverASlowLine()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "0", "--sparring", "--class", "Ninja"]);
        UseLink(LinkConditions.Perfect).Battles = SlowLine;
        ReachBattle();

        // Throwing the bomb reveals the ninja for a moment, and a revealed ninja's cloud ends.
        Use(SkillUltimate, HeroPosition);
        Until(() => Hero.ContainsMask<DeclassifiedTagComponent>(), "the throw reveals the ninja");
        // The reveal is awaited first, since this condition could otherwise hold before it had
        // come, and the cloud would not have been put to the test.
        Until(
            () => Hero.ContainsMask<InSmokeTagComponent>() && !Hero.ContainsMask<DeclassifiedTagComponent>(),
            "the ninja hides in its cloud"
        );
        // An ended cloud would give 0 here, and a second one shown for the same throw would give
        // 2.
        Assert.Equal(1, Projectiles.Count(cloud => cloud.ContainsMask<SmokeTagComponent>() && IsShown(cloud)));
        Picture("ninja-cloud-over-a-slow-line");
    }

    private static bool IsShown(EntityRef entity) => entity.View?.SceneObject.ActiveInHierarchy == true;

    /// <summary>A shot that the server refuses flies out as it was predicted, and hurts nobody.</summary>
    [Journey]
    public void ARefusedShotHurtsNobody()
    {
        ReachBattle("Robin", "--sparring", "--class", "Sniper");
        var health = HealthOf(Opponent);

        // The server counts this as a use, of which the client knows nothing.
        World.Connections.SendCommandToServer(
            new AbilityNonTargetNetworkCommand(Hero.GUID, SkillPrimary, -Vector2.UnitX, HeroPosition.XZ)
        );
        Until(() => Hero.ContainsMask<DeclassifiedTagComponent>(), "the server has answered");
        NextFrame();
        Use(SkillPrimary, PositionOf(Opponent));

        // Health is compared only after this wait, not straight after the use, when a shot still
        // in flight would have hurt nobody yet.
        Until(() => Hero.TryGetAbility(SkillPrimary, out var skill) && skill.GetAmount(CountersMap.Cooldown) < 6);
        Assert.Equal(health, HealthOf(Opponent));
    }

    [Journey]
    public void ASkillIsAimedCancelledAndCast()
    {
        ReachBattle("Robin", "--sparring", "--class", "Engineer");
        var aim = HeroPosition + new Vector3(4, 0, 2);
        AimAt(aim);
        Press(Key.Q);
        Until(
            () => Indicators is [var mark] && Vector2.Distance(mark.SceneObject.Position.XZ, aim.XZ) < 0.5f,
            "the indicator is under the pointer"
        );
        Picture("aim-landing");

        Press(MouseButton.Right);
        Until(() => Indicators.Count == 0, "the indicator is gone");
        Assert.False(IsCoolingDown(SkillPrimary));

        Use(SkillPrimary, aim);
        Until(() => Projectiles.Any(grenade => Vector2.Distance(PositionOf(grenade).XZ, aim.XZ) < 0.5f));
        Assert.Empty(Indicators);
        // Use confirms the aim with the left button, which is also the attack's, so the click must
        // not have set off an attack as well.
        Assert.False(IsCoolingDown(AttackWhite));
    }

    [Journey]
    public void QuickCastNeedsNoClick()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "0", "--sparring", "--class", "Ninja"]);
        ReachMenu("Robin");
        Click("settings");
        Until(() => Scenes.FindAll<SettingsUIMonoComponent>().Any());
        Click(Scenes.FindAll<SettingsUIMonoComponent>().First().quickCastToggle);
        Press(Key.Escape);
        JoinQueue();
        SeeBattle();

        var health = HealthOf(Opponent);
        AimAt(PositionOf(Opponent));
        // The key is pressed directly, because Use would also hold the left button if the skill
        // stopped to be aimed.
        Press(Key.E);
        Until(() => HealthOf(Opponent) < health);
        Assert.Empty(Indicators);
    }

    [Journey]
    public void AHeroFallsItsKillerIsCreditedAndItReturns()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "3", "--sparring", "--class", "Sniper"]);
        var rival = MeetInBattle();

        // Starts lets the rival shoot while this player's checks go on. Inside it, Hero is the
        // rival's and Opponent is the hero who falls here.
        rival.Starts(() =>
        {
            AimAt(PositionOf(Opponent));
            Hold(MouseButton.Left);
            Until(
                () => Hero.GetTeamSlotComponent().GetSlotManager().GetAmount(CountersMap.Kills) == 1,
                "the kill is credited"
            );
            Release(MouseButton.Left);
        });
        Until(() => Projectiles.Count == 1, "the rival's shot is seen");
        See("Defeated by", "Alex");
        Picture("death");
        Assert.Equal(rival.Tells(() => Hero.GUID), Hero.GetDeathTagComponent().CharacterKiller);

        SeeNo("Defeated by");
        Assert.InRange(Home.Fountain.DistanceTo(HeroPosition.XZ), 0, BaseLayout.FountainRadius);
        Assert.Equal(Hero.GetAmount(CountersMap.HealthMax), HealthOf(Hero));
        WalkTo(Home.FountainGate.Position);
        Use(AttackWhite, HeroPosition + Vector3.UnitZ);
    }

    [Journey]
    public void AFallenTownHallEndsTheMatch()
    {
        ReachBattle("Robin", "--sparring", "--class", "Sniper", "--town-hall-health", "300");
        var hall = World
            .Filter(QMasks.TownHallTagComponent)
            .Where(building => !building.EqualByFaction(Hero) && building.IsAlive())
            .Single();

        // Outside the palisade, with the hall within a shot's range.
        var hallPosition = PositionOf(hall);
        // Sign turns the step towards x = 0 from either side: a hall at x = 30 is shot from 19,
        // one at -30 from -19.
        WalkTo(hallPosition - new Vector3(Math.Sign(hallPosition.X) * 11, 0, 0));
        AimAt(hallPosition);
        Hold(MouseButton.Left);
        See("Victory!");
        Release(MouseButton.Left);
        Picture("town-hall-fallen", settleSeconds: 1);
        Assert.True(!hall.IsAlive() || HealthOf(hall) <= 0);
    }

    [Journey]
    public void ALongFightLeavesNothingBehind()
    {
        ReachBattle("Robin", "--sparring", "--class", "Ninja", "--class-tier", "3");
        var aside = HeroPosition + new Vector3(0, 0, 4);
        // The first round loads and fills what later rounds reuse, so the census after it is a
        // fair base for two more.
        Fight(rounds: 1);
        var before = Census();
        Fight(rounds: 2);
        // Equal means as many entities and as many active pooled views whose key begins with Ninja
        // or Effect: Effect_Hit would count, Sniper_Shot would not.
        Assert.Equal(before, Census());

        void Fight(int rounds)
        {
            for (var round = 0; round < rounds; round++)
            {
                Use(SkillSecondary, aside);
                // Held only after the skill, since Use ends by releasing this button.
                Hold(MouseButton.Left);
                Until(() => !IsCoolingDown(SkillSecondary));
                Release(MouseButton.Left);
            }

            Until(() => Projectiles.Count == 0);
            Linger(1);
        }

        // A pool may have grown, but all its views are back.
        static (int Entities, int ViewsInUse) Census() =>
            (
                World.RawEntities.Count,
                Scenes
                    .FindAll<PoolableMonoComponent>()
                    .Count(view =>
                        view.SceneObject.ActiveInHierarchy
                        && view.AddressableKey.Split('_') is ["Ninja" or "Effect", ..]
                    )
            );
    }
}
