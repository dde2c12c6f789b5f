namespace Systems;

/// <summary>An action point in the hero's neighbourhood.</summary>
public readonly record struct InteractionCandidate(int AbilityType, ActionPoint Point, EntityRef Owner);

/// <summary>Puts the action points that are nearer to the local hero, and the heavier ones, first.</summary>
public sealed class InteractivePointsComparer : IComparer<InteractionCandidate>
{
    private const float WorstRectScore = 999;

    public static float ActionPointDistanceAndWeight(ActionPoint point, EntityRef owner)
    {
        if (!owner.IsAlive() || !owner.IsInited())
            return float.MaxValue;

        var (frame, hero) = (owner.GetTransformComponent(), LazyMainCharacter.Get().WorldPosition);
        var distanceSquared = point is RectArrayPoint array
            ? ActionReach.NearestSquared(array, frame, hero, WorstRectScore)
            : ActionReach.GroundedSquared(point, frame, hero);
        return distanceSquared / point.Weight;
    }

    public int Compare(InteractionCandidate x, InteractionCandidate y) =>
        ActionPointDistanceAndWeight(x.Point, x.Owner).CompareTo(ActionPointDistanceAndWeight(y.Point, y.Owner));
}
