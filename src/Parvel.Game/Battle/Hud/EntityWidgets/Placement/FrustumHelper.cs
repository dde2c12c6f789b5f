namespace Parvel;

/// <summary>Tests boxes of one size against what a camera saw at the last update.</summary>
public sealed class FrustumHelper(Camera camera, Vector3 size)
{
    private Frustum frustum = camera.Frustum;

    public void UpdateLocal() => frustum = camera.Frustum;

    public bool IsVisible(Vector3 position) => frustum.Intersects(new Bounds(position, size));
}
