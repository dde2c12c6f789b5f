namespace Components;

/// <summary>Explains the joker. It always has something to say.</summary>
public sealed class JokerTooltip : TermsTooltip
{
    public override bool TryGetData(out List<ITooltipData>? data)
    {
        base.TryGetData(out data);
        return true;
    }
}
