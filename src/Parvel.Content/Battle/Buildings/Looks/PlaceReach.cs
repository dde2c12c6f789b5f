namespace Parvel.Content;

/// <summary>The disc round a building place within which a hero can use it, in the place's own frame.</summary>
public readonly record struct PlaceReach(Vector3 Center, float Radius)
{
    /// <summary>Whether a hero standing at a point of the ground can use the place at a spot.</summary>
    public bool Holds(Spot place, Vector3 point) =>
        Vector2.Distance((place.Position + place.Rotation * Center).XZ, point.XZ) <= Radius;
}
