namespace Components;

/// <summary>Squashes a model and flashes it, once for each blow.</summary>
public sealed class AnimationShake : Behaviour
{
    private static readonly Vector3 DefaultScale = Vector3.One;
    private static readonly Vector3 ShakeScale = new(0.2f, -0.2f, 0.1f);
    private static readonly MaterialProperty HitLightProperty = MaterialProperty.HitLight;

    /// <summary>By seconds: 1 at rest, and a little less while squashed.</summary>
    public required Curve animationCurveShaking;

    /// <summary>By seconds: 0 at rest, and 1 for pure white.</summary>
    public required Curve animationCurveHitLight;
    public Renderer[] rendererMeshes = [];
    public SceneObject? scaled;

    private float? currentTime;

    public void ShakeAnim() => currentTime = 0;

    protected override void OnStart() => currentTime = animationCurveShaking.EndTime;

    protected override void OnUpdate()
    {
        if (currentTime is not { } time)
            return;

        var rest = Maths.Clamp01(animationCurveShaking.Evaluate(time));
        scaled.OrNull()?.LocalScale = Vector3.Lerp(ShakeScale, DefaultScale, rest);

        var light = animationCurveHitLight.Evaluate(MathF.Min(time, animationCurveShaking.EndTime));
        foreach (var renderer in rendererMeshes)
            renderer.OrNull()?.Material.SetFloat(HitLightProperty, light);

        currentTime = time < animationCurveShaking.EndTime ? time + Time.Delta : null;
    }
}
