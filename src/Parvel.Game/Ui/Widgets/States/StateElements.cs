/*
 * Closes the generic StateElement over a target type and an info type, giving a concrete component
 * for each kind of look. Choosing a state happens in StateElement and writing it to the target
 * happens in the info, so most classes here need no body. Only StateAnimator adds behaviour: it
 * can change its target and show its look on waking.
 */
namespace Components;

// One element for each kind of look; the infos say what each one switches.
public sealed class StateAnimation : StateElement<ClipPlayer, StateAnimationInfo>;

public sealed class StateBarSlider : StateElement<BarSliderComponent, StateBarSliderInfo>;

public sealed class StateBehaviour : StateElement<Behaviour, StateBehaviourInfo>;

public sealed class StateButton : StateElement<Button, StateButtonInfo>;

public sealed class StateButtonFace : StateElement<Button, StateButtonFaceInfo>;

public sealed class StateCanvasGroup : StateElement<CanvasGroup, StateCanvasGroupInfo>;

public sealed class StateCustomText : StateElement<Label, StateCustomTextInfo>;

public sealed class StateCustomTextColor : StateElement<Label, StateCustomTextColorInfo>;

public sealed class StateCustomTextFont : StateElement<Label, StateCustomTextFontInfo>;

public sealed class StateSceneObject : StateElement<SceneObject, StateSceneObjectInfo>;

public sealed class StateGraphicColor : StateElement<Graphic, StateGraphicInfoColor>;

public sealed class StateImage : StateElement<Image, StateImageInfo>;

/// <summary>
/// The target's own setter runs in turn. A chain of these must not lead back to its start, because
/// the setter applies even an unchanged index and would call itself without end.
/// </summary>
public sealed class StateIndex : StateElement<StateElementBase, StateIndexInfo>;

public sealed class StateLayer : StateElement<SceneObject, StateLayerInfo>;

public sealed class StateLayoutElement : StateElement<LayoutElement, StateLayoutElementInfo>;

public sealed class StateLocalizeText : StateElement<Label, StateLocalizeTextInfo>;

public sealed class StateRectTransform : StateElement<RectTransform, StateRectTransformInfo>;

public sealed class StateRepeatedImage : StateElement<RepeatedImage, StateRepeatedImageInfo>;

public sealed class StateTextMesh : StateElement<Label, StateTextMeshInfo>;

/// <summary>
/// For looks that differ in image type, which StateImage does not switch.
/// </summary>
public sealed class StateTypedImage : StateElement<Image, StateTypedImageInfo>;

public sealed class StateAnimator : StateElement<Animator, StateAnimatorInfo>
{
    public bool playOnAwake;

    /// <summary>Drives another animator, which starts in state 0 whatever the current index is.</summary>
    public void SetNewTarget(Animator animator)
    {
        // Must be set first, since the next call writes to Target. That call leaves State as it
        // was and raises no StateChanged.
        Target = animator;
        ApplyStateToTarget(0);
    }

    protected override void OnWake()
    {
        // State is 0 unless it was set earlier, so the first look is the usual one. When the flag
        // is off, the animator is left alone until a state is set or applied.
        if (playOnAwake)
            ApplyStateToTarget(State);
    }
}
