namespace Components;

/// <summary>The rope of a thrown hook: it whips about at first, and then pulls taut.</summary>
public sealed class Hook : Behaviour
{
    private const float StartHeight = 1.6f;
    private const float WhipDelay = 0.07f;
    private const float ShrinkDelay = 0.55f;
    private const float ShrinkSpeed = 1.5f;

    public required Settings setting;
    public required SceneObject finishPoint;
    public required LineRenderer _lineRender;

    private SceneObject? hand;
    private Vector3 startPoint;
    private double thrownAt;
    private float springValue;
    private float springVelocity;

    private Vector3 Start => hand.OrNull()?.Position ?? startPoint;

    public void SetHand(SceneObject thrower) => hand = thrower;

    protected override void OnEnable()
    {
        startPoint = finishPoint.Position.WithY(StartHeight);
        (thrownAt, springValue, springVelocity) = (Time.Elapsed, 0, setting.velocity);
    }

    protected override void OnDisable()
    {
        _lineRender.Points.Clear();
        // The view is pooled: kept, the arm of the mecha that threw it last would hold the next rope, another's.
        hand = null;
    }

    protected override void OnFixedUpdate()
    {
        if (Time.Elapsed < thrownAt + WhipDelay)
            return;

        springVelocity -= Time.Delta * (setting.strength * springValue + setting.damper * springVelocity);
        springValue += Time.Delta * springVelocity;
    }

    protected override void OnLateUpdate()
    {
        var finish = finishPoint.Position;
        if (Time.Elapsed >= thrownAt + ShrinkDelay)
            startPoint = Vector3.LerpClamped(Start, finish.WithY(startPoint.Y), Time.Delta * ShrinkSpeed);

        _lineRender.Points.Clear();
        for (var i = 0; i <= setting.quality; i++)
        {
            var share = (float)i / setting.quality;
            var wave =
                setting.waveHeight
                * MathF.Sin(share * setting.waveCount * MathF.PI)
                * springValue
                * setting.affectCurve.Evaluate(share);
            _lineRender.Points.Add(Vector3.Lerp(Start, finish, share) + new Vector3(wave));
        }
    }

    /// <param name="quality">The number of the rope's segments.</param>
    /// <param name="affectCurve">How much of the wave there is along the rope.</param>
    public sealed record Settings(
        int quality,
        float damper,
        float strength,
        float velocity,
        float waveCount,
        float waveHeight,
        Curve affectCurve
    );
}
