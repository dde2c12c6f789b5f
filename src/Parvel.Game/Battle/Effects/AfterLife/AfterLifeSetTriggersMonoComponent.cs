/*
 * Moves an animator into its death state through triggers, then hides the listed objects, all
 * within the one Action call.
 */
namespace Components;

/// <summary>Sends an animator into its death, and switches some objects off.</summary>
public sealed class AfterLifeSetTriggersMonoComponent : AfterLifeBehaviour
{
    public required Animator _animator;
    public string[] ResetTriggers = [];
    public string[] SetTriggers = [];
    public SceneObject[] _objects = [];

    public override void Action(EntityRef entity)
    {
        // Resets come before sets, so a trigger named in both lists ends up set.
        foreach (var trigger in ResetTriggers)
            _animator.ResetTrigger(trigger);

        foreach (var trigger in SetTriggers)
            _animator.SetTrigger(trigger);

        foreach (var part in _objects)
            part.SetActive(false);
    }
}
