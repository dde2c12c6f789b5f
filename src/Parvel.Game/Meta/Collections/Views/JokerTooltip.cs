namespace Components;

/// <summary>Explains the joker.</summary>
public sealed class JokerTooltip : TooltipBase
{
    public string TitleKey = "";
    public string DescriptionKey = "";

    public override bool TryGetData(out List<ITooltipData>? data)
    {
        data = [new TooltipTitle(TitleKey), new TooltipDescription(null, DescriptionKey)];
        return true;
    }
}
