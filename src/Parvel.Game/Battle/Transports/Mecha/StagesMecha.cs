namespace Components;

/// <summary>The gauge of a mecha that is being charged.</summary>
public sealed class StagesMecha : Behaviour
{
    private const float PERCENTAGE_COEFFICIENT = 0.01f;

    private const float Percent = 100;

    /// <summary>Rounding up a float's last bit would show 30 % of charge as 31 %.</summary>
    private const float FloatNoise = 1e-3f;
    private const float SparksAtFullCharge = 10;

    /// <summary>
    /// How far over the glowing core the percentage stands, in metres: enough to sit on the gauge's plate and leave its
    /// phases to be seen, not so much that it rises over the machine into whoever walks behind it.
    /// </summary>
    private const float TextLift = 0.35f;

    public required ParticleEmitter sparks;

    /// <summary>What glows, in the beat of <see cref="curve"/>.</summary>
    public required Renderer glowing;
    public required Curve curve;

    /// <summary>
    /// Where the percentage is written: a label of the mecha's floating widget, lent while the widget is open, which the
    /// gauge keeps over its glowing core. Without one the gauge shows its charge by the phases alone.
    /// </summary>
    public Label? percentageText;

    /// <summary>One at a time is shown, and the last stays at full charge.</summary>
    public SceneObject[] phases = [];

    /// <summary>Where to bring the charge.</summary>
    public required SceneObject circle;

    private float currentTime;
    private float percentages;
    private int shownPercent;
    private Label? writtenOn;

    /// <param name="share">From 0 to 1.</param>
    public void SetPercentages(float share)
    {
        percentages = share * Percent;
        sparks.Rate = share * SparksAtFullCharge;
    }

    public void ShowCircle(bool isShown) => circle.SetActive(isShown);

    protected override void OnEnable() => Host.Module<CameraRig>().Updated.Add(PlaceText);

    protected override void OnDisable() => Host.Module<CameraRig>().Updated.Remove(PlaceText);

    protected override void OnUpdate()
    {
        var share = percentages * PERCENTAGE_COEFFICIENT;
        glowing.Material.SetFloat(
            MaterialProperty.Intensity,
            curve.Evaluate(Maths.Repeat(currentTime, curve.EndTime)) * share
        );
        currentTime += Time.Delta;

        ShowPercent(Maths.CeilToInt(percentages - FloatNoise));
        var phase = Math.Min((int)(share * phases.Length), phases.Length - 1);
        for (var i = 0; i < phases.Length; i++)
            phases[i].SetActive(i == phase);
    }

    private void ShowPercent(int percent)
    {
        if (!percentageText.IsAlive())
            return;

        percentageText.Enabled = percent > 0;
        if (percent == shownPercent && percentageText == writtenOn)
            return;

        (shownPercent, writtenOn) = (percent, percentageText);
        percentageText.Text = $"{percent}%";
    }

    /// <summary>
    /// Stands the lent label where the camera sees the core, whatever the window's shape or the camera's distance: a
    /// fixed drop under the widget's bar holds for one framing only. The widgets were placed by an older listener of the
    /// same update, so the label's own widget no longer moves it this frame.
    /// </summary>
    private void PlaceText(CameraBrain brain)
    {
        if (!percentageText.IsAlive() || brain.Output is not { } camera)
            return;

        var core = glowing.SceneObject.Position;
        var screen = camera.WorldToScreen(core + Vector3.Up * TextLift);
        if (screen.Z > 0)
            percentageText.SceneObject.Position = Vector3.Round(screen.WithZ(0));
    }
}
