namespace Components;

/// <summary>Marks a button of a dialog, whose animation the dialog may replace.</summary>
public abstract class DialogButtonMonoComponent : GetComponentBase<Button>
{
    public void SetAnimator(AnimatorController controller) => SceneObject.GetOrAdd<Animator>().Controller = controller;
}

/// <summary>The answer that does what the dialog asks.</summary>
public sealed class OkButtonMonoComponent : DialogButtonMonoComponent;

public sealed class CancelButtonMonoComponent : DialogButtonMonoComponent;

/// <summary>The background of a button and how it answers the pointer.</summary>
public sealed record ButtonFace(Sprite? Background, ControlLook Look);
