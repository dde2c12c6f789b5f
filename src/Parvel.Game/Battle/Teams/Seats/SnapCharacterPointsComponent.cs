using System.Diagnostics.CodeAnalysis;

namespace Components;

/// <summary>The seats that an entity offers.</summary>
public sealed class SnapCharacterPointsComponent : BaseComponent
{
    [Field(0)]
    public List<SnapCharacterPoint> points = [];

    public bool HasPoint(int pointId)
    {
        foreach (var point in points)
        {
            if (point.Identifier == pointId)
                return true;
        }

        return false;
    }

    /// <summary>The first free seat of a kind. An entity that records no occupants has none.</summary>
    public bool TryGetEmptySnapPoint(int pointId, [NotNullWhen(true)] out SnapCharacterPoint? point)
    {
        point = null;
        if (!Owner.TryGetQovaComponent(out OccupiedSlotsComponent? occupied))
            return false;

        foreach (var candidate in points)
        {
            if (candidate.Identifier != pointId || occupied.Exists(candidate))
                continue;

            point = candidate;
            return true;
        }

        return false;
    }
}
