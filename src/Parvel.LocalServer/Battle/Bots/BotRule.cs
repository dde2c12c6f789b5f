/*
 * Ticks the behaviour trees of both teams and of each hero with an AI component, and turns the
 * commands they send into intents of the hero's seat. SetUp creates the two team bots, whose
 * storage the hero bots share, so it must run before UpdateLocal. During a tick the seat being
 * served is kept in a field, and the command handlers read it to know whose intent a command is.
 */
using Data.Db;
using QOVAFramework.AI;

namespace Parvel.LocalServer;

/// <summary>Runs the tree of every hero that has an <see cref="AIBehaviourComponent"/>, and each side's team tree.</summary>
/// <remarks>What a tree sends is taken as its seat's intent, so a bot meets the same checks as a player.</remarks>
public sealed class BotRule
    : Rule,
        IUpdatable,
        IReactGlobalNetworkCommand<AbilityTargetedNetworkCommand>,
        IReactGlobalNetworkCommand<AbilityNonTargetNetworkCommand>,
        IReactGlobalNetworkCommand<ChangeResourceIntentCommand>,
        IReactGlobalNetworkCommand<BuildUpgradeIntentionsCommand>,
        IReactGlobalNetworkCommand<ClassSelectionConfirmNetworkCommand>,
        IReactGlobalNetworkCommand<ClassSelectionConfirmWithBuyEquipNetworkCommand>,
        IReactGlobalNetworkCommand<NotificationNetworkCommand>
{
    /// <summary>
    /// Holds at most one bot for a seat; BotOf replaces or removes it as the hero's component
    /// changes.
    /// </summary>
    private readonly Dictionary<Seat, Bot> bots = [];
    /// <summary>
    /// Indexed by faction, 0 for left and 1 for right, which BotOf relies on.
    /// </summary>
    private Bot[] captains = [];
    /// <summary>
    /// The seat whose bot is ticking, else null. Handlers drop a command that arrives while it is
    /// null, which includes the time in which the team trees tick.
    /// </summary>
    private Seat? thinker;

    public override RuleStage Stage => RuleStage.Decisions;

    public IReadOnlyDictionary<Seat, Bot> Bots => bots;

    public override void SetUp()
    {
        var teams = World.GetSingleComponent<TeamAIHolderComponent>();
        captains =
        [
            Start(Match.FactionManagers[0], teams.TeamBotToLeftFactionID),
            Start(Match.FactionManagers[1], teams.TeamBotToRightFactionID),
        ];
    }

    public void UpdateLocal()
    {
        if (!Match.IsUnderWay)
            return;

        // Team trees go first, so what they put in the shared storage this tick is there for the
        // heroes.
        foreach (var captain in captains)
            captain.Tick();
        foreach (var seat in Match.Seats)
        {
            thinker = seat;
            BotOf(seat)?.Tick();
        }

        // Left set, it would credit later commands from elsewhere to the last seat.
        thinker = null;
    }

    public void CommandGlobalNetworkReact(AbilityTargetedNetworkCommand command, NetworkCommandContext context) =>
        thinker?.Intend(command);

    public void CommandGlobalNetworkReact(AbilityNonTargetNetworkCommand command, NetworkCommandContext context)
    {
        // With an ability radius of 2 and a range of 10, a bot's aim of length 3 becomes 6 metres,
        // or 0.6 for an ability aimed in shares.
        if (thinker is { } seat)
            seat.Intend(BotAim.AsClientAim(seat.Hero, command));
    }

    public void CommandGlobalNetworkReact(ChangeResourceIntentCommand command, NetworkCommandContext context) =>
        thinker?.Intend(command);

    public void CommandGlobalNetworkReact(BuildUpgradeIntentionsCommand command, NetworkCommandContext context) =>
        thinker?.Intend(command);

    public void CommandGlobalNetworkReact(ClassSelectionConfirmNetworkCommand command, NetworkCommandContext context) =>
        thinker?.Intend(command);

    public void CommandGlobalNetworkReact(
        ClassSelectionConfirmWithBuyEquipNetworkCommand command,
        NetworkCommandContext context
    ) => thinker?.Intend(command);

    public void CommandGlobalNetworkReact(NotificationNetworkCommand command, NetworkCommandContext context) =>
        thinker?.Intend(command);

    /// <summary>Follows the hero's component: a new tree id starts a new bot.</summary>
    private Bot? BotOf(Seat seat)
    {
        if (seat.Hero.GetAIBehaviourComponent() is not { BehaviourID: var treeId })
        {
            bots.Remove(seat);
            return null;
        }

        // The body is compared as well, because a bot is bound to one entity when it is made.
        if (bots.TryGetValue(seat, out var bot) && bot.Tree.ID == treeId && bot.Body == seat.Hero)
            return bot;

        bot = bots[seat] = Start(seat.Hero, treeId);
        bot.Tree.TeamStorage = captains[seat.Faction].Tree.TeamStorage;
        return bot;
    }

    /// <summary>
    /// The bot count staggers thinking: the first hero bot thinks on its first tick, the second on
    /// its second, and the seventh on its first again. Both team bots are made while the count is
    /// 0, so they think together.
    /// </summary>
    private Bot Start(EntityRef body, int treeId) =>
        new(
            body,
            BehaviourTreeResolversMap.Instance!.Resolvers[treeId].ToBehaviourTree(World.Debug),
            Match.Grid,
            bots.Count
        );
}
