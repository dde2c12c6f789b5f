namespace Components;

/// <summary>Fires one trigger on every animator of its object and of the active objects below.</summary>
public sealed class AnimationsMonoComponent : Behaviour
{
    public string triggerName = "";

    private AnimatorId triggerIndex;

    public void Action()
    {
        foreach (var animator in GetAllInChildren<Animator>())
            animator.SetTrigger(triggerIndex);
    }

    protected override void OnWake() => triggerIndex = triggerName;
}
