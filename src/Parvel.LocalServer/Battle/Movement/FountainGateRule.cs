using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Keeps each fountain for its own side. The gates that players see belong to the client's scene.</summary>
public sealed class FountainGateRule : Rule
{
    private static readonly Vector2 GateSize = new(BaseLayout.FountainGateWidth + 1, 2 * MapLayout.WallClearance);

    public override RuleStage Stage => RuleStage.Map;

    public override void SetUp()
    {
        foreach (var home in Match.Map.Bases)
        foreach (var gate in home.FountainGates)
            Match
                .SpawnUnseen(FountainContent.Gate(home.Faction), gate)
                .Obstruct(GateSize, new Ground(Walkable: true, Faction: 1 << home.Faction));
    }
}
