/*
 * Checks how entities relate to one another in a battle: sides, the main character, team slots,
 * seats and lines of creation. Most tests spawn bare entities with just the components that the
 * rule reads, then ask an extension method or predicate for the answer. LazyMainCharacter is
 * reached statically and accepts one character, so its test depends on the order in which work is
 * queued, owners are disposed and the character is set.
 */
using static QOVAFramework.Engine.FactionTypeUIIdentifierMap;

namespace Parvel.Game.Tests;

public sealed class TeamTests : BattleFixture
{
    [Theory]
    [InlineData(0, 0, Ally)]
    [InlineData(0, 1, Enemy)]
    [InlineData(99, 0, Ally)]
    [InlineData(99, 1, Enemy)]
    public void Relations_follow_the_sides_and_an_observer_backs_the_left(int heroSide, int targetSide, int relation)
    {
        var hero = Spawn(Side(heroSide));

        // Whatever side the hero is on, he is Self to himself, and an entity without a side is
        // Neutral.
        Assert.Equal(
            [relation, Self, Neutral],
            new[] { Spawn(Side(targetSide)), hero, Spawn() }.Select(target => target.GetFactionType(hero))
        );
    }

    [Fact]
    public void Work_waits_for_the_main_character_and_is_dropped_with_its_owner()
    {
        var (living, doomed, hero) = (Spawn(), Spawn(), Spawn());
        var ran = new List<string>();
        LazyMainCharacter.ExecuteWhenExists(_ => ran.Add("doomed"), doomed);
        LazyMainCharacter.ExecuteWhenExists(_ => ran.Add("waiting"), living);
        doomed.Dispose();

        // Setting the character runs the queued work whose owner still lives. Work added
        // afterwards runs at once, and a second character is refused with a logged error while the
        // first stays.
        LazyMainCharacter.SetMainCharacter(hero);
        LazyMainCharacter.ExecuteWhenExists(_ => ran.Add("late"), living);
        LazyMainCharacter.SetMainCharacter(living);

        Assert.Equal(["waiting", "late"], ran);
        Assert.Equal(hero, LazyMainCharacter.Get());
        Assert.Equal(["Main character already exists"], Log.Errors);
    }

    [Fact]
    public void A_reused_team_slot_finds_its_new_manager()
    {
        var first = Spawn(Side(0), new SlotManagerTagComponent { SlotId = 1 });
        var second = Spawn(Side(1), new SlotManagerTagComponent { SlotId = 0 });
        var slot = new TeamSlotComponent { Slot = 1 };
        var hero = Spawn(Side(0), slot);
        // This lookup happens before the slot is released, so a manager remembered from its first
        // use would surface in the last assertion as first instead of second.
        Assert.Equal(first, slot.GetSlotManager());

        hero.RemoveQovaComponent(slot);
        slot.Release();
        Spawn(Side(1), slot);

        Assert.Equal(second, slot.GetSlotManager());
    }

    [Fact]
    public void Seats_fill_up_and_an_idle_removal_keeps_the_change_unsent()
    {
        const int kind = AbilityTypeIdentifierMap.TransportPassengerSeat;
        var seats = new SnapCharacterPointsComponent
        {
            points = [new() { Identifier = kind }, new() { Identifier = kind, Offset = Vector3.One }],
        };
        var occupied = new OccupiedSlotsComponent();
        var cart = Spawn(seats, occupied);
        var rider = Spawn(new CharacterOccupiedTagComponent { Occupation = cart.GUID });
        var hasRoom = new OccupationSlotIsEmptyPredicate { index = kind };

        occupied.Add(seats.points[0], rider.GUID);
        // The seat is already taken, so this must neither replace the rider nor use up the second
        // seat, which is why there is still room.
        occupied.Add(seats.points[0], Guid.NewGuid());
        Assert.True(hasRoom.IsReady(cart, rider));
        occupied.Add(seats.points[1], Guid.NewGuid());
        // Neither removal matches an entry. Both must leave the dirty flag set, or the seats
        // filled above would not be replicated.
        occupied.TryRemove(Guid.NewGuid());
        occupied.RemoveByPointID(0);

        Assert.True(occupied.IsDirty);
        Assert.False(hasRoom.IsReady(cart, rider));
        var received = new OccupiedSlotsComponent();
        Replicate(occupied, received);
        Assert.Equal((2, true), (received.occupiedSlots.Count, received.Exists(kind, rider.GUID)));
        Assert.True(new OccupiedInSlotPredicate { index = kind }.IsReady(rider, cart));
    }

    [Fact]
    public void A_creator_leaves_its_heritage_components_in_index_order_and_no_systems()
    {
        var creator = Spawn(
            new ClassInfoComponent(),
            new FactionComponent(),
            new CharacterTagComponent(),
            new CharacterDeathSystem()
        );

        var snapshot = HeritageEntityResolverBuilder.Instance.CreateEntityResolver(creator);

        // The order differs from the spawn order, and the faction component is left out.
        Assert.Equal(
            [QMasks.CharacterTagComponent.TypeHashCode, QMasks.ClassInfoComponent.TypeHashCode],
            snapshot.Components!.Select(container => container.TypeHashCode)
        );
        Assert.Equal((0, creator.GUID, ""), (snapshot.Systems!.Count, snapshot.Guid, snapshot.Name));
    }

    [Fact]
    public void A_deep_chain_keeps_its_oldest_ancestors_and_credits_the_character()
    {
        var hero = Spawn(new CharacterTagComponent());
        var (creator, last) = (hero, hero);
        for (var depth = 0; depth < 10; depth++)
        {
            (creator, last) = (last, Spawn(new HeritageInfoComponent()));
            last.GetHeritageInfoComponent().UpdateInfo(creator);
        }

        var stack = last.GetHeritageInfoComponent().HeritageStack;
        // The last entity has ten ancestors but keeps eight: the hero stays first and the direct
        // creator last, so two in between are dropped.
        Assert.Equal((8, hero.GUID, creator.GUID), (stack.Length, stack[0].Guid, stack[^1].Guid));

        var shot = Spawn(UsedBy(last));
        Assert.Equal(hero, shot.GetSourceOwner());
        hero.Dispose();
        // With the character gone, credit falls back to the entity that used the shot.
        Assert.Equal(last, shot.GetSourceOwner());
    }
}
