namespace Components;

/// <summary>A volume of the tutorial's scene that starts a scene effect when something enters it, and then sleeps.</summary>
public sealed class ManagerTriggers : Behaviour, ITriggerListener
{
    private static readonly AnimatorId EventTrigger = "event";

    /// <summary>Switched on when the volume is entered.</summary>
    public required SceneObject playableDirector;

    public Animator? disableTrash;

    public void OnTriggerEnter(Collider other)
    {
        playableDirector.SetActive(true);
        SceneObject.SetActive(false);
        disableTrash?.SetTrigger(EventTrigger);
    }
}
