namespace Components;

public sealed record StatInfoData(Image infoImage, Label descriptionLocalze);

/// <summary>A fixed row of figures with icons.</summary>
public sealed class StatsInfoTooltip : TooltipPart
{
    public required StatInfoData[] statInfoData;

    public override TooltipType TooltipType => TooltipType.StatsInfo;

    /// <summary>Takes exactly one figure for each slot, or none.</summary>
    public void SetInfo((AssetReference Icon, string Text)[]? stats)
    {
        if (stats?.Length != statInfoData.Length)
            return;

        foreach (var (slot, stat) in statInfoData.Zip(stats))
        {
            LoadIcon(slot.infoImage, stat.Icon).Forget();
            slot.descriptionLocalze.Text = stat.Text;
        }
    }
}
