/*
 * Carries out four commands that let a client write counters and bring heroes or entities into a
 * running match, in rooms whose kind allows cheats. The two counter commands go through
 * TryFindOwn, which also demands that the target belong to the sender; the two spawning ones call
 * Allowed and then make checks of their own. A refused command leaves the match as it was and logs
 * a warning. What was spawned is kept in Created or Spawned.
 */
using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>
/// The commands with which the tutorial's script sets its scene: counters and modifiers on the player's own things,
/// and heroes for the player to meet. Any other room refuses them, as a client could use them to win.
/// </summary>
public sealed class CheatRule
    : Rule,
        IHandle<SetCounterCheatCommand>,
        IHandle<ModifierCheatCommand>,
        IHandle<CreateCharacterCheatCommand>,
        IHandle<CheatSpawnEntityOnServerCommand>
{
    /// <summary>Heroes that the script has asked for, in the order it asked.</summary>
    public List<EntityRef> Created { get; } = [];

    /// <summary>Other things that the script has put into the world, in the order it asked.</summary>
    public List<EntityRef> Spawned { get; } = [];

    public void Handle(Seat sender, SetCounterCheatCommand command)
    {
        if (TryFindOwn(sender, command.Target, out var target))
            target.Counters.Set(command.CounterId, command.Amount);
    }

    public void Handle(Seat sender, ModifierCheatCommand command)
    {
        if (!TryFindOwn(sender, command.Target, out var target))
            return;

        var counters = target.Counters;
        var now = counters.GetAmount(command.CounterId);
        // A percentage is taken of the counter's present amount before the calculation is applied:
        // with 200 on the counter, 25 percent gives 50, so Add ends at 250 and Subtract at 150.
        var amount = command.Type == ModifierValueType.Percent ? now * command.Amount / 100 : command.Amount;
        // Dividing by zero, or a calculation not listed here, falls to the last arm and writes the
        // present amount back.
        counters.Set(
            command.CounterId,
            command.Calculation switch
            {
                ModifierCalculationType.Add => now + amount,
                ModifierCalculationType.Subtract => now - amount,
                ModifierCalculationType.Multiply => now * amount,
                ModifierCalculationType.Divide when amount != 0 => now / amount,
                ModifierCalculationType.Set => amount,
                _ => now,
            }
        );
    }

    public void Handle(Seat sender, CreateCharacterCheatCommand command)
    {
        if (!Allowed(sender, nameof(CreateCharacterCheatCommand)))
            return;

        // The new hero takes the first seat of that side whose hero is not alive, so a living hero
        // is never replaced.
        var seat = Array.Find(Match.Seats, each => each.Faction == command.Faction && !each.Hero.IsAlive());
        if (seat is null)
        {
            Log.Warning($"No seat is free on side {command.Faction} for the hero that {sender} asked for");
            return;
        }

        Vector3 position = command.Position;
        var hero = World
            .GetSingleSystem<RosterRule>()!
            .SpawnHero(seat, new(position.X, position.Z, command.Rotation.Y));
        // These amounts are set after the spawn, so they win over whatever the spawn itself gave
        // the hero. No list means no change.
        foreach (var counter in command.SetCounters ?? [])
            hero.Counters.Set(counter.Id, counter.Amount);
        Created.Add(hero);
    }

    public void Handle(Seat sender, CheatSpawnEntityOnServerCommand command)
    {
        if (!Allowed(sender, nameof(CheatSpawnEntityOnServerCommand)))
            return;

        if (!sender.Hero.IsAlive() || command.CheatOwner != sender.Hero.GUID)
        {
            Log.Warning($"{sender} asked for an entity in the name of {command.CheatOwner}, who is not their hero");
            return;
        }

        var container = command.EntityForSpawn.GetContainerName();
        // The container name comes from the client, so it is looked up before anything is spawned
        // under it.
        if (Assets.Find<EntityContainer>(container) is null)
        {
            Log.Warning($"{sender} asked for an entity of '{container}', which is no container");
            return;
        }

        // A command without a position or rotation spawns at the map's zero point, unturned.
        Vector3 position = command.Position ?? default;
        Vector3 rotation = command.Rotation ?? default;
        var entity = Match.Spawn(container, new Spot(position.X, position.Z, rotation.Y), command.Faction);
        foreach (var counter in command.SetCounters ?? [])
            entity.Counters.Set(counter.Id, counter.Amount);
        Spawned.Add(entity);
    }

    /// <summary>Whether the room allows cheats and the target is the sender's hero, their seat, or belongs to the hero.</summary>
    private bool TryFindOwn(Seat sender, Guid target, out EntityRef entity)
    {
        // The out value is filled even when the answer is false, so callers must test the answer
        // before they touch the entity.
        entity = Match.Find(target);
        if (!Allowed(sender, "a counter"))
            return false;

        var hero = sender.Hero;
        // Both the target and the sender's hero must be alive. Each component is read only after
        // its mask is found, so a target without an owner simply fails that test.
        var isMine =
            entity.IsAlive()
            && hero.IsAlive()
            && (
                entity == hero
                || entity == sender.Manager
                || entity.ContainsMask<OwnerComponent>() && entity.GetOwnerComponent().OwnerId == hero.GUID
                || entity.ContainsMask<AbilityOwnerComponent>()
                    && entity.GetAbilityOwnerComponent().OwnerGuid == hero.GUID
            );
        if (!isMine)
            Log.Warning($"{sender} may not change {target}: it is not theirs");
        return isMine;
    }

    private bool Allowed(Seat sender, string what)
    {
        if (Match.Kind.AllowsCheats)
            return true;

        Log.Warning($"{sender} sent a cheat for {what} outside the tutorial; it is refused");
        return false;
    }
}
