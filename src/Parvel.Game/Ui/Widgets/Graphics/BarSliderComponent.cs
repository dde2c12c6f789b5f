using System.Collections;

namespace Components;

/// <summary>A bar's width when empty and when full, how full it is, and whether it has to be redrawn.</summary>
public record struct SliderValue(float min, float max, float current = 0, bool changed = false);

/// <summary>A fill bar that is drawn by changing its own width.</summary>
public sealed class BarSliderComponent : UiBehaviour
{
    private const float TOLERANCE = 0.001f;
    private const float LERP_TOLERANCE = 0.01f;

    public Vector2 pivot = new(0, 0.5f);
    public float smoothSpeed = 1;
    private SliderValue slider;
    private bool wasSet;

    public SliderValue Slider
    {
        get => slider;
        set => slider = value;
    }

    public float Value
    {
        get => slider.current;
        set
        {
            // The first value always redraws: a bar filled before it wakes would otherwise keep the width it was made
            // with when that value lies within the tolerance of 0.
            if (!wasSet || Math.Abs(slider.current - value) >= TOLERANCE)
                slider = slider with { current = value, changed = true };
            wasSet = true;
        }
    }

    public void SetValue(float value, bool isAsync = false)
    {
        Reset();
        if (isAsync)
            SmoothValueAsync(Maths.Clamp01(value));
        else
            Value = Maths.Clamp01(value);
    }

    public void SmoothValueAsync(float value)
    {
        Reset();
        // A hidden bar runs no routine, so it would keep its old value and show it stale once it is shown again.
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(Approach(value));
        else
            Value = value;
    }

    /// <summary>Stops a smooth change where it is.</summary>
    public void Reset() => StopAllRoutines();

    protected override void OnWake()
    {
        Rect.Pivot = pivot;

        // A bar may have been filled while it was still hidden: set full on waking, it showed full instead.
        if (!wasSet)
            Value = 1;
    }

    protected override void OnLateUpdate()
    {
        if (!slider.changed)
            return;

        slider.changed = false;
        Rect.SizeDelta = Rect.SizeDelta with { X = float.Lerp(slider.min, slider.max, Maths.Clamp01(slider.current)) };
    }

    private IEnumerator Approach(float target)
    {
        while (Math.Abs(slider.current - target) > LERP_TOLERANCE)
        {
            slider.current = float.Lerp(slider.current, target, Maths.Clamp01(Time.Delta * smoothSpeed));
            slider.changed = true;
            yield return null;
        }
    }
}
