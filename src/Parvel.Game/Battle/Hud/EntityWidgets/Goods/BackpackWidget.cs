namespace Components;

/// <summary>A gauge of how much a hero carries.</summary>
public sealed class BackpackWidget : Behaviour
{
    public Sprite? freeCapacity;
    public Sprite? fullCapacity;

    /// <summary>The width of the full bar.</summary>
    public float resourceBarRectValue;

    public required Label valueLabel { get; init; }
    public required RectTransform resBar { get; init; }
    public required Image Icon { get; init; }

    public void SetResourceBarValues(float value, float maxValue)
    {
        valueLabel.Text = $"{value}/{maxValue}";
        var width = WidgetHelper.GetUISliderPosition(value, maxValue, resourceBarRectValue);
        resBar.SizeDelta = resBar.SizeDelta with { X = width };
    }

    public void SetCapacityStatusImage(bool isFull) => Icon.Sprite = isFull ? fullCapacity : freeCapacity;
}

/// <summary>Gives systems a way to the gauge of an entity's load.</summary>
public sealed class BackpackCapacityWidgetComponent : BaseComponent, IClientSide
{
    public BackpackWidget? BackpackWidget { get; set; }

    public void ChangeBackpackValue(float value, float maxValue) =>
        BackpackWidget?.SetResourceBarValues(value, maxValue);

    public void ChangeStateIsFull(bool isFull) => BackpackWidget?.SetCapacityStatusImage(isFull);
}

public static class WidgetHelper
{
    /// <summary>The length of a bar that is <paramref name="defaultValue"/> long when full.</summary>
    public static float GetUISliderPosition(float currentValue, float maxValue, float defaultValue) =>
        maxValue > 0 ? defaultValue / maxValue * currentValue : 0;
}
