namespace Components;

/// <summary>Only says whether the button can be used; it is neither enabled nor disabled.</summary>
public sealed class StateButtonInfo : StateBehaviourInfoBase<Button>
{
    public bool Interactable { get; set; }

    public override void Apply(Button target) => target.Interactable = Interactable;

    public override void Take(Button target) => Interactable = target.Interactable;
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
