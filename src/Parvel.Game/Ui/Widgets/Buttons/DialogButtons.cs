namespace Components;

/// <summary>Marks a button of a dialog, whose animation the dialog may replace.</summary>
public abstract class DialogButtonMonoComponent : GetComponentBase<Button>
{
    public void SetAnimator(AnimatorController controller) => SceneObject.GetOrAdd<Animator>().Controller = controller;
}

public sealed class OkButtonMonoComponent : DialogButtonMonoComponent;

public sealed class CancelButtonMonoComponent : DialogButtonMonoComponent;
