namespace Components;

/// <summary>Whether a skill key casts at once instead of starting to aim.</summary>
public sealed class PCQuickCastComponent : BaseComponent, IClientSide
{
    [Field(0)]
    public bool IsEnable;

    /// <summary>The next press aims regardless, and clears this flag.</summary>
    public bool IgnoreFlag;

    public override void Clone(IComponent from)
    {
        var source = (PCQuickCastComponent)from;
        (IsEnable, IgnoreFlag) = (source.IsEnable, source.IgnoreFlag);
    }
}
