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

    /// <summary>
    /// A figure with a unit reads it after its amount, "8 s", by the term of its name followed by
    /// <see cref="AmountSuffix"/>: its name then needs no unit of its own.
    /// </summary>
    public void SetInfo(StatDescriptionData[]? stats)
    {
        foreach (var stat in stats ?? [])
        {
            var row = prefab.Instantiate(SceneObject);
            var amount = stat.StatKey + AmountSuffix;
            (row.titleLocalize.Term, row.valueText.Text) = (
                stat.StatKey,
                Localization.Has(amount) ? Localization.Format(amount, stat.StatValue) : stat.StatValue
            );
            row.SceneObject.SetActive(true);
        }
    }

    public const string AmountSuffix = "_amount";
}
