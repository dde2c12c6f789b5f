using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Sets a match up for trying a class out: as that class, and face to face with an opponent if asked for.</summary>
public sealed class SparringRule : Rule
{
    private const float Gap = 5;

    public override void SetUp()
    {
        var options = Match.Options;
        foreach (var seat in Match.Seats.Where(seat => seat.Player is not null))
        {
            if (options.HeroClass is { } heroClass)
                Match.Rule<ClassRule>().Become(seat.Hero, heroClass, options.HeroTier);

            if (options.Sparring)
                UltimateRule.SetCharge(seat.Hero, 1);
        }

        if (options.Sparring && Match.Map.Bridges is [var bridge, ..])
            FaceOff(bridge);
    }

    /// <summary>The first seat of each side, on the road that crosses the bridge.</summary>
    private void FaceOff(Spot bridge)
    {
        var left = new Spot(-MapLayout.BridgeLength - Gap, bridge.Z, Yaw: 90);
        Match.Teleport(Match.Seats[0].Hero, left);
        Match.Teleport(Match.Seats[MatchNumbers.TeamSize].Hero, new Spot(left.X + Gap, left.Z, Yaw: -90));
    }
}
