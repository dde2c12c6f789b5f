/*
 * Builds a table of handlers once, from the interfaces that each handler implements, and then
 * looks up every request by the role of the session's room and the request's type.
 */
using System.Reflection;

namespace Parvel.LocalServer;

/// <summary>Takes each request to the one handler of its kind.</summary>
public sealed class RequestRouter : IFeature
{
    private static readonly MethodInfo AddRoute = typeof(RequestRouter).GetMethod(
        nameof(Add),
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    private readonly Dictionary<(string Role, Type Request), Func<Account, Message, Reply>> routes = [];

    public RequestRouter(IEnumerable<IHandler> handlers)
    {
        foreach (var handler in handlers)
        {
            // A handler of several kinds gets one route for each, its request type filled in by
            // reflection.
            foreach (var handled in handler.GetType().GetInterfaces().Where(IsHandlerOfOneKind))
                AddRoute.MakeGenericMethod(handled.GenericTypeArguments).Invoke(this, [handler]);
        }
    }

    /// <summary>
    /// The lookup takes the exact runtime type, so a subclass of a handled request is unsupported.
    /// </summary>
    public Reply Route(Session session, Message request) =>
        routes.TryGetValue((session.Room.Role, request.GetType()), out var handle)
            ? handle(session.Account, request)
            : Reply.Refused("unsupported");

    private static bool IsHandlerOfOneKind(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IHandler<>);

    /// <summary>
    /// Dictionary.Add throws on a second handler for the same role and request, which stops
    /// construction.
    /// </summary>
    private void Add<TRequest>(IHandler<TRequest> handler)
        where TRequest : Message =>
        routes.Add((handler.Role, typeof(TRequest)), (account, request) => handler.Handle(account, (TRequest)request));
}
