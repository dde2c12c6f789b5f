/*
 * Stages a two-player fight for the tests that inherit it. Spar starts the match, gives both
 * heroes their classes, charges the first one's ultimate and sets the foe beside it, so a test
 * calls it before reading either hero. Cast then sends a use, and LastAnswer reads the newest
 * reply once a tick has handled it.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer.Tests;

/// <summary>Two players face to face on open ground, the first one's foe due east of it.</summary>
public abstract class CombatRig : MatchRig
{
    protected static readonly int[] Skills = [SkillPrimary, SkillSecondary, SkillUltimate];

    protected RigClient Me => Clients[0];

    protected RigClient Rival => Clients[1];

    protected EntityRef Hero => Me.Hero;

    protected EntityRef Foe => Rival.Hero;

    protected static float HealthOf(EntityRef entity) => entity.GetAmount(CountersMap.Health);

    protected static float LostBy(EntityRef entity) => entity.GetAmount(CountersMap.HealthMax) - HealthOf(entity);

    protected static EntityRef AbilityOf(EntityRef hero, int type) =>
        hero.TryGetAbility(type, out var ability) ? ability : default;

    /// <summary>Requests a use as a client does, aimed at a place.</summary>
    protected static void Cast(RigClient client, int type, Vector3 at)
    {
        var hero = client.Hero;
        // The aim travels as a share of the ability's range: 3 m east at a range of 6 gives (0.5,
        // 0), and a longer aim is cut to length 1.
        var share = (at - hero.Position).XZ / AbilityOf(hero, type).GetAbilityRange();
        client.Send(new AbilityNonTargetNetworkCommand(hero.GUID, type, share.ClampLength(1), hero.Position.XZ));
    }

    protected void Spar(
        int heroClass,
        float gap = 2,
        int tier = ClassTierIdentifierMap.ClassTier_0,
        int foeClass = ClassIdentifierMap.DefaultClass
    )
    {
        Options = Options with { Sparring = true };
        Start(players: 2);
        Match.Rule<ClassRule>().Become(Hero, heroClass, tier);
        Match
            .Rule<ClassRule>()
            .Become(Foe, foeClass, foeClass == heroClass ? tier : ClassTierIdentifierMap.ClassTier_Default);
        UltimateRule.SetCharge(Hero, 1);
        Place(Foe, gap);
        Tick();
        // Drops what the setup sent, so a test reads only the replies to its own commands.
        Array.ForEach(Clients, client => client.Inbox.Clear());
    }

    /// <summary>Puts an entity some metres east of the first hero.</summary>
    protected void Place(EntityRef entity, float gap) =>
        Match.Teleport(entity, Hero.Spot with { X = Hero.Position.X + gap });

    protected void Cast(int type) => Cast(Me, type, Foe.Position);

    /// <summary>
    /// Throws if no reply has come yet, so let the match run after a cast.
    /// </summary>
    protected bool LastAnswer() => Me.Received<AbilityResponseCommand>()[^1].Result;
}
