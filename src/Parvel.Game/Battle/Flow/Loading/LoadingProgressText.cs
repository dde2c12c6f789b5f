namespace Components;

/// <summary>The loading screen's percentage, and the bar that goes with it.</summary>
public sealed class LoadingProgressText(Label text, Image? bar = null) : Behaviour
{
    private int shown = -1;

    public void SetProgress(int percent)
    {
        if (percent == shown)
            return;

        shown = percent;
        text.Text = $"{percent}%";
        bar?.FillAmount = percent / (float)LoadingScreenProgressInfo.Complete;
    }
}
