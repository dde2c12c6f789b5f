namespace Components;

/// <summary>Bobs and rolls a boat on three trochoidal waves while it is enabled.</summary>
/// <remarks>A wave is (direction x, direction z, steepness, wavelength).</remarks>
public sealed class Floating : Behaviour
{
    private const float Gravity = 9.8f;
    private const string Movement = "Movement";

    public required Animator animatorBoat;
    public SceneObject[] vfxSplash = [];
    public required Vector4 waveParamsA;
    public required Vector4 waveParamsB;
    public required Vector4 waveParamsC;

    /// <summary>Degrees of roll for each metre that the waves lift the boat.</summary>
    public float maxTiltAngle = 30;

    /// <summary>How far below the waves the boat's origin lies.</summary>
    public float height = -2;

    public void ShowVFX(bool show)
    {
        foreach (var splash in vfxSplash)
            splash.SetActive(show);
    }

    protected override void OnEnable() => SetMoving(true);

    protected override void OnDisable() => SetMoving(false);

    protected override void OnUpdate()
    {
        var point = SceneObject.Position.WithY(0);
        point += Displacement(waveParamsA, point);
        point += Displacement(waveParamsB, point);
        var lift = point.Y + Displacement(waveParamsC, point).Y;

        SceneObject.Position = SceneObject.Position.WithY(lift - height);
        SceneObject.LocalRotation = Quaternion.Euler(0, 0, lift * maxTiltAngle);
    }

    private static Vector3 Displacement(Vector4 wave, Vector3 point)
    {
        var direction = new Vector2(wave.X, wave.Y).Normalized;
        var waveNumber = MathF.Tau / wave.W;
        var speed = MathF.Sqrt(Gravity / waveNumber);
        var (sin, cos) = MathF.SinCos(waveNumber * (Vector2.Dot(direction, point.XZ) - speed * (float)Time.Elapsed));
        return (direction * cos).OnGround(sin) * (wave.Z / waveNumber);
    }

    private void SetMoving(bool isMoving)
    {
        animatorBoat.SetBool(Movement, isMoving);
        ShowVFX(isMoving);
    }
}
