using QOVAFramework.AI;

namespace Parvel.Game.Tests;

/// <summary>A path finder for ground that is walkable everywhere, which counts how often its path is dropped.</summary>
internal sealed class OpenGround : IMovement
{
    public int Clears { get; private set; }

    public bool IsTick { get; set; }

    public bool IsPossiblePath(Vector3 startPoint, Vector3 finishPoint, bool useFaction = true) => true;

    public bool SamplePositionOnMap(Vector3 position, out Vector3 samplePosition, bool useFaction = true)
    {
        samplePosition = position;
        return true;
    }

    public void Clear() => Clears++;

    public bool CalculationPath(Vector3 startPoint, Vector3 finishPoint) => true;

    public bool FinishPointIsChanged(Vector3 finishPoint) => false;

    public bool IsCompleted() => true;
}
