/*
 * Fills the match with its starting entities during set-up: the world info first, then a manager
 * for each faction, then each seat's slot manager and, where wanted, its hero. SpawnHero can also
 * be called for a seat later, and relies on the slot manager and Match.Info being there already.
 * Assign ties hero, seat and manager together while the hero is being spawned.
 */
using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Spawns the two sides: their managers, a slot manager for each seat, and the heroes.</summary>
public sealed class RosterRule : Rule
{
    public override RuleStage Stage => RuleStage.Roster;

    public override void SetUp()
    {
        Match.Info = Match.Spawn(Match.Kind.WorldInfo);
        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
            Match.FactionManagers[faction] = Match.Spawn(RoomContent.FactionManager(faction));

        foreach (var seat in Match.Seats)
        {
            seat.Manager = Match.Spawn(RoomContent.SlotManager(seat.Faction, seat.Slot));
            // A seat without a player gets a hero only if the match kind fills empty seats;
            // otherwise it has just its slot manager.
            if (seat.Player is not null || Match.Kind.FillsEmptySeats)
                SpawnHero(seat, seat.Home);
        }

        // Nobody else hears of an observer: a client takes any observer it holds for itself.
        foreach (var seat in Match.Observers)
            seat.Hero = Match.SpawnUnseen(
                RoomContent.Observer,
                faction: seat.Faction,
                prepare: observer => observer.GetOrAddComponent<NicknameComponent>().Name = seat.Name
            );
    }

    /// <summary>Gives a seat that has none its hero, a farmer.</summary>
    public EntityRef SpawnHero(Seat seat, Spot spot)
    {
        // Assign runs as the spawn's prepare step and sets seat.Hero, which the command's handlers
        // and the return value below depend on.
        Match.Spawn(RoomContent.Hero, spot, seat.Faction, hero => Assign(hero, seat));
        World.Command(new HeroSpawnedCommand(seat));
        Match.Info.GetTeamInfoComponent().UpdateClassInfo();
        return seat.Hero;
    }

    private static void Assign(EntityRef hero, Seat seat)
    {
        seat.Hero = hero;
        seat.Manager.Edit<OwnerComponent>().OwnerId = hero.GUID;
        seat.Manager.Edit<NicknameComponent>().Name = seat.Name;
        seat.Manager.Edit<SlotManagerTagComponent>().IsBusy = true;

        hero.Edit<TeamSlotComponent>().Slot = seat.Slot;
        hero.Edit<NicknameComponent>().Name = seat.Name;
        var meta = hero.Edit<CharacterMetaComponent>();
        // A seat without a player may choose from all of ClassChoiceContent.Classes.
        meta.ClassMetaData = [.. seat.Player?.Playable ?? ClassChoiceContent.Classes];
        // Without a player there are no class tiers or owned skins to copy, so the skins are drawn
        // at random and the tiers stay as spawned.
        if (seat.Player is not { } player)
        {
            meta.SkinsMetaData = hero.World.GetSingleComponent<BotsRandomSkinsHolderComponent>().GetRandomSkins();
            return;
        }

        hero.Edit<PlayerClassInfoComponent>().ClassTiers = player.Classes;
        // A copy, so that changes to the hero's skins do not reach the player's own dictionary.
        meta.SkinsMetaData = new Dictionary<int, int>(player.Skins);
    }
}
