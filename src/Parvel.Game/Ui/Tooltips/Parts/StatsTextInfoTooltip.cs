/*
 * Builds its list at run time: each stat gets a row instantiated from the prefab under this part's
 * object, in the order given.
 */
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

    /// <summary>
    /// The same type as StatsInfoTooltip has, so this value alone does not tell the two apart.
    /// </summary>
    public override TooltipType TooltipType => TooltipType.StatsInfo;

    public StatTextInfoData[] statInfoData = [];

    public void SetInfo(StatDescriptionData[]? stats)
    {
        if (stats is null)
            return;

        statInfoData = new StatTextInfoData[stats.Length];
        for (var i = 0; i < stats.Length; i++)
        {
            var row = prefab.Instantiate(SceneObject);
            // The name is set as a term to translate, the value as plain text.
            row.titleLocalize.Term = stats[i].StatKey;
            row.valueText.Text = stats[i].StatValue;
            statInfoData[i] = row;
        }
    }
}
