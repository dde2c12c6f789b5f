using System.CommandLine;

namespace Parvel.LocalServer;

/// <summary>A running local server: one instance of every feature, the game thread, and the ports that lead to it.</summary>
public sealed class GameServer : IDisposable
{
    private readonly DataFolderLock folder;
    private readonly ServiceProvider services;
    private readonly GameLoop? loop;
    private readonly HttpApi? http;

    /// <exception cref="DataFolderInUseException">Another server keeps its accounts in the same folder.</exception>
    internal GameServer(ParseResult options, TimeProvider clock)
    {
        // Before anything else, so that a second server on the folder leaves the first one's files alone.
        folder = Database.TakeFolder(options);

        // The content takes longest, so it is built while the ports open; the game thread waits for it.
        var content = SharedContent.Publish();
        var features = FindFeatures();
        services = Compose(features, options, clock);
        try
        {
            features.ForEach(feature => services.GetRequiredService(feature));
            (loop = Get<GameLoop>()).Start(content);
            (http = Get<HttpApi>()).Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The one address that a client needs.</summary>
    public Uri ConfigUrl => Get<HttpApi>().ConfigUrl;

    /// <summary>Starts a server in this process, with the arguments of its command line.</summary>
    public static GameServer Start(params IReadOnlyList<string> args) => Start(TimeProvider.System, args);

    /// <inheritdoc cref="Start(IReadOnlyList{string})"/>
    public static GameServer Start(TimeProvider clock, params IReadOnlyList<string> args)
    {
        var options = ServerCommand.Parse(args);
        return options.Errors is [var error, ..] ? throw new ArgumentException(error.Message) : new(options, clock);
    }

    /// <summary>A feature, which only the game thread may touch: see <see cref="GameLoop.Invoke"/>.</summary>
    public T Get<T>()
        where T : IFeature => services.GetRequiredService<T>();

    public void Dispose()
    {
        http?.Stop();
        loop?.Stop();
        services.Dispose();
        folder.Dispose();
    }

    private static List<Type> FindFeatures() =>
        [
            .. typeof(GameServer)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(IFeature)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal),
        ];

    private static ServiceProvider Compose(List<Type> features, ParseResult options, TimeProvider clock)
    {
        var services = new ServiceCollection().AddSingleton(options).AddSingleton(clock);
        foreach (var feature in features)
        {
            services.AddSingleton(feature);
            foreach (var role in new[] { typeof(IRoom), typeof(IHandler) }.Where(feature.IsAssignableTo))
                services.AddSingleton(role, provider => provider.GetRequiredService(feature));
        }

        return services.BuildServiceProvider();
    }
}
