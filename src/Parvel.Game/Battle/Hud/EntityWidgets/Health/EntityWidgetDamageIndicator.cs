/*
 * Shows one amount and readies itself for reuse, going back to its zero position when enabled and
 * to the scale it woke with when disabled.
 */
namespace Components;

/// <summary>One floating number of damage or healing.</summary>
public sealed class EntityWidgetDamageIndicator : EntityWidgetColor
{
    private Vector3 defaultScale = Vector3.One;

    public required SceneObject root { get; init; }
    public required Label damageText { get; init; }
    public required ClipPlayer hp_animation { get; init; }

    /// <summary>How long the number stays out, in seconds.</summary>
    public float Duration => hp_animation.DefaultClip?.Length ?? 0;

    public void SetAmount(int amount) => damageText.Text = StaticNumberStringData.Of(amount);

    /// <summary>
    /// Scales from the waking size, not the present one, so calls do not compound: 1.5 and then 1.2
    /// leaves 1.2 times that size.
    /// </summary>
    public void SetScale(float factor) => root.LocalScale = defaultScale * factor;

    protected override void OnWake() => defaultScale = root.LocalScale;

    protected override void OnEnable() => root.LocalPosition = Vector3.Zero;

    protected override void OnDisable()
    {
        hp_animation.Stop();
        root.LocalScale = defaultScale;
    }
}
