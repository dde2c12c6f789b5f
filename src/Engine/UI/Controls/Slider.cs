using System.Numerics;

namespace Engine.UI;

/// <summary>A value in a range, shown by a fill and a handle. Without a handle it is a plain bar that ignores the pointer.</summary>
public class Slider : Selectable, IDrag
{
    private float current;

    /// <summary>Raised inside the setter of <see cref="Value"/>, on a real change only.</summary>
    public Signal<float> ValueChanged { get; } = new();

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => current;
        set
        {
            if (Store(value))
                ValueChanged.Raise(current);
        }
    }

    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (current - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    /// <summary>A stretched node whose right anchor follows the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>A node that travels the width of its parent.</summary>
    public RectTransform? Handle { get; set; }

    public void SetWithoutNotify(float value) => Store(value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (Accepts(pointer) && Handle?.SceneObject.Parent?.Get<RectTransform>() is { Size.X: > 0 } track)
            NormalizedValue = (track.ScreenToLocal(pointer.Position).X - track.Rect.Min.X) / track.Size.X;
    }

    protected override void OnEnable() => Show();

    private bool Store(float value)
    {
        value = float.IsNaN(value) ? MinValue : Math.Max(MinValue, Math.Min(MaxValue, value));
        bool changed = Change(ref current, WholeNumbers ? MathF.Round(value) : value);
        Show();
        return changed;
    }

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = NormalizedValue };
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = Handle.AnchorMin with { X = NormalizedValue };
    }
}
