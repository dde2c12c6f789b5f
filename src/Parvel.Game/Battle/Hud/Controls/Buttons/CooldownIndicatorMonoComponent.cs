using System.Globalization;

namespace Components;

/// <summary>Shows a cooldown as a fill and a countdown, which it runs by itself once it has been started.</summary>
public sealed class CooldownIndicatorMonoComponent : Behaviour
{
    private const int Hundredths = 100;

    private static readonly string[] LastSecond =
    [
        .. Enumerable
            .Range(0, Hundredths + 1)
            .Select(n => ((float)n / Hundredths).ToString("0.00", CultureInfo.InvariantCulture)),
    ];

    public int READY_STATE;
    public int COOLDOWN_STATE = 1;
    public required Image image;
    public RaycastTargetProxyComponent? raycastProxy;

    /// <summary>Whether <see cref="cooldownGroup"/> is switched.</summary>
    public bool isCooldownState;

    /// <summary>The fill runs down rather than up.</summary>
    public bool invertFillAmount;
    public Label? timer;
    public ClipPlayer? animationMonoComponent;
    public StateGroup? cooldownGroup;

    private readonly SetFlag raycastFlag = new(true);
    private bool isComplete;
    private float cooldown;
    private float cooldownDefault;
    private float timeScale;
    private double countedUntil;

    public bool IsOnCooldown => cooldownGroup?.State == COOLDOWN_STATE;

    /// <param name="cooldown">The seconds that have passed already.</param>
    public void CooldownStart(float cooldown, float timeScale, float cooldownDefault)
    {
        if (timeScale <= 0 || cooldown >= cooldownDefault || cooldownDefault == 0)
            return;

        (this.cooldown, this.timeScale, this.cooldownDefault) = (cooldown, timeScale, cooldownDefault);
        countedUntil = Time.Elapsed;
        Redraw();
        Show(COOLDOWN_STATE);
    }

    public void CooldownComplete()
    {
        if (isComplete)
            return;

        cooldown = cooldownDefault = 1;
        Redraw();
        Show(READY_STATE);
        animationMonoComponent?.Play();
    }

    protected override void OnWake()
    {
        raycastProxy?.Flags.AddFlag(raycastFlag);
        animationMonoComponent ??= Get<ClipPlayer>();
        if (isCooldownState)
            cooldownGroup ??= Get<StateGroup>();
    }

    protected override void OnDestroy() => raycastProxy.OrNull()?.Flags.RemoveFlag(raycastFlag);

    // By the clock rather than by frames, since a cooldown also runs while the controls are hidden.
    protected override void OnUpdate()
    {
        if (isComplete)
            return;

        cooldown += (float)(Time.Elapsed - countedUntil) * timeScale;
        countedUntil = Time.Elapsed;
        if (cooldown < cooldownDefault)
            Redraw();
        else
            CooldownComplete();
    }

    // The runtime keeps the texts of small whole numbers, so neither form allocates.
    private static string TextOf(float seconds) =>
        seconds > 1 ? Round(seconds).ToString(CultureInfo.InvariantCulture) : LastSecond[Round(seconds * Hundredths)];

    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    private void Redraw()
    {
        var share = cooldown / cooldownDefault;
        image.FillAmount = invertFillAmount ? 1 - share : share;
        isComplete = cooldown >= cooldownDefault;
        timer?.Text = TextOf(cooldownDefault - cooldown);
    }

    private void Show(int state)
    {
        if (isCooldownState)
            cooldownGroup?.State = state;
    }
}
