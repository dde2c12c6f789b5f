/*
 * Checks the tutorial room: the order of its opening commands, the cheats that its script relies
 * on, and the limits on them. Most tests start a room, send commands as the first client, tick
 * once so that the server handles them, and read the outcome from counters or from the lists that
 * CheatRule keeps. The first test opens and joins in separate steps instead, since it looks at
 * what arrives during the join.
 */
using static Counters.CountersMap;

namespace Parvel.LocalServer.Tests;

public sealed class TutorialRoomTests : MatchRig
{
    [Fact]
    public void The_tutorial_is_announced_before_the_entities_and_its_first_phase_after_the_join()
    {
        Open(kind: RoomKind.Tutorial);
        Join(Clients);
        var inbox = Clients[0].Inbox;
        // The place in the inbox of the first frame that reads as the given command, or -1 if none
        // does.
        int IndexOf<T>()
            where T : struct, INetworkCommand => inbox.FindIndex(frame => frame.TryRead(out T _));

        // A missing announcement gives -1, under the lower bound, and a missing start of the
        // entities gives an upper bound of -1, so neither can pass unnoticed.
        Assert.InRange(IndexOf<EnableTutorialCommand>(), 0, IndexOf<SyncEntitiesStartedNetworkCommand>());
        Assert.True(IndexOf<SetupTutorialCommand>() > IndexOf<SyncEntitiesStartedNetworkCommand>());
        Assert.Equal(0, Assert.Single(Clients[0].Received<SetupTutorialCommand>()).PhaseIndex);
        Assert.All(Match.Seats.Where(seat => seat != Clients[0].Seat), seat => Assert.False(seat.Hero.IsAlive()));

        Clients[0].Send(new TutorialProgressionCommand("Moving"));
        Tick();
        Assert.Equal(["Moving"], World.GetSingleSystem<TutorialRule>()!.Finished);
        // Still the one command from the join: reporting a finished phase is recorded, but does
        // not make the server send the setup again.
        Assert.Single(Clients[0].Received<SetupTutorialCommand>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_cheat_works_in_the_tutorial_and_is_refused_in_a_battle(bool isTutorial)
    {
        Start(kind: isTutorial ? RoomKind.Tutorial : RoomKind.Battle);
        var player = Clients[0];
        var (manager, hero) = (player.Seat.Manager, player.Seat.Hero);
        // Read before the cheats are sent, so the check rests on the change of 30 and not on how
        // much stone a room starts with.
        var stone = manager.GetAmount(Stone);
        player.Send(new SetCounterCheatCommand(manager.GUID, Wood, 120));
        player.Send(
            new ModifierCheatCommand(manager.GUID, Stone, 30, ModifierValueType.Value, ModifierCalculationType.Add)
        );
        player.Send(new CreateCharacterCheatCommand(new(-20, 0, 0), 1, true, 0, 0, 1, 1, default, null));
        player.Send(
            new CheatSpawnEntityOnServerCommand(
                hero.GUID,
                Assets.Get<EntityContainer>(Parvel.Content.MiningContent.Ore).CreateReference(),
                1,
                new(-20, 0, 6),
                default,
                null
            )
        );
        Tick();

        var cheats = World.GetSingleSystem<CheatRule>()!;
        // Both rooms get the same four cheats. In a battle wood stays at 0, stone is unchanged and
        // nothing is created or spawned.
        Assert.Equal(
            isTutorial ? (120f, stone + 30, 1, 1) : (0f, stone, 0, 0),
            (manager.GetAmount(Wood), manager.GetAmount(Stone), cheats.Created.Count, cheats.Spawned.Count)
        );
    }

    [Fact]
    public void The_sparring_partner_keeps_what_it_has_lost_while_the_player_stops_between_blows()
    {
        Start(kind: RoomKind.Tutorial);
        var (player, node) = (Clients[0], Parvel.Content.TutorialScript.SparringPartner());
        // The partner is built from the script's own node, with its place, faction, class, level
        // and counters, so a change to the script is tested here too.
        player.Send(
            new CreateCharacterCheatCommand(
                Parvel.Content.TutorialScript.Points[node.PositionIndex].Position,
                node.Faction,
                true,
                0,
                node.ClassId,
                1,
                node.Level,
                default,
                node.Counters.ConvertAll(amount => amount.GetCounter())
            )
        );
        Tick();
        var partner = Assert.Single(World.GetSingleSystem<CheatRule>()!.Created);

        Match.Rule<DamageRule>().Damage(partner, 300, player.Seat.Hero);
        // Read after the blow, so it does not matter how much of the 300 got through.
        var left = partner.GetAmount(Health);
        // Three times the rest after which healing might set in; the health must still be exactly
        // what the blow left.
        RunFor(Parvel.Content.CombatNumbers.RestAfterSeconds * 3);
        Assert.Equal(left, partner.GetAmount(Health));
    }

    /// <summary>
    /// Each row starts from 40: 25 percent added is 10 more, so 50, and a division by 0 must leave
    /// the 40 as it was.
    /// </summary>
    [Theory]
    [InlineData(ModifierCalculationType.Add, ModifierValueType.Value, 5, 45)]
    [InlineData(ModifierCalculationType.Subtract, ModifierValueType.Value, 5, 35)]
    [InlineData(ModifierCalculationType.Multiply, ModifierValueType.Value, 2, 80)]
    [InlineData(ModifierCalculationType.Divide, ModifierValueType.Value, 4, 10)]
    [InlineData(ModifierCalculationType.Divide, ModifierValueType.Value, 0, 40)]
    [InlineData(ModifierCalculationType.Set, ModifierValueType.Value, 7, 7)]
    [InlineData(ModifierCalculationType.Add, ModifierValueType.Percent, 25, 50)]
    public void A_modifier_cheat_works_the_counter_as_its_calculation_says(
        ModifierCalculationType calculation,
        ModifierValueType type,
        float amount,
        float expected
    )
    {
        Start(kind: RoomKind.Tutorial);
        var player = Clients[0];
        // Both commands go out before the one tick, so the result also depends on their being
        // handled in the order sent.
        player.Send(new SetCounterCheatCommand(player.Seat.Manager.GUID, Wood, 40));
        player.Send(new ModifierCheatCommand(player.Seat.Manager.GUID, Wood, amount, type, calculation));
        Tick();

        Assert.Equal(expected, player.Seat.Manager.GetAmount(Wood));
    }

    [Fact]
    public void A_cheat_in_the_tutorial_touches_only_the_senders_own_things()
    {
        Start(kind: RoomKind.Tutorial);
        var player = Clients[0];
        player.Send(new CreateCharacterCheatCommand(new(-40, 0, 0), 1, true, 0, 0, 1, 1, default, null));
        Tick();
        var stranger = SeatAt(1, 0);
        // Kept for the comparison, because the refused cheat tries to set this health to 1.
        var health = stranger.Hero.GetAmount(Health);

        player.Send(new SetCounterCheatCommand(stranger.Hero.GUID, Health, 1));
        player.Send(new SetCounterCheatCommand(stranger.Manager.GUID, Wood, 500));
        Tick();

        Assert.Equal((health, 0f), (stranger.Hero.GetAmount(Health), stranger.Manager.GetAmount(Wood)));
    }

    [Fact]
    public void The_script_puts_a_container_into_the_world_only_in_the_name_of_the_senders_own_hero()
    {
        Start(kind: RoomKind.Tutorial);
        var player = Clients[0];
        // Builds the command without sending it; the two uses differ only in the owner, so the
        // owner alone decides which one is obeyed.
        CheatSpawnEntityOnServerCommand Spawn(Guid owner, string container) =>
            new(
                owner,
                Assets.Get<EntityContainer>(container).CreateReference(),
                1,
                new(30, 0, 4),
                new(0, 90, 0),
                [new Counter { Id = Radius, Amount = 40 }]
            );

        player.Send(Spawn(player.Seat.Hero.GUID, Parvel.Content.MiningContent.Ore));
        player.Send(Spawn(SeatAt(1, 0).Manager.GUID, Parvel.Content.MiningContent.Ore));
        Tick();

        // Single proves both halves at once: the command in the hero's name was obeyed, and the
        // one in the name of another seat's manager was not.
        var spawned = Assert.Single(World.GetSingleSystem<CheatRule>()!.Spawned);
        Assert.Equal(Parvel.Content.MiningContent.Ore, spawned.GetContainerName());
        Assert.Equal(
            (30f, 4f),
            (spawned.GetTransformComponent().Position.X, spawned.GetTransformComponent().Position.Z)
        );
        Assert.Equal((1, 40f), (FactionComponent.FactionOf(spawned), spawned.GetAmount(Radius)));
    }

    private World World => Match.World;
}
