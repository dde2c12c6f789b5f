namespace Parvel;

/// <summary>
/// Tests boxes of one size against what a camera saw at the last update. Until its first update it has no planes, and
/// every box counts as in sight.
/// </summary>
public sealed class FrustumHelper(Camera camera, Vector3 size)
{
    private Frustum frustum;

    public void UpdateLocal() => frustum = camera.Frustum;

    public bool IsVisible(Vector3 position) => frustum.Intersects(new Bounds(position, size));
}
