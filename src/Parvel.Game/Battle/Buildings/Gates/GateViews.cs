using System.Collections;

namespace Components;

/// <summary>The leaves of a gate.</summary>
public sealed class AnimationDoor : Behaviour
{
    private static readonly AnimatorId Forward = "OpenForward";
    private static readonly AnimatorId Backward = "OpenBackward";
    private static readonly AnimatorId Close1 = "Close";

    public required Animator animationDoor;

    public void Open() => OpenForward();

    public void OpenForward() => animationDoor.SetTrigger(Forward);

    public void OpenBackward() => animationDoor.SetTrigger(Backward);

    public void Close() => animationDoor.SetTrigger(Close1);
}

/// <summary>A gate's armour, and the pieces in which it falls off.</summary>
public sealed class GatesAnimation : Behaviour
{
    private const float FallSeconds = 1.5f;

    public SceneObject[] destroyed = [];
    public SceneObject[] armoured = [];

    public void EnableAnimation()
    {
        Show(armoured, false);
        Show(destroyed, true);
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(ClearAway());
    }

    /// <summary>The view is pooled, and the next gate starts with its armour on.</summary>
    protected override void OnDisable()
    {
        Show(armoured, true);
        Show(destroyed, false);
    }

    private static void Show(SceneObject[] parts, bool isShown)
    {
        foreach (var part in parts)
            part.SetActive(isShown);
    }

    private IEnumerator ClearAway()
    {
        yield return Wait.Seconds(FallSeconds);
        Show(destroyed, false);
    }
}

/// <summary>The entity is the gate of a fountain.</summary>
public sealed class FountainGateTagComponent : PoolableComponent;
