namespace Components;

/// <summary>Switches between the menu's cameras, through the state group beside it.</summary>
public sealed class StartScreenCameraComponent : Behaviour
{
    public enum CameraState
    {
        PERSONAL_CAMERA,
        PUBLIC_CAMERA,
    }

    public void SetState(CameraState state) => Get<StateGroup>()?.State = (int)state;
}
