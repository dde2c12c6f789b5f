namespace Parvel.LocalServer;

/// <summary>When a rule is set up and runs, relative to the others. Within a stage rules go by name.</summary>
public enum RuleStage
{
    /// <summary>The clock, the teams and their heroes.</summary>
    Roster,

    /// <summary>What stands and grows on the map.</summary>
    Map,

    /// <summary>Bots and towers make up their minds.</summary>
    Decisions,

    /// <summary>Abilities, work and building.</summary>
    Actions,

    /// <summary>Projectiles, statuses and other things that follow from actions.</summary>
    Effects,

    /// <summary>Deaths, rewards and victory.</summary>
    Outcomes,
}

/// <summary>A system of which every match has one. Every concrete rule is found by discovery; see docs/battle-rules.md.</summary>
public abstract class Rule : BaseSystem, IServerSide
{
    private static readonly Type[] Types =
    [
        .. typeof(Rule)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Rule)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    public virtual RuleStage Stage => RuleStage.Actions;

    protected Match Match { get; private set; } = null!;
    protected World World => Match.World;

    public virtual bool AppliesTo(RoomKind kind) => true;

    /// <summary>Spawns what the match starts with. By now every rule is listening.</summary>
    public virtual void SetUp() { }

    internal static List<Rule> CreateAll(Match match)
    {
        var rules = Types
            .Select(type => (Rule)Activator.CreateInstance(type)!)
            .Where(rule => rule.AppliesTo(match.Kind) && match.Plan.Uses(rule))
            .OrderBy(rule => rule.Stage)
            .ToList();
        rules.ForEach(rule => rule.Match = match);
        return rules;
    }
}
