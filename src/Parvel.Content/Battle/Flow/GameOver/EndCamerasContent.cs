using Strategies;
using static Parvel.Content.Graphs;

namespace Parvel.Content;

/// <summary>When a battle ends, the camera flies to the loser's town hall and stays there.</summary>
public sealed class EndCamerasContent : ContentModule
{
    /// <summary>From the end of the battle until the camera stands over the loser's town hall.</summary>
    public const float FlightSeconds = 1.8f;

    private const float DriftSeconds = 12;

    protected override void Define() =>
        Container(CameraContent.Manager)
            .With<CameraStrategyComponent>(graphs =>
            {
                graphs.gameWinStrategy = EndOfBattle("GameWin", leftLoses: false);
                graphs.gameLoseStrategy = EndOfBattle("GameLose", leftLoses: true);
            })
            .System<CameraStrategiesSystem>();

    /// <param name="leftLoses">Whether the left side is the loser if the player is of it. Observers count as the right side.</param>
    private static Strategy EndOfBattle(string name, bool leftLoses) =>
        Graph(
            name,
            If(
                new IsFactionNode { Faction = FactionComponent.LEFT_FACTION },
                then: ShowTownHall(isLeft: leftLoses),
                otherwise: ShowTownHall(isLeft: !leftLoses)
            ),
            Stay
        );

    private static Step ShowTownHall(bool isLeft)
    {
        var home = Maps.SmallBone.Bases[isLeft ? FactionComponent.LEFT_FACTION : FactionComponent.RIGHT_FACTION];
        var hall = home.Places[PlaceKind.TownHall].Position;
        return Steps(
            MoveCamera(Shot(hall + new Vector3(0, 17, -16), hall), FlightSeconds),
            MoveCamera(Shot(hall + new Vector3(isLeft ? 7 : -7, 14, -16), hall), DriftSeconds)
        );
    }
}
