/*
 * Declares the server's battle options for the command line and turns a parse result into a
 * BattleOptions record. Read is the one way out: it fills gaps from a default record, so the usual
 * values are kept in BattleOptions alone. Some options are more than copies, as the class, the
 * tier and the bots are worked out from what was typed.
 */
using System.CommandLine;

namespace Parvel.LocalServer;

/// <summary>The command-line form of <see cref="BattleOptions"/>.</summary>
public static class BattleCommandLine
{
    /// <summary>
    /// Nullable, so that leaving it out differs from typing 0: the first falls back to the default,
    /// the second means no wait.
    /// </summary>
    private static readonly Option<float?> PreStart = new("--pre-start-seconds")
    {
        Description = "How long heroes wait in the fountain before a match starts.",
    };

    private static readonly Option<float?> RegularTime = new("--regular-seconds")
    {
        Description = "How long a match runs before overtime.",
    };

    private static readonly Option<float?> TimeLimit = new("--match-seconds")
    {
        Description = "End every match after this long, in favour of the higher score.",
    };

    /// <summary>
    /// Not nullable, as leaving it out reads as 0, which is also the record's default. The type
    /// limits it to 0 to 65535.
    /// </summary>
    private static readonly Option<ushort> Resources = new("--resources")
    {
        Description = "Start every seat with this much wood and stone.",
    };

    /// <summary>
    /// Has no fallback in Read: null passes through and stands for full health, as it does for the
    /// gates and transports.
    /// </summary>
    private static readonly Option<float?> TownHallHealth = new("--town-hall-health")
    {
        Description = "Start both town halls with this much health, to see a match end soon.",
    };

    private static readonly Option<float?> GateHealth = new("--gate-health")
    {
        Description = "Start the four gates with this much health, to see one broken soon.",
    };

    private static readonly Option<float?> TransportHealth = new("--transport-health")
    {
        Description = "Craft transports with this share of their health, in percent, to see them mended.",
    };

    /// <summary>
    /// Without it the seed stays null, and the matches aren't tied to a fixed sequence.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed") { Description = "Seed the matches' random numbers." };

    /// <summary>
    /// Read appends "Class" to the name and hashes the result to get the id, so Knight becomes the
    /// index of KnightClass. A name added here must match the content's identifier in that form.
    /// </summary>
    private static readonly Option<string?> HeroClass = new Option<string?>("--class")
    {
        Description = "Start players as this class instead of as farmers.",
    }.AcceptOnlyFromAmong("Warrior", "Knight", "Ninja", "Sniper", "Shaman", "Engineer", "Harvester");

    /// <summary>
    /// An offset from the lowest tier's id, not an id itself.
    /// </summary>
    private static readonly Option<int?> HeroTier = new Option<int?>("--class-tier")
    {
        Description = "The tier of that class.",
    }.AcceptOnlyFromAmong("0", "1", "2", "3");

    /// <summary>
    /// Also switches the bots off in Read, without needing the no-bots option.
    /// </summary>
    private static readonly Option<bool> Sparring = new("--sparring")
    {
        Description = "Start face to face with an opponent and with a charged ultimate; no bot acts.",
    };

    private static readonly Option<bool> NoBots = new("--no-bots")
    {
        Description = "Leave the heroes of empty seats standing in their fountains.",
    };

    private static readonly Option<bool> Skirmish = new("--skirmish")
    {
        Description = "Start all ten heroes with a class, in a fight at a gate.",
    };

    private static readonly Option<bool> Developer = new("--developer")
    {
        Description =
            "Answer the developer overlays of clients started with --developer: a bot's running nodes and debug shapes.",
    };

    public static BattleOptions Read(ParseResult parsed)
    {
        // A record with nothing set, read for its defaults.
        var usual = new BattleOptions();
        return new BattleOptions
        {
            PreStart = parsed.GetValue(PreStart) ?? usual.PreStart,
            RegularTime = parsed.GetValue(RegularTime) ?? usual.RegularTime,
            TimeLimit = parsed.GetValue(TimeLimit) ?? usual.TimeLimit,
            Resources = parsed.GetValue(Resources),
            Seed = parsed.GetValue(Seed),
            TownHallHealth = parsed.GetValue(TownHallHealth),
            GateHealth = parsed.GetValue(GateHealth),
            TransportHealth = parsed.GetValue(TransportHealth),
            HeroClass = parsed.GetValue(HeroClass) is { } name ? IndexGenerator.GenerateIndex($"{name}Class") : null,
            HeroTier = usual.HeroTier + (parsed.GetValue(HeroTier) ?? 0),
            HasBots = !parsed.GetValue(NoBots) && !parsed.GetValue(Sparring),
            Skirmish = parsed.GetValue(Skirmish),
            Sparring = parsed.GetValue(Sparring),
            Developer = parsed.GetValue(Developer),
        };
    }
}
