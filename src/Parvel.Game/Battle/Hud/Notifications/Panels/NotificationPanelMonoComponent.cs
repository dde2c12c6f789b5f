/*
 * Swaps an opening button and its panel: SetPanelState shows one and hides the other, and OnWake
 * ties the button's click to OnOpen.
 */
namespace Components;

/// <summary>A panel that takes the place of the button which opens it.</summary>
public sealed class NotificationPanelMonoComponent : Behaviour
{
    public required Button openButton { get; init; }
    public required Button closeButton { get; init; }
    public required SceneObject panel { get; init; }

    public void SetPanelState(bool isOpen)
    {
        panel.SetActive(isOpen);
        // Takes the opposite of the panel's state, so that one of the two is there to see.
        openButton.SceneObject.SetActive(!isOpen);
        closeButton.SceneObject.SetActive(false);
    }

    public void OnOpen() => SetPanelState(true);

    public void OnClose() => SetPanelState(false);

    protected override void OnWake() => openButton.Clicked.Add(OnOpen);
}
