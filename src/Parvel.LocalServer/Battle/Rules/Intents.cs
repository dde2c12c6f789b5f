/*
 * Routes each command from a seat to the rules that implement a handler interface for its type.
 * Match registers its rules in stage order, after the room is initialised, and a route calls them
 * in that order. Client frames are deserialised on the way, while Seat.Intend passes a typed
 * command straight in; both end in the same loop.
 */
namespace Parvel.LocalServer;

/// <summary>A rule that takes a command from players and bots alike. It acts for the sender, whoever the command names.</summary>
public interface IHandle<in T>
    where T : struct, INetworkCommand
{
    void Handle(Seat sender, T command);
}

/// <summary>The same for a command that is addressed to an entity, which is alive but may be anybody's.</summary>
public interface IHandleAddressed<in T>
    where T : struct, INetworkCommand
{
    void Handle(Seat sender, EntityRef addressee, T command);
}

/// <summary>Brings commands to the rules that handle them. One that no rule handles is ignored.</summary>
internal sealed class Intents(Match match)
{
    /// <summary>
    /// Keyed by the command's number in ResolversMap, which is looked up against a frame's
    /// TypeHashCode, so frames and typed commands share a route.
    /// </summary>
    private readonly Dictionary<int, IRoute> routes = [];

    private interface IRoute
    {
        void Add(Rule rule);
        void Dispatch(Seat sender, EntityRef addressee, ReadOnlyMemory<byte> body);
    }

    public void Register(Rule rule)
    {
        // A rule may implement both interfaces for one command; without Distinct it would join the
        // route twice and handle that command twice.
        foreach (var command in rule.GetType().GetInterfaces().Select(HandledCommand).OfType<Type>().Distinct())
        {
            var hash = ResolversMap.Instance.CommandsIDs[command];
            if (!routes.TryGetValue(hash, out var route))
                routes[hash] = route = (IRoute)Activator.CreateInstance(typeof(Route<>).MakeGenericType(command))!;
            route.Add(rule);
        }
    }

    public void Dispatch(Seat sender, CommandDataContainer frame)
    {
        var addressee = match.Find(frame.EntityGuid);
        // An empty GUID means no addressee and goes on to IHandle rules. A GUID whose entity is
        // dead or unknown stops here, so it is not mistaken for an unaddressed command.
        if (frame.EntityGuid == Guid.Empty || addressee.IsAlive())
            RouteOf(frame.TypeHashCode)?.Dispatch(sender, addressee, frame.Data);
    }

    public void Dispatch<T>(Seat sender, EntityRef addressee, T command)
        where T : struct, INetworkCommand =>
        (RouteOf(ResolversMap.Instance.CommandsIDs[typeof(T)]) as Route<T>)?.Dispatch(sender, addressee, command);

    private static Type? HandledCommand(Type contract) =>
        contract.IsGenericType
        && contract.GetGenericTypeDefinition() is var open
        && (open == typeof(IHandle<>) || open == typeof(IHandleAddressed<>))
            ? contract.GenericTypeArguments[0]
            : null;

    /// <summary>
    /// Once the match is over no route is found, so late commands are dropped before their bodies
    /// are deserialised.
    /// </summary>
    private IRoute? RouteOf(int hash) => match.Phase == MatchPhase.Over ? null : routes.GetValueOrDefault(hash);

    private sealed class Route<T> : IRoute
        where T : struct, INetworkCommand
    {
        private readonly List<Rule> rules = [];

        public void Add(Rule rule) => rules.Add(rule);

        public void Dispatch(Seat sender, EntityRef addressee, ReadOnlyMemory<byte> body) =>
            Dispatch(sender, addressee, Wire.Deserialize<T>(body));

        public void Dispatch(Seat sender, EntityRef addressee, T command)
        {
            foreach (var rule in rules)
            {
                // Checked again for each rule, since an earlier one may have killed the addressee.
                // A rule with both interfaces gets one call, and one lacking the chosen form is
                // skipped by the null cast.
                if (addressee.IsAlive())
                    (rule as IHandleAddressed<T>)?.Handle(sender, addressee, command);
                else
                    (rule as IHandle<T>)?.Handle(sender, command);
            }
        }
    }
}
