using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class WallLadderTests : MatchRig
{
    public WallLadderTests() => Start(players: 2);

    public enum Refusal
    {
        Foe,
        Dead,
        FarAway,
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_hero_of_the_ladders_side_climbs_out_over_the_palisade_facing_the_field_and_back_in(int faction)
    {
        var (client, ladder) = (Clients[faction], LadderOf(faction));
        Stand(client, Around(ladder, LaddersContent.InnerFoot));
        Climb(client, ladder);
        var outer = Around(ladder, LaddersContent.OuterFoot);
        Assert.InRange(Vector3.Distance(outer, client.Hero.Position), 0, 0.5f);
        Assert.True(BeyondTheWall(ladder, client.Hero.Position) > 0);
        Assert.InRange(Quaternion.Angle(client.Hero.GetTransformComponent().Rotation, ladder.Spot.Rotation), 0, 1);
        Assert.True(client.Received<AbilityResponseCommand>().Single().Result);
        Assert.NotEmpty(client.Received<ForceMoveNetworkCommand>());
        var dust = Clients[1 - faction]
            .Received<SpawnVFXNetworkCommand>()
            .Select(effect => effect.SpawnPosition.AsVector);
        Assert.Equal([Around(ladder, LaddersContent.InnerFoot), outer], dust, (a, b) => Vector3.Distance(a, b) < 0.5f);

        Climb(client, ladder);
        Assert.InRange(Vector3.Distance(Around(ladder, LaddersContent.InnerFoot), client.Hero.Position), 0, 0.5f);
        Assert.True(BeyondTheWall(ladder, client.Hero.Position) < 0);
    }

    [Theory]
    [InlineData(Refusal.Foe)]
    [InlineData(Refusal.Dead)]
    [InlineData(Refusal.FarAway)]
    public void The_ladder_takes_no_foe_no_dead_hero_and_nobody_off_its_feet(Refusal refusal)
    {
        var (client, ladder) = (Clients[refusal == Refusal.Foe ? 1 : 0], LadderOf(0));
        if (refusal == Refusal.Dead)
            Match.Rule<DamageRule>().Kill(client.Hero);
        var inner = Around(ladder, LaddersContent.InnerFoot);
        Stand(
            client,
            refusal == Refusal.FarAway ? inner - Vector3.Right * 4 : Around(ladder, LaddersContent.OuterFoot)
        );
        var before = client.Hero.Position;

        Climb(client, ladder);
        Assert.Equal(before, client.Hero.Position);
        Assert.False(client.Received<AbilityResponseCommand>().Single().Result);
        Assert.Empty(client.Received<ForceMoveNetworkCommand>());
        Assert.Empty(client.Received<SpawnVFXNetworkCommand>());
    }

    private EntityRef LadderOf(int faction) => Match.Rule<WallLadderRule>().LadderOf(faction);

    private static Vector3 Around(EntityRef ladder, Vector3 offset) => ladder.Position + ladder.Spot.Rotation * offset;

    /// <summary>How far out from the middle of the palisade a place lies.</summary>
    private static float BeyondTheWall(EntityRef ladder, Vector3 place) =>
        Vector3.Dot(place - ladder.Position, ladder.Spot.Rotation * Vector3.Forward) - BaseLayout.LadderToWall;

    private void Stand(RigClient client, Vector3 at)
    {
        Match.Teleport(client.Hero, new Spot(at.X, at.Z));
        Tick();
        Array.ForEach(Clients, each => each.Inbox.Clear());
    }

    private void Climb(RigClient client, EntityRef ladder)
    {
        client.Send(new AbilityTargetedNetworkCommand(client.Hero.GUID, InteractLadderPlace, ladder.GUID));
        Tick();
    }
}
