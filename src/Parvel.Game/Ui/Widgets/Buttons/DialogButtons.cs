namespace Components;

/// <summary>Marks a button of a dialog, whose animation the dialog may replace.</summary>
public abstract class DialogButtonMonoComponent : GetComponentBase<Button>
{
    private Animator? buttonAnimator;

    // A button made without an animator has no look to replace: it is left as it is, where the missing animator
    // threw and stopped the dialog from filling.
    public void SetAnimator(AnimatorController controller) => buttonAnimator?.Controller = controller;

    protected override void OnWake() => buttonAnimator = Get<Animator>();
}

/// <summary>The answer that does what the dialog asks.</summary>
public sealed class OkButtonMonoComponent : DialogButtonMonoComponent;

public sealed class CancelButtonMonoComponent : DialogButtonMonoComponent;

/// <summary>The background of a button and how it answers the pointer.</summary>
public sealed record ButtonFace(Sprite? Background, ControlLook Look);
