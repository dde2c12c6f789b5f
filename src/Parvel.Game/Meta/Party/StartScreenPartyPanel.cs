/*
 * Places the add-member buttons on screen over the podium's seats and shows at most one of them.
 * Initialize has to come first: until it has stored the podium and the two world components,
 * UpdatePositions returns without moving anything. ShowNeeded works from AddButtons alone, whose
 * index is the seat number in both methods.
 */
namespace Components;

/// <summary>The add-member buttons of the menu, one over each seat of the podium.</summary>
public sealed class StartScreenPartyPanel : Behaviour
{
    public const int NoButton = -1;

    public Button[] AddButtons = [];

    private MainScreenPodiumMonoComponent? podiumMonoComponent;
    private InputActionsComponent? inputActionsComponent;
    private CamerasLinkComponent? camerasLinkComponent;

    public void Initialize(Action action, MainScreenPodiumMonoComponent? podium)
    {
        var world = ClientWorldManager.World;
        inputActionsComponent = world.GetSingleComponent<InputActionsComponent>();
        camerasLinkComponent = world.GetSingleComponent<CamerasLinkComponent>();
        podiumMonoComponent = podium;
        foreach (var button in AddButtons)
            button.Clicked.Add(action);
    }

    /// <summary>Shows the button of this seat alone; <see cref="NoButton"/> hides them all.</summary>
    public void ShowNeeded(int index)
    {
        // An index that matches no seat, such as NoButton (-1), makes the comparison false for
        // each button, so all are hidden. SetActive is called only where the state changes.
        for (var seat = 0; seat < AddButtons.Length; seat++)
        {
            var node = AddButtons[seat].SceneObject;
            if (node.ActiveSelf != (seat == index))
                node.SetActive(seat == index);
        }
    }

    public void UpdatePositions()
    {
        if (
            camerasLinkComponent?.Camera3dLink is not { } camera
            || inputActionsComponent is null
            || podiumMonoComponent.OrNull() is not { } podium
        )
            return;

        // Stops at the shorter array: with 4 buttons and 3 seats, the fourth button keeps its old
        // position.
        for (var seat = 0; seat < AddButtons.Length && seat < podium.seats.Length; seat++)
        {
            var screen = camera.WorldToScreen(podium.GetBtnPlaceholder(seat).Position);
            AddButtons[seat].SceneObject.Position = Vector3.Round(
                inputActionsComponent.GetCameraScreenPosition(new Vector2(screen.X, screen.Y))
            );
        }
    }
}
