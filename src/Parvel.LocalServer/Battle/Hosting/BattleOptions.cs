using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>How a server's matches are timed and seeded. Times are seconds.</summary>
public sealed record BattleOptions
{
    /// <summary>From everyone having loaded to the gates opening; the intro plays in this time.</summary>
    public float PreStart { get; init; } = MatchNumbers.PreStartSeconds;

    /// <summary>What the clock on screen counts down. Overtime follows.</summary>
    public float RegularTime { get; init; } = MatchNumbers.RegularSeconds;

    /// <summary>A match that nothing else has ended by now goes to the side with the higher score.</summary>
    public float TimeLimit { get; init; } = MatchNumbers.LimitSeconds;

    /// <summary>The wood and the stone that every seat starts with.</summary>
    public int Resources { get; init; }

    /// <summary>The health that both town halls start with, when not their full health.</summary>
    public float? TownHallHealth { get; init; }

    /// <summary>The health that the four gates start with, when not their full health.</summary>
    public float? GateHealth { get; init; }

    /// <summary>The share of their health, in percent, with which crafted transports come out, when not whole.</summary>
    public float? TransportHealth { get; init; }

    /// <summary>Makes every match draw the same random numbers.</summary>
    public int? Seed { get; init; }

    /// <summary>The id of the class that players start as, in place of the farmer.</summary>
    public int? HeroClass { get; init; }

    /// <summary>The id of that class's tier.</summary>
    public int HeroTier { get; init; } = ClassTierIdentifierMap.ClassTier_0;

    /// <summary>Whether bots play the empty seats, whose heroes otherwise stand in their fountains.</summary>
    public bool HasBots { get; init; } = true;

    /// <summary>All ten heroes start with a class, in front of a gate of the right-hand side.</summary>
    public bool Skirmish { get; init; }

    /// <summary>The first hero of each side starts facing the other, and ultimates are charged.</summary>
    public bool Sparring { get; init; }

    /// <summary>Answers the developer overlays of clients: the running nodes of watched bots and the debug shapes.</summary>
    public bool Developer { get; init; }
}
