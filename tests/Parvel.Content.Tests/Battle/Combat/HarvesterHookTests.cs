/*
 * Sends the confirmation of a harvester's ultimate as from the server and checks who then sits in
 * the harvester's only snap point. UltimateOf gives the harvester an ability entity that runs the
 * system under test.
 */
namespace Parvel.Content.Tests;

public sealed class HarvesterHookTests : HeroFixture
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_catch_takes_a_free_hand_of_its_own_harvester_only(bool handTaken, bool isItsCatch)
    {
        var harvester = SpawnLocal(Meadow, faction: 0);
        var other = SpawnRemote(Meadow + new Vector3(0, 0, 4), faction: 0);
        var victim = SpawnRemote(Meadow + new Vector3(3, 0, 0), faction: 1);
        var hand = new SnapCharacterPoint { Identifier = AbilityTypeIdentifierMap.HarvesterGrabPoint };
        harvester.GetOrAddComponent<SnapCharacterPointsComponent>().points = [hand];
        var seats = harvester.GetOrAddComponent<OccupiedSlotsComponent>();
        var holder = Guid.NewGuid();
        if (handTaken)
            seats.Add(hand, holder, isDirty: false);
        UltimateOf(harvester);

        // The ultimate belongs to the first harvester in every row, so a command that names the
        // other hero must leave this hand empty.
        var thrower = isItsCatch ? harvester : other;
        World.NetworkCommand(new HarvesterUltimateConfirmNetworkCommand(thrower.GUID, victim.GUID), FromServer);
        Host.RunFor(0.05f);

        // A taken hand keeps its holder and the victim is not added beside it; a free one is
        // filled only by the harvester's own catch.
        Guid[] expected =
            handTaken ? [holder]
            : isItsCatch ? [victim.GUID]
            : [];
        Assert.Equal(expected, seats.occupiedSlots.Select(slot => slot.Occupant));
    }

    private EntityRef UltimateOf(EntityRef harvester)
    {
        var ultimate = World.EntityPool.Pop();
        ultimate.GetOrAddComponent<AbilityOwnerComponent>().ConfigOwner(harvester);
        ultimate.AddQovaSystem(new HarvesterUltimateSystem());
        ultimate.Init();
        return ultimate;
    }
}
