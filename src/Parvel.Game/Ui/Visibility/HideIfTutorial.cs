/*
 * Sets its object's active state by the tutorial flag on waking and at each enabling, and stays
 * registered with the world's TutorialHideShowMonobehSystem from waking until destruction.
 */
namespace Components;

/// <summary>Shows its object only outside the tutorial, or only in it.</summary>
public sealed class HideIfTutorial : Behaviour
{
    public bool ShowIfTutorial;

    /// <summary>
    /// Null once the world manager is gone, so a destruction after that skips the removal.
    /// </summary>
    private static TutorialHideShowMonobehSystem? Registry =>
        ClientWorldManager.IsAlive ? ClientWorldManager.World.GetSingleSystem<TutorialHideShowMonobehSystem>() : null;

    public void OnTutorialConnect() => SceneObject.SetActive(ShowIfTutorial);

    public void OnNotTutorialConnect() => SceneObject.SetActive(!ShowIfTutorial);

    protected override void OnWake()
    {
        Registry?.Add(this);
        Apply();
    }

    protected override void OnEnable() => Apply();

    protected override void OnDestroy() => Registry?.Remove(this);

    private void Apply()
    {
        // A missing world or config component counts as being outside the tutorial.
        if (ClientWorldManager.World?.GetSingleComponent<TutorialConfigComponent>() is { IsInTutorial: true })
            OnTutorialConnect();
        else
            OnNotTutorialConnect();
    }
}
