/*
 * Eases the object's scale from 0.92 up to 1 over 0.14 seconds, starting again at each enable.
 */
namespace Parvel.Content;

/// <summary>Swells a window to its size as it appears.</summary>
public sealed class PopIn : Behaviour
{
    private const float Seconds = 0.14f;
    private const float StartScale = 0.92f;

    private float elapsed;

    protected override void OnEnable() => elapsed = 0;

    protected override void OnLateUpdate()
    {
        if (elapsed >= Seconds)
            return;

        elapsed += Time.Delta;
        // Held at zero so that the last step lands on exactly 1; halfway, the scale is 0.98.
        float left = Math.Max(0, 1 - elapsed / Seconds);
        SceneObject.LocalScale = new Vector3(float.Lerp(1, StartScale, left * left));
    }
}
