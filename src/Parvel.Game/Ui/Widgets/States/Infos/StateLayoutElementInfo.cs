/*
 * Copies six sizes and the enabled flag between a look and a layout element. Apply writes every
 * value, with no way to leave one out, so each look must hold the full set.
 */
namespace Components;

/// <summary>The sizes that a node asks of its parent's layout.</summary>
public sealed class StateLayoutElementInfo : StateBehaviourInfoBase<LayoutElement>
{
    /// <summary>
    /// The sizes start at 0 and Enable at false, so a look that was neither filled nor taken
    /// switches the element off and zeroes its sizes.
    /// </summary>
    public float MinWidth { get; set; }
    public float MinHeight { get; set; }
    public float PreferredWidth { get; set; }
    public float PreferredHeight { get; set; }
    public float FlexibleWidth { get; set; }
    public float FlexibleHeight { get; set; }

    public override void Apply(LayoutElement target)
    {
        base.Apply(target);
        (target.MinWidth, target.MinHeight) = (MinWidth, MinHeight);
        (target.PreferredWidth, target.PreferredHeight) = (PreferredWidth, PreferredHeight);
        (target.FlexibleWidth, target.FlexibleHeight) = (FlexibleWidth, FlexibleHeight);
    }

    public override void Take(LayoutElement target)
    {
        base.Take(target);
        (MinWidth, MinHeight) = (target.MinWidth, target.MinHeight);
        (PreferredWidth, PreferredHeight) = (target.PreferredWidth, target.PreferredHeight);
        (FlexibleWidth, FlexibleHeight) = (target.FlexibleWidth, target.FlexibleHeight);
    }
}
