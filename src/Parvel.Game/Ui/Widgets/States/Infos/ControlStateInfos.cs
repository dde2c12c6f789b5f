namespace Components;

/// <summary>Only says whether the button can be used; it is neither enabled nor disabled.</summary>
public sealed class StateButtonInfo : StateBehaviourInfoBase<Button>
{
    public bool Interactable { get; set; }

    public override void Apply(Button target) => target.Interactable = Interactable;

    public override void Take(Button target) => Interactable = target.Interactable;
}

/// <summary>
/// A button's background and its answers to the pointer, for a button that stays usable while its look says whether
/// it can succeed now.
/// </summary>
public sealed class StateButtonFaceInfo : StateInfo<Button>
{
    public ButtonFace? Face { get; set; }

    public override void Apply(Button target)
    {
        if (Face is null)
            return;

        target.Look = Face.Look;
        (target.TargetGraphic as Image)?.Sprite = Face.Background;
    }

    public override void Take(Button target) =>
        Face = new ButtonFace((target.TargetGraphic as Image)?.Sprite, target.Look);
}

public class CanvasGroupStateInfo : StateInfo<CanvasGroup>
{
    public float Alpha { get; set; }

    public override void Apply(CanvasGroup target) => target.Alpha = Alpha;

    public override void Take(CanvasGroup target) => Alpha = target.Alpha;
}

public sealed class StateCanvasGroupInfo : CanvasGroupStateInfo
{
    public bool Interactable { get; set; }
    public bool BlocksRaycasts { get; set; }
    public bool IgnoreParentGroups { get; set; }

    public override void Apply(CanvasGroup target)
    {
        base.Apply(target);
        target.Interactable = Interactable;
        target.BlocksRaycasts = BlocksRaycasts;
        target.IgnoreParentGroups = IgnoreParentGroups;
    }

    public override void Take(CanvasGroup target)
    {
        base.Take(target);
        Interactable = target.Interactable;
        BlocksRaycasts = target.BlocksRaycasts;
        IgnoreParentGroups = target.IgnoreParentGroups;
    }
}

/// <summary>The bar's width when empty and when full.</summary>
public sealed class StateBarSliderInfo : StateInfo<BarSliderComponent>
{
    public float Min { get; set; }
    public float Max { get; set; }

    public override void Apply(BarSliderComponent target) =>
        target.Slider = target.Slider with { min = Min, max = Max, changed = true };

    public override void Take(BarSliderComponent target) => (Min, Max) = (target.Slider.min, target.Slider.max);
}
