using System.Collections;

namespace Components;

/// <summary>Marks a model that the player may turn, and notes how it stands once it has been placed.</summary>
public sealed class RotationMonoComponent : Behaviour
{
    /// <summary>Seconds.</summary>
    public float DelayOfSetDefaultPosition;

    public Quaternion DefaultRotation { get; private set; } = Quaternion.Identity;

    public bool IsInitialized { get; private set; }

    protected override void OnEnable() => StartRoutine(NoteRotation());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator NoteRotation()
    {
        yield return Wait.Seconds(DelayOfSetDefaultPosition);
        (DefaultRotation, IsInitialized) = (SceneObject.Rotation, true);
    }
}
