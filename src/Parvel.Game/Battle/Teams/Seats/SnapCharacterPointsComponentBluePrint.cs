/*
 * Copies the authored seats into the component, reducing each identifier object to its integer id.
 */
namespace QOVAFramework.Engine;

public partial class SnapCharacterPointsComponentBluePrint
{
    public List<EngineSnapCharacterPoint> Points = [];

    /// <summary>
    /// Builds new seat objects on each call, so components filled from one blueprint share none.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.points = Points.ConvertAll(point => new SnapCharacterPoint
        {
            Offset = point.Offset,
            Identifier = point.Identifier.Id,
            OverrideRotation = point.OverrideRotation,
        });
}

/// <summary>An authored seat.</summary>
public sealed record EngineSnapCharacterPoint(
    Vector3 Offset,
    AbilityTypeIdentifier Identifier,
    bool OverrideRotation = true
);
