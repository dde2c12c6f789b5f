namespace Parvel;

/// <summary>The desktop store's account tickets, of which this build has none.</summary>
public static class SteamHelper
{
    public static IAwaiter<IEither<Unit, string>> GetAuthTicketForWebApi(string identity) =>
        new Left<Unit, string>(Unit.unit).ToAsync();
}

/// <summary>The desktop store's client, which this build never starts.</summary>
public sealed class SteamManager : Behaviour
{
    public static bool Initialized => false;
}
