/*
 * Shows a stock as a number, an icon and a progress fill, which callers set separately. The number
 * and the fill are written only when they differ enough from what is shown.
 */
namespace Components;

/// <summary>A stock of goods, with the progress toward the next yield.</summary>
public sealed class EntityWidgetResourceCounter : Behaviour
{
    private const float SmallestChange = 0.01f;

    /// <summary>
    /// Null until the first SetCount, so that even a first count of zero is written.
    /// </summary>
    private int? shownCount;

    public required SceneObject widget { get; init; }
    public required Label resCounterText { get; init; }
    public required Image resIcon { get; init; }
    public required Image progressImage { get; init; }
    public required SceneObject progressObject { get; init; }

    public void Enable() => widget.SetActive(true);

    public void Disable() => widget.SetActive(false);

    public void EnableProgress() => progressObject.SetActive(true);

    public void DisableProgress() => progressObject.SetActive(false);

    public void SetIcon(Sprite? sprite) => resIcon.Sprite = sprite;

    public void SetCount(int count)
    {
        if (count != shownCount)
            resCounterText.Text = StaticNumberStringData.Of(count);
        shownCount = count;
    }

    public void SetProgress(float value)
    {
        // Compares with the fill as drawn, so small steps add up: from 0.5, a value of 0.505 is
        // skipped and 0.512 is drawn.
        if (Math.Abs(progressImage.FillAmount - value) >= SmallestChange)
            progressImage.FillAmount = value;
    }
}
