namespace Components;

/// <summary>Explains what it stands on by a title and a description, both terms.</summary>
public class TermsTooltip : TooltipBase
{
    public string TitleKey = "";
    public string DescriptionKey = "";

    public override bool TryGetData(out List<ITooltipData>? data)
    {
        data = [new TooltipTitle(TitleKey), new TooltipDescription(null, DescriptionKey)];
        return TitleKey != "" || DescriptionKey != "";
    }
}
