using System.CommandLine;

namespace Parvel.LocalServer;

/// <summary>The command-line form of <see cref="BattleOptions"/>.</summary>
public static class BattleCommandLine
{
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

    private static readonly Option<int?> Seed = new("--seed") { Description = "Seed the matches' random numbers." };

    public static BattleOptions Read(ParseResult parsed)
    {
        var usual = new BattleOptions();
        return new BattleOptions
        {
            PreStart = parsed.GetValue(PreStart) ?? usual.PreStart,
            RegularTime = parsed.GetValue(RegularTime) ?? usual.RegularTime,
            TimeLimit = parsed.GetValue(TimeLimit) ?? usual.TimeLimit,
            Seed = parsed.GetValue(Seed),
        };
    }
}
