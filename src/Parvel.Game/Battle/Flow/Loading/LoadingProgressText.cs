/*
 * Writes the loading percentage, touching the label only when the number changes.
 */
namespace Components;

/// <summary>The loading screen's percentage.</summary>
public sealed class LoadingProgressText(Label text) : Behaviour
{
    /// <summary>
    /// Lies outside the percentages, so a first value of 0 is still written.
    /// </summary>
    private int shown = -1;

    public void SetProgress(int percent)
    {
        if (percent == shown)
            return;

        shown = percent;
        text.Text = $"{percent}%";
    }
}
