/*
 * Sees that a user connection entity exists and, on each network tick, starts a room request for
 * those that have neither a host nor an attempt in progress. An attempt first reuses or obtains a
 * token, then asks the API for the room; a null from either step ends it without connection data.
 * Linking and unlinking a platform account run separately and, on success, end in a stored login
 * and a restart. All these paths share the stored login in `auth`.
 */
namespace Systems;

/// <summary>Signs in and finds the user room whenever there is no user connection; also switches accounts.</summary>
public sealed class UserConnectionProviderSystem
    : BaseSystem,
        IReactComponentGlobal<NetworkInfoComponent>,
        IReactGlobalCommand<NetworkTickCommand>,
        IReactGlobalCommand<ConnectSocialCommand>,
        IReactGlobalCommand<DisconnectSocialCommand>
{
    private const string UnknownAccount = "database_not_found";
    private const string NoRoomHost = "fail";

    // Kept, because an answer may arrive after a restart has taken this system's owner away.
    private World world = null!;
    private readonly List<EntityRef> connectionsToConnect = [];
    private ConcurrencyList<EntityRef> userConnection = null!;
    private ConcurrencyList<EntityRef> userForGenerate = null!;
    private QVDAuthComponent auth = null!;
    /// <summary>
    /// Null until the component is added. `auth` is assigned in the same handler, so the null
    /// checks on this field guard both.
    /// </summary>
    private NetworkInfoComponent? network;

    public override void InitSystem()
    {
        world = Owner.World;
        userConnection = world.Filter(QMasks.UserConnectionTagComponent);
        // The first mask is what an entity must have, the second what it must not have: a
        // connection with a host, or with an attempt under way, is left out.
        userForGenerate = world.Filter(
            new FilterMask(QMasks.UserConnectionTagComponent),
            new FilterMask(QMasks.ConnectionHostComponent, QMasks.ConnectionInProgressComponent)
        );
    }

    public void ComponentReactGlobal(NetworkInfoComponent component, ChangeTypes changeType)
    {
        if (changeType != ChangeTypes.Added)
            return;

        network = component;
        auth = world.GetSingleComponent<QVDAuthComponent>();
    }

    public void CommandGlobalReact(NetworkTickCommand command)
    {
        if (network is null)
            return;

        if (userConnection.Count == 0)
            CreateUserConnection();

        // A snapshot: each attempt marks its entity in progress, which takes it out of the live list.
        connectionsToConnect.Clear();
        foreach (var entity in userForGenerate)
            connectionsToConnect.Add(entity);
        foreach (var entity in connectionsToConnect)
            RoomRequest.Start(entity, RoleNames.User, () => GetConnection(network));
    }

    public void CommandGlobalReact(ConnectSocialCommand command)
    {
        if (network is null)
            command.OnAuthResult?.Invoke(new Left<BindLeft, Unit>(new BindLeft.Authentication()));
        else
            BindPlatformAccount(network, command).Forget();
    }

    public void CommandGlobalReact(DisconnectSocialCommand command)
    {
        if (network is null)
            command.OnAuthResult?.Invoke(new Left<GetAuthLeft, Unit>(new GetAuthLeft.Authentication()));
        else
            ReturnToGuest(network, command).Forget();
    }

    private void CreateUserConnection()
    {
        var entity = world.EntityPool.Pop("User Connection");
        entity.GetOrAddComponent<UserConnectionTagComponent>();
        entity.Init();
    }

    private async Task<RoomConnectionData?> GetConnection(NetworkInfoComponent network)
    {
        // The room is asked for only once there is a token; a failed sign-in ends the attempt
        // before that call.
        if (await GetAuthToken(network) is not { } token || await GetChannel(network, token) is not { } room)
            return null;

        // Recorded before the host is checked, so the user id is known to analytics even when the
        // answer offers no usable room.
        auth.LoginId = room.Uid;
        world.Command(new AnalyticsSetUserCommand(room.Uid));
        // A room without an id gives the connection no peer key, so it would never be made, and the room would be
        // asked for again on every tick; it waits like any failed attempt.
        if (room.Host == NoRoomHost || room.Uid is null)
            return null;

        return new RoomConnectionData
        {
            RoomId = room.Uid,
            Host = room.Host,
            Port = room.Port,
            Token = room.Token,
        };
    }

    private async Task<GameResponse?> GetChannel(NetworkInfoComponent network, string token)
    {
        IEither<string, GameResponse> answer;
        try
        {
            answer = await network.HttpProtocol.Game(network.HttpUrl, token);
        }
        catch (Exception exception)
        {
            // Turned into an ordinary refusal, so a network failure ends as null and leaves the
            // stored login alone.
            answer = new Left<string, GameResponse>(exception.ToString());
        }

        if (answer.IsRight)
            return answer.AsRight;

        // Only this refusal clears the login, so the next attempt finds no token and signs in
        // afresh. After any other refusal the token stays and is tried again.
        if (answer.AsLeft == UnknownAccount)
            auth.Reset();
        return null;
    }

    private async Task<string?> GetAuthToken(NetworkInfoComponent network)
    {
        // A stored token is reused only if its kind of authentication is among the supported ones
        // and still accepts the stored id. A login of kind "guest", for example, fails the check
        // when no guest social was passed to `SocialManager.Init`.
        if (!string.IsNullOrEmpty(auth.AuthToken) && await SocialManager.CheckAuth(auth.Social, auth.SocialId))
            return auth.AuthToken;

        var login = await SocialManager.GetAuth(network.HttpUrl, network.HttpProtocol);
        if (login.IsLeft)
            return null;

        Store(login.AsRight);
        return login.AsRight.AuthToken;
    }

    private async Task BindPlatformAccount(NetworkInfoComponent network, ConnectSocialCommand command)
    {
        var binding = await SocialManager.Bind(
            command.SocialInfo,
            network.HttpUrl,
            network.HttpProtocol,
            auth.AuthToken ?? ""
        );
        // There are three outcomes. A new binding keeps the current token and changes only the
        // social and its id. `AlreadyHasAccount` also counts as success: the other account's login
        // replaces the current one. Any other refusal goes to the callback and leaves the stored
        // login as it was.
        if (binding.IsRight)
            CompleteBinding(
                new Login(auth.AuthToken, binding.AsRight.AuthType, binding.AsRight.SocialId),
                command.OnAuthResult
            );
        else if (binding.AsLeft is BindLeft.AlreadyHasAccount other)
            CompleteBinding(new Login(other.AuthToken, other.AuthType, other.AuthId), command.OnAuthResult);
        else
            command.OnAuthResult?.Invoke(new Left<BindLeft, Unit>(binding.AsLeft));
    }

    private async Task ReturnToGuest(NetworkInfoComponent network, DisconnectSocialCommand command)
    {
        var login = await SocialManager.GetAuth(SocialInfo.Guest, network.HttpUrl, network.HttpProtocol);
        if (login.IsRight)
            CompleteBinding(login.AsRight, command.OnAuthResult);
        else
            command.OnAuthResult?.Invoke(new Left<GetAuthLeft, Unit>(login.AsLeft));
    }

    /// <summary>
    /// Stores the login before asking for the restart, so that the new login is already in place
    /// when the restart is requested. The callback comes last and receives only successes from
    /// here; `TLeft` merely matches its type to the command's.
    /// </summary>
    private void CompleteBinding<TLeft>(Login login, Action<IEither<TLeft, Unit>>? onResult)
    {
        Store(login);
        world.Command(new RestartGameCommand());
        onResult?.Invoke(new Right<TLeft, Unit>(Unit.unit));
    }

    private void Store(Login login)
    {
        (auth.AuthToken, auth.Social, auth.SocialId) = login;
        world.Command(new SaveGlobalCommand());
    }
}
