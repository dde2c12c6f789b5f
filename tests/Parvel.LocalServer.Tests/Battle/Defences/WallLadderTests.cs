using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class WallLadderTests : MatchRig
{
    public WallLadderTests() => Start(players: 2);

    private RigClient Own => Clients[0];
    private RigClient Foe => Clients[1];

    /// <summary>Faction 0's, whose palisade runs along X = <see cref="Wall"/> with the battle on the greater side.</summary>
    private EntityRef Ladder => Match.Rule<WallLadderRule>().LadderOf(0);

    private float Wall => Ladder.Position.X + BaseLayout.LadderToWall;

    private Vector3 Inner => Around(LaddersContent.InnerFoot);

    private Vector3 Outer => Around(LaddersContent.OuterFoot);

    private Vector3 Around(Vector3 offset) => Ladder.Position + Ladder.Spot.Rotation * offset;

    [Fact]
    public void A_hero_of_the_ladders_side_climbs_out_over_the_palisade_facing_the_field_and_back_in()
    {
        Stand(Own, Inner);
        Climb(Own);
        Assert.InRange(Vector3.Distance(Outer, Own.Hero.Position), 0, 0.5f);
        Assert.True(Own.Hero.Position.X > Wall);
        Assert.InRange(Own.Hero.Yaw, 89, 91);
        Assert.True(Own.Received<AbilityResponseCommand>().Single().Result);
        Assert.NotEmpty(Own.Received<ForceMoveNetworkCommand>());

        Climb(Own);
        Assert.InRange(Vector3.Distance(Inner, Own.Hero.Position), 0, 0.5f);
        Assert.True(Own.Hero.Position.X < Wall);
    }

    public enum Refusal
    {
        Foe,
        Dead,
        FarAway,
    }

    [Theory]
    [InlineData(Refusal.Foe)]
    [InlineData(Refusal.Dead)]
    [InlineData(Refusal.FarAway)]
    public void The_ladder_takes_no_foe_no_dead_hero_and_nobody_out_of_its_feet(Refusal refusal)
    {
        var client = refusal == Refusal.Foe ? Foe : Own;
        if (refusal == Refusal.Dead)
            Match.Rule<DamageRule>().Kill(client.Hero);
        Stand(client, refusal == Refusal.FarAway ? Inner - Vector3.Right * 4 : Outer);
        var before = client.Hero.Position;

        Climb(client);
        Assert.Equal(before, client.Hero.Position);
        Assert.False(client.Received<AbilityResponseCommand>().Single().Result);
        Assert.Empty(client.Received<ForceMoveNetworkCommand>());
    }

    private void Stand(RigClient client, Vector3 at)
    {
        Match.Teleport(client.Hero, new Spot(at.X, at.Z));
        Tick();
        client.Inbox.Clear();
    }

    private void Climb(RigClient client)
    {
        client.Send(new AbilityTargetedNetworkCommand(client.Hero.GUID, InteractLadderPlace, Ladder.GUID));
        Tick();
    }
}
