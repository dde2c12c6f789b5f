namespace Parvel;

/// <summary>
/// Turns a marker that stands somewhere else than what it is about, held at the screen's edge or brought back to the
/// thing's side of the screen from behind the camera, so that the pointer at its bottom still faces the thing.
/// </summary>
public static class ScreenPointer
{
    /// <summary>Turns the marker's top to a direction on the screen, away from the thing; none leaves it upright.</summary>
    public static void TurnTopTo(this RectTransform marker, Vector2 direction)
    {
        var degrees = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));
        marker.SceneObject.LocalRotation =
            direction == Vector2.Zero ? Quaternion.Identity : Quaternion.Euler(0, 0, -degrees);
    }
}
