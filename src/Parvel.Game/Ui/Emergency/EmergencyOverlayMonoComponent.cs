/*
 * Shows and hides the overlay through the canvas group's alpha and a clip player, with IsOpen
 * making repeated calls harmless to a running animation.
 */
namespace Components;

/// <summary>The red edge of the screen, which fades in and then pulses.</summary>
public sealed class EmergencyOverlayMonoComponent : Behaviour
{
    public const string ShowAnimationName = "MainUI_LowHp_show";
    public const string AfterShowAnimationName = "MainUI_LowHp";

    public bool IsOpen { get; private set; }

    public void Open()
    {
        // Playing again would restart the fade-in during the pulse.
        if (IsOpen)
            return;

        IsOpen = true;
        Require<CanvasGroup>().Alpha = 1;
        var animation = Require<ClipPlayer>();
        animation.Play(ShowAnimationName);
        animation.Queue(AfterShowAnimationName);
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        Require<ClipPlayer>().Stop();
        Require<CanvasGroup>().Alpha = 0;
    }
}
