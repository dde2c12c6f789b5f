/*
 * Tests the ladder that takes heroes over their own side's palisade. Each test places a hero with
 * Stand, which also empties the inboxes, then sends the use with Climb and compares the hero's
 * position and the messages received. Around turns an offset in the ladder's own frame into a
 * place on the map, so the same feet serve both sides' ladders. BeyondTheWall measures along the
 * ladder's forward direction: above zero is the field, below zero is the base.
 */
using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class WallLadderTests : MatchRig
{
    public WallLadderTests() => Start(players: 2);

    /// <summary>
    /// What should make the ladder refuse, one reason per case. It has to be public because a
    /// public test method takes it as a parameter.
    /// </summary>
    public enum Refusal
    {
        Foe,
        Dead,
        FarAway,
        AStepBesideTheFoot,
        HoldingACatch,
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_hero_of_the_ladders_side_climbs_out_over_the_palisade_facing_the_field_and_back_in(int faction)
    {
        // Clients[0] and Clients[1] belong to factions 0 and 1, so one index picks both the hero
        // and its own ladder.
        var (client, ladder) = (Clients[faction], LadderOf(faction));
        Stand(client, Around(ladder, LaddersContent.InnerFoot));
        Climb(client, ladder);
        var outer = Around(ladder, LaddersContent.OuterFoot);
        Assert.InRange(Vector3.Distance(outer, client.Hero.Position), 0, 0.5f);
        Assert.True(BeyondTheWall(ladder, client.Hero.Position) > 0);
        // Within one degree of the ladder's own rotation, which points out to the field.
        Assert.InRange(Quaternion.Angle(client.Hero.GetTransformComponent().Rotation, ladder.Spot.Rotation), 0, 1);
        Assert.True(client.Received<AbilityResponseCommand>().Single().Result);
        Assert.NotEmpty(client.Received<ForceMoveNetworkCommand>());
        // Read from the other side's client, to show that the effects are not kept to the climber.
        var dust = Clients[1 - faction]
            .Received<SpawnVFXNetworkCommand>()
            .Select(effect => effect.SpawnPosition.AsVector);
        // Order matters: dust rises first at the foot that was left, then at the one reached, each
        // within half a metre.
        Assert.Equal([Around(ladder, LaddersContent.InnerFoot), outer], dust, (a, b) => Vector3.Distance(a, b) < 0.5f);

        // Straight back is too soon; once the cooldown has run out, the outer foot takes it back in.
        client.Inbox.Clear();
        Climb(client, ladder);
        Assert.False(client.Received<AbilityResponseCommand>().Single().Result);
        // The refused climb must leave the hero out in the field.
        Assert.True(BeyondTheWall(ladder, client.Hero.Position) > 0);

        RunFor(LaddersContent.ClimbCooldown);
        Climb(client, ladder);
        Assert.InRange(Vector3.Distance(Around(ladder, LaddersContent.InnerFoot), client.Hero.Position), 0, 0.5f);
        Assert.True(BeyondTheWall(ladder, client.Hero.Position) < 0);
    }

    /// <summary>Against the wall beside the ladder, on either side of it and of the wall, yet landing at the other foot.</summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(-1, -1)]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    public void A_hero_who_stands_against_the_wall_beside_the_ladder_climbs_it_to_the_middle_of_the_other_foot(
        int wallSide,
        int ladderSide
    )
    {
        var (client, ladder) = (Clients[0], LadderOf(0));
        // A wallSide of -1 is the base's side of the palisade and 1 the field's. The extra 0.1 m
        // puts the hero just past the clearance that the wall keeps.
        var againstTheWall = BaseLayout.LadderToWall + wallSide * (MapLayout.WallClearance + 0.1f);
        // One metre to the side is still within the foot's reach of 1.2 m.
        Stand(client, Around(ladder, new Vector3(ladderSide * 1.0f, 0, againstTheWall)));

        Climb(client, ladder);

        // The landing is the middle of the far foot, so the metre to the side is not carried
        // across.
        var otherFoot = wallSide < 0 ? LaddersContent.OuterFoot : LaddersContent.InnerFoot;
        Assert.True(client.Received<AbilityResponseCommand>().Single().Result);
        Assert.InRange(Vector3.Distance(Around(ladder, otherFoot), client.Hero.Position), 0, 0.5f);
    }

    [Theory]
    [InlineData(Refusal.Foe)]
    [InlineData(Refusal.Dead)]
    [InlineData(Refusal.FarAway)]
    [InlineData(Refusal.AStepBesideTheFoot)]
    [InlineData(Refusal.HoldingACatch)]
    public void The_ladder_takes_no_foe_no_dead_hero_nobody_off_its_feet_and_no_harvester_with_a_catch(Refusal refusal)
    {
        // The foe case uses the other side's client at this same ladder; the rest use a hero of
        // the ladder's side.
        var (client, ladder) = (Clients[refusal == Refusal.Foe ? 1 : 0], LadderOf(0));
        // Killed before Stand moves it, so the body lies at a proper foot and death is the only
        // ground for refusal.
        if (refusal == Refusal.Dead)
            Match.Rule<DamageRule>().Kill(client.Hero);
        var (inner, outer) = (Around(ladder, LaddersContent.InnerFoot), Around(ladder, LaddersContent.OuterFoot));
        // Two cases stand 4 m and 2 m off, both beyond the reach. The others stand right at the
        // outer foot, so that place cannot be what refuses them.
        Stand(
            client,
            refusal switch
            {
                Refusal.FarAway => inner - Vector3.Right * 4,
                // Its foot is at most 1.2 m to either side, where the client stops offering the ladder.
                Refusal.AStepBesideTheFoot => inner - Vector3.Right * 2,
                _ => outer,
            }
        );
        // Has to follow Stand, because the hook is aimed from where the harvester now is.
        if (refusal == Refusal.HoldingACatch)
            Catch(client, Clients[1]);
        // Taken after all the setup, so any later difference comes from the climb.
        var before = client.Hero.Position;

        Climb(client, ladder);
        Assert.Equal(before, client.Hero.Position);
        // The prey must not be carried over the wall either.
        if (refusal == Refusal.HoldingACatch)
            Assert.True(BeyondTheWall(ladder, Clients[1].Hero.Position) > 0);
        Assert.False(client.Received<AbilityResponseCommand>().Single().Result);
        // A refusal sends the reply alone, with no forced move and no dust.
        Assert.Empty(client.Received<ForceMoveNetworkCommand>());
        Assert.Empty(client.Received<SpawnVFXNetworkCommand>());
    }

    /// <summary>Makes a harvester of one hero, which hooks the other and holds it.</summary>
    private void Catch(RigClient harvester, RigClient prey)
    {
        var hero = harvester.Hero;
        Match.Rule<ClassRule>().Become(hero, ClassIdentifierMap.HarvesterClass, ClassTierIdentifierMap.ClassTier_0);
        UltimateRule.SetCharge(hero, 1);
        Match.Teleport(prey.Hero, hero.Spot with { X = hero.Position.X + 4 });
        Tick();
        var hook = hero.TryGetAbility(SkillUltimate, out var ability) ? ability : default;
        var aim = (prey.Hero.Position - hero.Position).XZ / hook.GetAbilityRange();
        harvester.Send(new AbilityNonTargetNetworkCommand(hero.GUID, SkillUltimate, aim, hero.Position.XZ));
        RunUntil(() => prey.Hero.ContainsMask<InHarvesterHandTagComponent>(), limit: 1);
        Array.ForEach(Clients, each => each.Inbox.Clear());
    }

    private EntityRef LadderOf(int faction) => Match.Rule<WallLadderRule>().LadderOf(faction);

    private static Vector3 Around(EntityRef ladder, Vector3 offset) => ladder.Position + ladder.Spot.Rotation * offset;

    /// <summary>How far out from the middle of the palisade a place lies.</summary>
    private static float BeyondTheWall(EntityRef ladder, Vector3 place) =>
        Vector3.Dot(place - ladder.Position, ladder.Spot.Rotation * Vector3.Forward) - BaseLayout.LadderToWall;

    /// <summary>
    /// The tick lets the match take in the new place before the inboxes are emptied, so messages
    /// from the move itself do not count as the climb's.
    /// </summary>
    private void Stand(RigClient client, Vector3 at)
    {
        Match.Teleport(client.Hero, new Spot(at.X, at.Z));
        Tick();
        Array.ForEach(Clients, each => each.Inbox.Clear());
    }

    /// <summary>
    /// One tick is enough for both the reply and the landing, so callers check them straight
    /// afterwards.
    /// </summary>
    private void Climb(RigClient client, EntityRef ladder)
    {
        client.Send(new AbilityTargetedNetworkCommand(client.Hero.GUID, InteractLadderPlace, ladder.GUID));
        Tick();
    }
}
