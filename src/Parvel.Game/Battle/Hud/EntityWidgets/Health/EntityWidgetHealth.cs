using System.Globalization;

namespace Components;

/// <summary>A health bar: the fill jumps, and a second one trails it after a hit.</summary>
public class EntityWidgetHealth : Behaviour
{
    public const string LowHpName = "HpBar_LowHp";
    public const string ExtraLowHpName = "HpBar_ExtraLowHp";

    /// <summary>Keeps the trail's end out of sight behind the fill.</summary>
    private const float TrailInset = 0.01f;

    public bool isUpdateText = true;
    public Label? healthText;

    /// <summary>In shares of the bar per second.</summary>
    public float damageBarSpeed = 1;
    public bool isHpAnimation = true;
    public ClipPlayer? lowHpAnimations;
    public float lowHpAnimationThreshold = 0.5f;
    public float extraLowHpAnimationThreshold = 0.25f;
    public RepeatedImage? separatorImage;
    public int healthInSeparation = 500;
    public int maxSeparatorLines = 15;

    private float lastHealthValue;
    private float lastMaxHealthValue;
    private float remainingHealthPercentage;
    private Alarm lowHealthAnimationState;

    [NotCopied]
    private EmergencyOverlayComponent? emergencyOverlayComponent;

    /// <summary>Each value is also the animation layer of its clip.</summary>
    private enum Alarm
    {
        None,
        Low,
        ExtraLow,
    }

    public required RectTransform root { get; init; }
    public required BarSliderComponent healthFillImage { get; init; }
    public required BarSliderComponent damageFillImage { get; init; }

    public static float ShareOf(float health, float max) => max > 0 ? Maths.Clamp01(health / max) : 0;

    public void SetVisibility(bool isVisible) => root.SceneObject.SetActive(isVisible);

    /// <param name="flickerIsNeeded">Whether low health raises the alarm, as the player's own does.</param>
    /// <param name="damageBarIsShown">Whether the trail slides after the fill rather than jumping with it.</param>
    public void UpdateHealthBarValue(float value, float maxValue, bool flickerIsNeeded, bool damageBarIsShown)
    {
        if (value == lastHealthValue && maxValue == lastMaxHealthValue)
            return;

        (lastHealthValue, lastMaxHealthValue) = (value, maxValue);
        SetHealth(value, maxValue);
        var lines = (int)MathF.Ceiling(maxValue / healthInSeparation) - 1;
        separatorImage?.SetRepeats(0, Math.Clamp(lines, 0, maxSeparatorLines));

        remainingHealthPercentage = Maths.Clamp01(ShareOf(value, maxValue) - TrailInset);
        if (!damageBarIsShown)
            damageFillImage.SetValue(remainingHealthPercentage);

        if (flickerIsNeeded)
            UpdateAlarm();
    }

    public virtual void SetHealth(float current, float max)
    {
        healthFillImage.SetValue(ShareOf(current, max));
        if (isUpdateText)
            healthText?.Text = current.ToString("0", CultureInfo.InvariantCulture);
    }

    protected override void OnUpdate()
    {
        var fallen = damageFillImage.Value - Time.Delta * damageBarSpeed;
        damageFillImage.Value = MathF.Max(fallen, remainingHealthPercentage);

        if (isHpAnimation && lowHealthAnimationState != Alarm.None && lowHpAnimations is { } player)
            Pulse(player);
    }

    private void Pulse(ClipPlayer player)
    {
        if (player.IsActiveAndEnabled && !player.IsPlayingClip(LowHpName) && !player.IsPlayingClip(ExtraLowHpName))
            player.Play(
                lowHealthAnimationState == Alarm.Low ? LowHpName : ExtraLowHpName,
                (int)lowHealthAnimationState
            );
    }

    private void UpdateAlarm()
    {
        var was = lowHealthAnimationState;
        lowHealthAnimationState =
            remainingHealthPercentage < extraLowHpAnimationThreshold ? Alarm.ExtraLow
            : remainingHealthPercentage < lowHpAnimationThreshold ? Alarm.Low
            : Alarm.None;
        if (lowHealthAnimationState == Alarm.None && was != Alarm.None)
            QuietAlarm();

        var world = ClientWorldManager.World;
        emergencyOverlayComponent ??= world?.GetSingleComponent<EmergencyOverlayComponent>();
        if (emergencyOverlayComponent is { } overlay)
            world?.Command(new ShowEmergencyCommand(remainingHealthPercentage < ThresholdOf(overlay)));
    }

    /// <summary>
    /// Puts out the glow. A bar hidden halfway through a pulse, as the last blow hides it, keeps the glow where it
    /// stood, and the hero would come back at full health ringed in red.
    /// </summary>
    private void QuietAlarm()
    {
        if (lowHpAnimations is not { } player)
            return;

        player.Stop();
        if (player.GetClip(LowHpName) is { } pulse)
            player.Sample(pulse, 1);
    }

    private float ThresholdOf(EmergencyOverlayComponent overlay) =>
        overlay.OverlayHPType switch
        {
            OverlayHP.CustomHP => overlay.CustomHpPercentage,
            OverlayHP.LowHP => lowHpAnimationThreshold,
            OverlayHP.ExtraLowPH => extraLowHpAnimationThreshold,
            _ => 0,
        };
}
