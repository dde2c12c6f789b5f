namespace Parvel.Journeys;

public abstract partial class Journey
{
    /// <summary>Of the entities with a component, the one nearest to a place; empty when there is none.</summary>
    protected static EntityRef NearestWith(QOVAMask component, Vector3 place) =>
        Hero
            .World.Filter(component)
            .ToArray()
            .OrderBy(entity => Vector3.Distance(PositionOf(entity), place))
            .FirstOrDefault();
}
