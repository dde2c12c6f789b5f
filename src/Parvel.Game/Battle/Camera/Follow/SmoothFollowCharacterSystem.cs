/*
 * Records the hero's position on each late update and takes from this history a usual step length,
 * which caps how far the desired point may lie from the hero's previous position. The owner's
 * transform then eases towards that point.
 */
namespace Systems;

/// <summary>Trails the local hero with the camera's target, evening out the steps of uneven frames.</summary>
public sealed class SmoothFollowCharacterSystem : BaseSystem, IClientSide, ILateUpdatable
{
    private const int HistoryLength = 30;
    private const float CatchUpRate = 12;

    private readonly List<Vector3> previousPositions = new(HistoryLength + 1);

    public void UpdateLateLocal()
    {
        if (!LazyMainCharacter.TryGet(out var hero))
            return;

        // Trimmed before the new position is added, so the list grows to 31 entries at most, which
        // is its initial capacity.
        if (previousPositions.Count > HistoryLength)
            previousPositions.RemoveAt(0);

        var position = hero.GetTransformComponent().Position;
        // With fewer than three positions, or a hero that stood still through the whole history,
        // the step is 0 and the hero's position is taken uncapped.
        var usualStep = previousPositions.Count > 2 ? RootMeanSquareStep() : 0;
        // The last entry is still the previous frame's position, so the new one must be added
        // after this. With a usual step of 0.1, a jump of 0.3 yields a point only 0.1 further on.
        var desired = usualStep > 0 ? Vector3.MoveTowards(previousPositions[^1], position, usualStep) : position;
        previousPositions.Add(position);

        var transform = Owner.GetTransformComponent();
        // A frame of 1/60 second covers 0.2 of the remaining way; from 1/12 second on, the clamp
        // makes it the whole way.
        transform.SetPosition(Vector3.LerpClamped(transform.Position, desired, CatchUpRate * Time.Delta));
    }

    private float RootMeanSquareStep()
    {
        // Steps of 3 and 4 give the root of 25 / 2, about 3.54, so longer steps weigh more than in
        // a plain mean.
        var sum = 0f;
        for (var i = 1; i < previousPositions.Count; i++)
            sum += Vector3.DistanceSquared(previousPositions[i - 1], previousPositions[i]);
        return MathF.Sqrt(sum / (previousPositions.Count - 1));
    }
}
