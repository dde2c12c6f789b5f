/*
 * Holds the sequences for a won and a lost battle, either of which may be unset, and declares a
 * separate dictionary of sequences by number. Init prepares whichever of the two are set.
 */
using Strategies;

namespace Components;

/// <summary>The camera sequences that end a battle.</summary>
public sealed class CameraStrategyComponent : BaseComponent, IInitable
{
    public Strategy? gameWinStrategy;
    public Strategy? gameLoseStrategy;

    public Strategy? GameWinStrategy => gameWinStrategy;
    public Strategy? GameLoseStrategy => gameLoseStrategy;

    public void Init()
    {
        gameWinStrategy?.Init();
        gameLoseStrategy?.Init();
    }

    public override void Clone(IComponent from)
    {
        // Hands over the source's own two strategies rather than building new ones.
        var source = (CameraStrategyComponent)from;
        (gameWinStrategy, gameLoseStrategy) = (source.gameWinStrategy, source.gameLoseStrategy);
    }
}

/// <summary>Camera sequences by number.</summary>
public sealed class TutorialCameraStrategy : EngineSerializedDictionary<int, Strategy>;
