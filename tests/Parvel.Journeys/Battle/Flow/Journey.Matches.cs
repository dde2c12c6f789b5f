namespace Parvel.Journeys;

public abstract partial class Journey
{
    // Outside the palisade, with the hall within a shot's range.
    private const float ShotAtTheHall = 11;

    /// <summary>
    /// The server's options for short matches that end as a match should: all ten heroes start armed at the
    /// right-hand gate, the player as a sniper, and each town hall falls to its first blow. Journeys that use them
    /// leave the bots out, since defenders that hunt the player near their hall or stand in the line of fire would
    /// make the end a matter of luck.
    /// </summary>
    protected static string[] DecisiveMatches =>
        [.. NoPreStart, "--queue-seconds", "0", "--skirmish", "--class", "Sniper", "--town-hall-health", "1"];

    /// <summary>
    /// From the menu through a match, which the player wins by felling the other side's town hall, and back to the
    /// menu.
    /// </summary>
    protected void WinByFellingTheTownHall(string match = "the match")
    {
        JoinQueue();
        SeeBattle();
        var hall = World
            .Filter(QMasks.TownHallTagComponent)
            .Where(building => !building.EqualByFaction(Hero) && building.IsAlive())
            .Single();
        var hallPosition = PositionOf(hall);
        var outward = new Vector3(Math.Sign(hallPosition.X), 0, 0);

        // A tower or a foe may fell him as he shoots, over a bad line above all: back from the fountain, he goes to
        // the same spot and shoots again, twice at most.
        for (var attempt = 1; ; attempt++)
        {
            // Round the heroes at the gate: on the middle line, the gates lie a lane's width aside.
            WalkTo(HeroPosition with { Z = 0 });
            WalkTo(hallPosition - outward * ShotAtTheHall);
            AimAt(hallPosition);
            Hold(MouseButton.Left);
            var shotFrom = HeroPosition;
            var mayGoAgain = attempt < 3;

            // The camera may still be catching up with the hero.
            try
            {
                Until(
                    () =>
                    {
                        AimAt(hallPosition);
                        return Sees("Victory!") || mayGoAgain && Vector3.Distance(HeroPosition, shotFrom) > 3;
                    },
                    $"{match} is won"
                );
            }
            catch (JourneyException failure)
            {
                // Where he shot from and stands, and whether his shots mined instead, tell a blocked shot from a slow one.
                if (!LazyMainCharacter.TryGet(out var hero))
                    throw;
                var carried = hero.GetStoredGoodsStackComponent()?.Count ?? 0;
                throw new JourneyException(
                    $"{failure.Message} He shot from {shotFrom}, stands at {PositionOf(hero)} and carries {carried} pieces; the hall is at {hallPosition}."
                );
            }

            if (Sees("Victory!"))
                break;
            Release(MouseButton.Left);
            Note($"is felled in {match} and goes again");
        }
        Release(MouseButton.Left);
        Click("Continue");
        SeeMenu();
        ClaimNewLeagues();
    }

    /// <summary>Wins may lift the player into a league, whose reward then covers the menu until it is claimed.</summary>
    private void ClaimNewLeagues()
    {
        foreach (var league in SeasonLeagueDescription.Enum.Where(IsUnclaimed).ToList())
        {
            See("A new league");
            Click("Claim");
            Until(() => !IsUnclaimed(league), $"the {league} reward is claimed");
        }

        static bool IsUnclaimed(SeasonLeagueDescription league)
        {
            var season = World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState.SeasonLeagueData;
            return league.IsLeaderBoardActive
                && league.Index <= season.CurrentSeasonLeague.Value?.Index
                && !season.SeasonLeaguesStates[league].IsRewardReceived;
        }
    }
}
