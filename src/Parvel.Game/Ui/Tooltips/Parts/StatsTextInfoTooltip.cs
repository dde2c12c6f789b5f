namespace Components;

/// <summary>One named figure.</summary>
public sealed class StatTextInfoData : Behaviour
{
    public required Label titleLocalize;
    public required Label valueText;
}

/// <summary>A list of named figures.</summary>
public sealed class StatsTextInfoTooltip : TooltipPart
{
    public required StatTextInfoData prefab;

    public override TooltipType TooltipType => TooltipType.StatsInfo;

    public void SetInfo(StatDescriptionData[]? stats)
    {
        foreach (var stat in stats ?? [])
        {
            var row = prefab.Instantiate(SceneObject);
            (row.titleLocalize.Term, row.valueText.Text) = (stat.StatKey, stat.StatValue);
            row.SceneObject.SetActive(true);
        }
    }
}
