/*
 * Checks how counter changes become the resource state shown, and how a pile lays an amount out as
 * packages. The first two tests change the Wood counter of a manager that starts with 1 and read
 * the result through Shown; the pile test stands alone.
 */
using static Counters.CountersMap;

namespace Parvel.Game.Tests;

public sealed class StockTests : BattleFixture
{
    private readonly ClientManagementResourceSystem stock = new();
    private readonly EntityRef manager;

    public StockTests() =>
        manager = Spawn(Amounts((Wood, 1)), new CountersForExchangeComponent { counterIds = [Wood] }, stock);

    private ResourceState Shown => stock.ManagedResources[Wood].CurrentValue;

    [Fact]
    public void AGainNamesTheDriverBehindItsDealerAndASilentOneNobody()
    {
        var driver = Spawn(new NicknameComponent { Name = "Robin" });
        var seats = new OccupiedSlotsComponent();
        seats.Add(new SnapCharacterPoint { Identifier = AbilityTypeIdentifierMap.TransportSteeringWheel }, driver.GUID);
        // The dealer is an ability, its owner a vehicle, and the name belongs to whoever holds the
        // steering wheel's slot.
        var ability = Spawn(UsedBy(Spawn(seats)));

        manager.GetCounterCollectionComponent().Modify(Wood, 4, dealer: ability.GUID);
        Assert.Equal(new ResourceState(5, 4, "Robin"), Shown);

        // A silent change is read after an update, and carries neither a difference nor a name.
        manager.GetCounterCollectionComponent().Set(Wood, 9, silently: true);
        stock.UpdateLocal();
        Assert.Equal(new ResourceState(9), Shown);
    }

    [Fact]
    public void ACycleOfOwnersDoesNotHangTheClient()
    {
        var first = Spawn(new AbilityOwnerComponent());
        // The new owner is itself used by first, so a walk up the owners comes back to where it
        // began.
        first.GetAbilityOwnerComponent().ConfigOwner(Spawn(UsedBy(first)));

        manager.GetCounterCollectionComponent().Modify(Wood, 1, dealer: first.GUID);

        Assert.Equal(2, Shown.Amount);
    }

    [Fact]
    public void APileFillsLayerByLayerAndLosesItsNewestPackages()
    {
        SceneObject[] cells = [SceneObject.Create("A"), SceneObject.Create("B")];
        var pile = new StoragePackageVisualComponent
        {
            cells = cells,
            packageHeight = 0.5f,
            prefab = new SceneObject("Log"),
        };

        pile.UpdateView(new ResourceState(7));
        // 3.9 leaves three whole packages: two layers in the first cell, at 0 and 0.5, and one in
        // the second.
        pile.UpdateView(new ResourceState(3.9f));
        Host.Step();

        Assert.Equal([0, 0.5f], cells[0].Children.ToArray().Select(package => package.LocalPosition.Y));
        Assert.Equal(1, cells[1].ChildCount);
    }
}
