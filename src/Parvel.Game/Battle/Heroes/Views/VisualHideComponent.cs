namespace Components;

public enum VisualHideState
{
    IsShown,
    IsTransparent,
    IsHidden,
}

/// <summary>Whether a character is seen, seen through or hidden, and how its materials fade.</summary>
public sealed class VisualHideComponent : BaseComponent, IClientSide
{
    public float HideCharacterAlphaValue;
    public string HideParameterName = "Alpha";

    public ReactiveValue<bool> IsHidden { get; } = new();

    public ReactiveValue<VisualHideState> State { get; } = new();

    public override void Clone(IComponent from)
    {
        var source = (VisualHideComponent)from;
        (HideCharacterAlphaValue, HideParameterName) = (source.HideCharacterAlphaValue, source.HideParameterName);
    }
}
