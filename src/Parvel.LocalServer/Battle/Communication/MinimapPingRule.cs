using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Passes a player's ping on to the whole team, the player included.</summary>
public sealed class MinimapPingRule : Rule, IHandle<MinimapPingNetworkCommand>
{
    /// <summary>Less than a client's own cooldown, since the network may bunch two honest pings up.</summary>
    private const float LeastSecondsApart = MinimapNumbers.PingCooldown / 2;

    private readonly Dictionary<Seat, double> quietUntil = [];

    public void Handle(Seat sender, MinimapPingNetworkCommand command)
    {
        var place = command.Position.AsVector;
        if (!float.IsFinite(place.X + place.Y) || Time.Elapsed < quietUntil.GetValueOrDefault(sender))
            return;

        quietUntil[sender] = Time.Elapsed + LeastSecondsApart;
        Match.Send(
            Audience.Team(sender.Faction),
            new MinimapPingNetworkCommand(
                MinimapPingIdentifierMap.MinimapPlayerPing,
                sender.Hero.GUID,
                SendToAllFactions: false,
                Vector2.Clamp(place, -MinimapNumbers.Size / 2, MinimapNumbers.Size / 2)
            )
        );
    }
}
