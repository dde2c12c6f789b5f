using QOVAFramework.AI;

namespace Parvel.LocalServer;

/// <summary>
/// The server's half of the developer overlays, on a server started with <c>--developer</c>: a player who listens to
/// debug shapes watches the living bot nearest to their hero, and is sent its running nodes and blackboard changes, and
/// its path and current node as shapes. Without the option listening is refused.
/// </summary>
public sealed class BotDebugRule : Rule, IUpdatable, IHandle<SetVisualDebugListeningCommand>
{
    /// <summary>A shape lasts a little longer than the time between two thoughts, so that it does not flicker.</summary>
    private const float ShapeSeconds = 0.4f;

    private const float TextHeight = 3.2f;
    private const float MarkRadius = 1.2f;
    private const int MaxPathCorners = 32;

    private readonly Dictionary<Seat, BotTrace> watches = [];
    private readonly ConcurrencyList<EntityRef> listeners = new();

    public override RuleStage Stage => RuleStage.Decisions;

    /// <summary>The bot that each player watches.</summary>
    public IReadOnlyDictionary<Seat, BotTrace> Watches => watches;

    public override void SetUp()
    {
        if (Match.Options.Developer)
            VisualDebugSender.Install(World, new(new SeatVisualDebugSender(Match), listeners));
    }

    public override void Dispose()
    {
        foreach (var trace in watches.Values)
            trace.Dispose();
        watches.Clear();
        VisualDebugSender.Uninstall(World);
        base.Dispose();
    }

    public void Handle(Seat sender, SetVisualDebugListeningCommand command)
    {
        if (!IsAllowed(sender, "debug shapes"))
            return;

        if (command.Enable && !listeners.Contains(sender.Manager))
            listeners.Add(sender.Manager);
        else if (!command.Enable)
            listeners.Remove(sender.Manager);
        TellListenerCounts();
    }

    /// <summary>A listener who watches no bot yet takes the living one nearest to their hero, if there is one.</summary>
    private void WatchForListeners()
    {
        foreach (var seat in Match.Seats)
        {
            if (
                seat.IsPresent
                && listeners.Contains(seat.Manager)
                && !watches.ContainsKey(seat)
                && NearestBot(seat.Hero) is { } bot
            )
                watches[seat] = new BotTrace(bot);
        }
    }

    private Bot? NearestBot(EntityRef hero)
    {
        if (!hero.IsAlive())
            return null;

        Bot? nearest = null;
        var best = float.MaxValue;
        foreach (var bot in Match.Rule<BotRule>().Bots.Values)
        {
            if (bot.Body == hero || !bot.Body.IsAlive() || bot.Body.ContainsMask<DeathTagComponent>())
                continue;
            var distance = Vector3.DistanceSquared(bot.Body.WorldPosition, hero.WorldPosition);
            if (distance < best)
                (nearest, best) = (bot, distance);
        }
        return nearest;
    }

    public void UpdateLocal()
    {
        ForgetAbsentListeners();
        WatchForListeners();
        foreach (var (watcher, trace) in watches.ToArray())
        {
            if (
                !watcher.IsPresent
                || !listeners.Contains(watcher.Manager)
                || !Match.Rule<BotRule>().Bots.Values.Contains(trace.Bot)
            )
            {
                watches.Remove(watcher);
                trace.Dispose();
                continue;
            }

            if (trace.TakeActiveNodes() is { } active)
                Report(watcher, trace, active);
        }
    }

    private void Report(Seat watcher, BotTrace trace, Dictionary<Guid, ActiveNodeInfo> active)
    {
        var body = trace.Bot.Body;
        Match.Send(
            watcher,
            new AIDebugCommand(
                body.GUID,
                trace.Bot.Tree.ID,
                trace.TakeChangedKeys(),
                IsTeamBot: false,
                FactionComponent.FactionOf(body),
                active
            )
        );

        var running = trace.RunningTitle(active);
        VisualDebugSender.SendClients(World, (sender, clients) => DrawBot(sender, clients, trace.Bot, running));
    }

    private static void DrawBot(
        IVisualDebugSenderImpl sender,
        ConcurrencyList<EntityRef> clients,
        Bot bot,
        string? running
    )
    {
        var me = IVisualDebugSenderImpl.Sender.UseClientAsSender;
        var at = bot.Body.WorldPosition;
        sender.SendDebugView(
            clients,
            me,
            at,
            default,
            default,
            DebugCommandsShapeType.Circle,
            ShapeColor.yellow,
            ShapeSeconds,
            MarkRadius,
            default,
            null,
            null,
            null
        );

        List<Vector3Serialize> path = [at];
        for (var i = 0; i < MaxPathCorners && bot.Navigation.TryGetPosition(i, out var corner); i++)
            path.Add(corner);
        sender.SendDebugViewLine(clients, me, [.. path], ShapeColor.green, ShapeSeconds);

        if (running is not null)
            sender.SendDebugViewText(
                clients,
                me,
                at + Vector3.UnitY * TextHeight,
                running,
                ShapeColor.white,
                ShapeSeconds
            );
    }

    /// <summary>A client that has gone hears nothing more, and no longer keeps the others from listening.</summary>
    private void ForgetAbsentListeners()
    {
        var gone = 0;
        foreach (var seat in Match.Seats)
        {
            if (!seat.IsPresent && listeners.Remove(seat.Manager))
                gone++;
        }
        if (gone > 0)
            TellListenerCounts();
    }

    /// <summary>Tells every player how many others listen, since only one client at a time should.</summary>
    private void TellListenerCounts()
    {
        foreach (var seat in Match.Seats)
        {
            if (seat.IsPresent)
                Match.Send(
                    seat,
                    new VisualDebugCurrentListenCommand(listeners.Count - (listeners.Contains(seat.Manager) ? 1 : 0))
                );
        }
    }

    private bool IsAllowed(Seat sender, string what)
    {
        if (Match.Options.Developer)
            return true;
        Log.Warning($"{sender} asked for {what}, but this server was not started with --developer; it is refused");
        return false;
    }
}
