using System.Net;
using Parvel.Http;

namespace Parvel.LocalServer;

/// <summary>The version configuration and the game API. Nothing logs requests, because their addresses carry tokens.</summary>
public sealed class HttpApi(
    ServerAddress address,
    VersionConfiguration configuration,
    GameLoop loop,
    Accounts accounts,
    RoomListener rooms
) : IFeature
{
    private const string ConfigPath = "/config.json";

    /// <summary>The one answer that makes a client forget its token and sign in anew.</summary>
    private const string UnknownToken = "database_not_found";

    private const string Malformed = "malformed";

    private const string Unavailable = "storage_unavailable";

    private static readonly string[] PlatformPaths = ["/login", "/register", "/binding"];

    private WebApplication? app;

    public Uri ConfigUrl
    {
        get
        {
            var listening = new Uri(
                app?.Urls.Single() ?? throw new InvalidOperationException("The API is not running.")
            );
            var host = address.Address.Equals(IPAddress.Any) ? IPAddress.Loopback : address.Address;
            return new UriBuilder(listening) { Host = host.ToString(), Path = ConfigPath }.Uri;
        }
    }

    internal void Start()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(address.Address, address.Port);
                kestrel.Limits.MaxRequestBodySize = MessageDecoder.MaxRequestBytes;
            });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        app = builder.Build();

        app.MapGet(ConfigPath, Answer(Configure));
        app.MapPost("/guest", Answer(SignInGuest));
        app.MapPost("/game", Answer(FindUserRoom));
        foreach (var path in PlatformPaths)
            app.MapPost(path, Answer(RefusePlatformProof));

        // Off the caller's thread, whose synchronisation context may be one that only the caller pumps.
        Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
    }

    internal void Stop()
    {
        if (app is { } running)
            Task.Run(async () => await running.DisposeAsync()).GetAwaiter().GetResult();
    }

    private RequestDelegate Answer(Func<HttpRequest, IResult> decide) =>
        async context =>
        {
            // No call reads a body, so one of any size would otherwise be taken in and thrown away.
            var result =
                context.Request.ContentLength > MessageDecoder.MaxRequestBytes
                    ? Refuse(Malformed)
                    : await Decide(context.Request, decide);
            await result.ExecuteAsync(context);
        };

    /// <summary>
    /// A turn that the database's file or disk refused is the service being unable to serve, not a fault of the code:
    /// it is answered as unavailable, and only a fault of the code is left to be an internal error.
    /// </summary>
    private async Task<IResult> Decide(HttpRequest request, Func<HttpRequest, IResult> decide)
    {
        try
        {
            return await loop.Invoke(() => decide(request));
        }
        catch (StorageFailedException)
        {
            return Results.Text(Unavailable, statusCode: StatusCodes.Status503ServiceUnavailable);
        }
    }

    private IResult Configure(HttpRequest request) =>
        Results.Text(configuration.Describe(request.Host).ToJsonString(), "application/json");

    private IResult SignInGuest(HttpRequest request) =>
        request.Query["device_id"] is [{ Length: > 0 } device]
            ? Results.Json(
                new TokenResponse { AuthToken = accounts.SignInGuest(device) },
                Context.Default.TokenResponse
            )
            : Refuse("device_id_missing");

    private IResult FindUserRoom(HttpRequest request)
    {
        if (accounts.FindByAuthToken(request.Query["auth_token"].ToString()) is not { } account)
            return Refuse(UnknownToken);

        account.ServerHost = request.Host.Host;
        var room = new GameResponse
        {
            Uid = account.Id,
            Token = account.RoomToken,
            Host = account.ServerHost,
            Port = (ushort)rooms.Port,
        };
        return Results.Json(room, Context.Default.GameResponse);
    }

    // Only the platform that issued a proof can vouch for it, and this server contacts nobody.
    private static IResult RefusePlatformProof(HttpRequest request) =>
        Results.Json(
            new ErrorResponse { Message = "not_authenticated" },
            Context.Default.ErrorResponse,
            statusCode: StatusCodes.Status422UnprocessableEntity
        );

    private static IResult Refuse(string reason) => Results.Text(reason, statusCode: StatusCodes.Status400BadRequest);

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
