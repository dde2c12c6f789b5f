namespace Components;

/// <summary>Lights the sky when its clip says that the bolt strikes: fully near the camera, faintly far from it.</summary>
public sealed class SkyFlash : Behaviour
{
    public const string StrikeEvent = nameof(Strike);

    /// <summary>Up to this far from what the camera looks at, a bolt flashes at full strength.</summary>
    public float nearDistance = 15;

    /// <summary>From this far on, a bolt flashes at <see cref="farStrength"/>.</summary>
    public float farDistance = 55;
    public float farStrength = 0.25f;

    public void Strike() => Weather.Current?.Flash(StrengthAt(Camera.Main?.SceneObject));

    private float StrengthAt(SceneObject? eye)
    {
        if (eye is null)
            return 1;

        // What the camera looks at lies ahead of it on the ground.
        var ahead =
            eye.Forward.Y < -0.05f ? eye.Position + eye.Forward * (-eye.Position.Y / eye.Forward.Y) : eye.Position;
        var distance = Vector2.Distance(ahead.XZ, SceneObject.Position.XZ);
        var share = Maths.Clamp01((distance - nearDistance) / (farDistance - nearDistance));
        return float.Lerp(1, farStrength, share);
    }
}
