namespace Components;

/// <summary>Marks a button of a dialog, whose animation the dialog may replace.</summary>
public abstract class DialogButtonMonoComponent : GetComponentBase<Button>
{
    public void SetAnimator(AnimatorController controller) => SceneObject.GetOrAdd<Animator>().Controller = controller;
}

/// <summary>The answer that does what the dialog asks. It turns red when that destroys or leaves something.</summary>
public sealed class OkButtonMonoComponent : DialogButtonMonoComponent
{
    /// <summary>The face for a destructive answer; without one the button keeps its own.</summary>
    public ButtonFace? DestructiveFace;

    private ButtonFace? usualFace;

    public void ShowDestructive(bool isDestructive)
    {
        if (DestructiveFace is null || Get<Image>() is not { } background)
            return;

        usualFace ??= new ButtonFace(background.Sprite, Get().Look);
        var face = isDestructive ? DestructiveFace : usualFace;
        (background.Sprite, Get().Look) = (face.Background, face.Look);
    }
}

public sealed class CancelButtonMonoComponent : DialogButtonMonoComponent;

/// <summary>The background of a button and how it answers the pointer.</summary>
public sealed record ButtonFace(Sprite? Background, ControlLook Look);
