/*
 * Runs a client world on an engine that moves only when a test steps it, and answers its HTTP
 * requests from a queue filled beforehand. Property initialisers create the engine and the
 * transport before the constructor builds the world, subscribes the error list and spawns the
 * player. Derived tests queue answers, listen for global commands and then step the engine, while
 * requests and errors collect in lists that they check at the end.
 */
using System.Text;
using Network;
using Response = Foundation.IAwaiter<Foundation.IEither<string, (int StatusCode, byte[]? Body)>>;

namespace Parvel.Game.Tests.Session;

/// <summary>A client world that a stepped engine runs, with a player entity and scripted HTTP answers.</summary>
public abstract class SessionFixture : IDisposable
{
    private readonly HostedWorld hosted;

    protected SessionFixture()
    {
        hosted = new HostedWorld(Host, "client");
        // Subscribed after the world is built, so an error logged during its construction is not
        // in the list.
        Host.Logger.Written += entry => Errors.AddRange(entry.Severity == LogSeverity.Error ? [entry.Message] : []);
        Player = Spawn(new UserDataHolderComponent(), new ClanDataHolderComponent(), new QVDAuthComponent());
    }

    protected EngineHost Host { get; } = EngineHost.Stepped(new AssetCatalogue());
    protected List<string> Errors { get; } = [];
    protected ScriptedHttp Http { get; } = new();
    protected EntityRef Player { get; }
    protected World World => hosted.World;
    protected UserData UserData => Player.GetUserDataHolderComponent().UserData;

    public void Dispose()
    {
        hosted.Dispose();
        Host.Dispose();
    }

    /// <summary>
    /// Components go on before systems, whatever order the arguments have, and Init runs last, once
    /// the entity is complete.
    /// </summary>
    protected EntityRef Spawn(params IHaveOwner[] parts)
    {
        var entity = World.EntityPool.Pop();
        foreach (var component in parts.OfType<IComponent>())
            entity.AddQovaComponent(component);
        foreach (var system in parts.OfType<ISystem>())
            entity.AddQovaSystem(system);
        entity.Init();
        return entity;
    }

    protected EntityRef SpawnConnection(string role, bool connected = true)
    {
        var entity = Spawn(new ConnectionHostComponent { RoleName = role });
        if (connected)
            entity.GetOrAddComponent<ConnectedComponent>();
        return entity;
    }

    /// <summary>
    /// The returned list is live and grows as commands arrive, so call this before the action that
    /// should raise them.
    /// </summary>
    protected List<T> Overhear<T>()
        where T : struct, IGlobalCommand
    {
        var listener = new Listener<T> { Owner = Spawn() };
        World.BindReactGlobalCommand(listener, listener);
        return listener.Heard;
    }

    /// <summary>Answers in the order given, and then as if there were no connection.</summary>
    protected sealed class ScriptedHttp : IHttpTransport
    {
        private readonly Queue<(int, byte[]?)> answers = [];

        public List<string> Requests { get; } = [];

        /// <summary>
        /// Without a body the answer carries a zero-length array, not null.
        /// </summary>
        public ScriptedHttp Then(int status, string body = "") => Then(status, Encoding.UTF8.GetBytes(body));

        public ScriptedHttp Then(int status, byte[] body)
        {
            answers.Enqueue((status, body));
            return this;
        }

        public Response SendGetRequest(Uri uri) => SendPostRequest(uri);

        public Response SendPostRequest(Uri uri) => SendPostRequest(uri, "");

        public Response SendPostRequest(Uri uri, string content)
        {
            // Trim removes the space left by empty content, so a GET is recorded as its path and
            // query alone.
            Requests.Add($"{uri.PathAndQuery} {content}".Trim());
            return answers.TryDequeue(out var answer)
                ? new Right<string, (int, byte[]?)>(answer).ToAsync()
                : new Left<string, (int, byte[]?)>("unreachable").ToAsync();
        }
    }

    private sealed class Listener<T> : BaseSystem, IReactGlobalCommand<T>
        where T : struct, IGlobalCommand
    {
        public List<T> Heard { get; } = [];

        public void CommandGlobalReact(T command) => Heard.Add(command);
    }
}
