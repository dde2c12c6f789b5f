namespace Parvel.Content.Tests;

public sealed class HarvesterHookTests : HeroFixture
{
    private const string Hook = "Projectile_Harvester_Ultimate_T0";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hook_ends_with_its_catch_and_another_harvester_s_flies_on(bool handTaken)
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
        var ultimate = UltimateOf(harvester);
        var (its, others) = (Throw(harvester), Throw(other));
        Host.RunFor(0.05f);

        // The server's catch has already pulled the victim out of the hook's way, whether or not this client still
        // sees the hand free.
        World.NetworkCommand(new HarvesterUltimateConfirmNetworkCommand(harvester.GUID, victim.GUID), FromServer);
        Host.RunFor(0.05f);

        Assert.True(ultimate.IsAlive());
        Assert.Equal((false, true), (its.IsAlive(), others.IsAlive()));
        Assert.Equal([handTaken ? holder : victim.GUID], seats.occupiedSlots.Select(slot => slot.Occupant));
    }

    private EntityRef UltimateOf(EntityRef harvester)
    {
        var ultimate = World.EntityPool.Pop();
        ultimate.GetOrAddComponent<AbilityOwnerComponent>().ConfigOwner(harvester);
        ultimate.AddQovaSystem(new HarvesterUltimateSystem());
        ultimate.Init();
        return ultimate;
    }

    private EntityRef Throw(EntityRef harvester)
    {
        var container = Assets.Get<EntityContainer>(Hook);
        var hook = Host.RunUntil(
            World.Pools.GetActorFromPool(container.GetComponent<ViewReferenceComponent>(), new(PositionOf(harvester)))
        );
        container.FillEntity(hook);
        hook.GetOrAddComponent<AbilityOwnerComponent>().ConfigOwner(harvester);
        hook.Init();
        return hook;
    }
}
