/*
 * Looks for labels, each writing a different share of the label's values. One branch takes all
 * graphic values and adds the gradient; the other takes the colour alone and adds font size,
 * alignment and style. The localized look handles only the term. All of them switch the label on
 * or off first, through the base call.
 */
namespace Components;

/// <summary>
/// Adds nothing of its own; it fixes the target type to Label for StateCustomText and is the base
/// for the gradient look.
/// </summary>
public class StateCustomTextInfo : StateGraphicInfoBase<Label>;

public sealed class StateTextMeshInfo : StateCustomTextInfo
{
    public bool UseGradient { get; set; }
    public CornerColors Gradient { get; set; }

    public override void Apply(Label target)
    {
        base.Apply(target);
        (target.UseGradient, target.Gradient) = (UseGradient, Gradient);
    }

    public override void Take(Label target)
    {
        base.Take(target);
        (UseGradient, Gradient) = (target.UseGradient, target.Gradient);
    }
}

/// <summary>
/// Unlike StateCustomTextInfo, it leaves the material and the raycast target as they are.
/// </summary>
public class StateCustomTextColorInfo : StateBehaviourInfoBase<Label>
{
    public Color Color { get; set; }

    public override void Apply(Label target)
    {
        base.Apply(target);
        target.Color = Color;
    }

    public override void Take(Label target)
    {
        base.Take(target);
        Color = target.Color;
    }
}

public sealed class StateCustomTextFontInfo : StateCustomTextColorInfo
{
    public float FontSize { get; set; }
    public Align Alignment { get; set; }

    // The five style flags are applied, but never taken from the label.
    public bool Bold { get; set; }
    public bool Italic { get; set; }
    public bool LowerCase { get; set; }
    public bool UpperCase { get; set; }
    public bool Strikethrough { get; set; }

    /// <summary>The label's style built from the five flags alone.</summary>
    public FontStyles Styles =>
        (Bold ? FontStyles.Bold : 0)
        | (Italic ? FontStyles.Italic : 0)
        | (LowerCase ? FontStyles.LowerCase : 0)
        | (UpperCase ? FontStyles.UpperCase : 0)
        | (Strikethrough ? FontStyles.Strikethrough : 0);

    /// <summary>
    /// Styles replaces the label's whole style: with Bold and Italic on, the label gets just those
    /// two, and any other style it had is dropped.
    /// </summary>
    public override void Apply(Label target)
    {
        base.Apply(target);
        (target.FontSize, target.Alignment, target.Styles) = (FontSize, Alignment, Styles);
    }

    public override void Take(Label target)
    {
        base.Take(target);
        (FontSize, Alignment) = (target.FontSize, target.Alignment);
    }
}

public sealed class StateLocalizeTextInfo : StateBehaviourInfoBase<Label>
{
    public string? Term { get; set; }

    public override void Apply(Label target)
    {
        base.Apply(target);
        // Hands over the term only, null included; the look writes no text itself.
        target.Term = Term;
    }

    public override void Take(Label target)
    {
        base.Take(target);
        Term = target.Term;
    }
}
