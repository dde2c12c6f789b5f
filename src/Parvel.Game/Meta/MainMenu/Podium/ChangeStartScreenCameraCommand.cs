namespace Commands;

/// <summary>Chooses the menu's camera until the user data next changes.</summary>
public record struct ChangeStartScreenCameraCommand(StartScreenCameraComponent.CameraState CameraState)
    : IGlobalCommand;
