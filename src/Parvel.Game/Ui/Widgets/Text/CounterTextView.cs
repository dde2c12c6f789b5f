using System.Globalization;

namespace Components;

/// <summary>Counts its object's label from nought to a gain or a loss.</summary>
public sealed class CounterTextView : GetComponentBase<Label>
{
    [NotCopied]
    private Tween? counting;

    public float CountDuration { get; init; } = 0.6f;
    public string PositiveValueFormat { get; init; } = "+{0}";
    public string NegativeValueFormat { get; init; } = "{0}";
    public string ZeroValueFormat { get; init; } = "{0}";

    /// <summary>Where a count starts. Counting does not change it.</summary>
    public int Value { get; set; }

    public void UpdateText(int value, bool withReset)
    {
        if (withReset)
            Value = 0;
        CountTo(value);
    }

    public void UpdateDebug(int value) => CountTo(value);

    private void CountTo(int target)
    {
        var format = target switch
        {
            > 0 => PositiveValueFormat,
            < 0 => NegativeValueFormat,
            _ => ZeroValueFormat,
        };
        // Two counts at once wrote the one label in turn, so that it flickered between two numbers until the older
        // one ended.
        counting?.Kill();
        counting = Tween.Float(Value, target, CountDuration, Show).BoundTo(SceneObject);

        void Show(float value) =>
            Get().Text = string.Format(CultureInfo.InvariantCulture, format, (int)MathF.Ceiling(value));
    }
}
