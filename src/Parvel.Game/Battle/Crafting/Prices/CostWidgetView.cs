/*
 * Fills a fixed set of price lines and keeps one overall verdict on whether they can all be paid.
 * InitWidgetPricesView has to run first, since it decides which lines are active, and the later
 * steps pass over inactive ones. TryUpdateAvailableResource then feeds in new amounts, and
 * OnBuildingStart runs the bar only while the verdict is positive.
 */
namespace Components;

/// <summary>A price that floats over something in the world, and shows what of it the player lacks.</summary>
public sealed class CostWidgetView : Behaviour
{
    public required PriceCostElement[] PriceCostElements;

    /// <summary>State 0 while all of the price can be paid, else 1.</summary>
    public required StateGroup StateGroup;
    public required Label Title;
    public required Slider BuldingSlider;
    public string BuildTitleLocalizeKey = "";
    public string UpgradeTitleLocalizeKey = "";

    /// <summary>Editor data beside the bar; its run takes the length that it is started with.</summary>
    public float SliderAnimationDuraction;

    /// <summary>
    /// The verdict of the last ShowWhetherAffordable, kept for OnBuildingStart.
    /// </summary>
    private bool canBuyOverall;

    [NotCopied]
    private Tween? sliderTweener;

    public enum BuildCostType
    {
        Build,
        Upgrade,
        Goods,
    }

    /// <summary>Lines beyond those that the view has are left out.</summary>
    public async Task InitWidgetPricesView(
        IEnumerable<PriceFullData> priceData,
        BuildCostType buildCostType,
        string? title
    )
    {
        // Lines left over from a longer price must be off, or they would still count in the
        // verdict.
        foreach (var element in PriceCostElements)
            element.SceneObject.SetActive(false);

        // The loads are only started in the loop and awaited together at the end, so the amounts
        // are in place before any icon has to be.
        var icons = new List<Task>();
        foreach (var (element, (icon, price)) in PriceCostElements.Zip(priceData))
        {
            icons.Add(element.InitCostElement(icon, price.ResourceId));
            element.SetPrice(price.ResourceCost, price.AvailableResource);
            element.SceneObject.SetActive(true);
        }

        ShowWhetherAffordable();
        UpdateTitle(buildCostType, title);
        await Task.WhenAll(icons);
        Get<CanvasGroup>()?.Alpha = 1;
    }

    /// <summary>
    /// A title of its own comes before the type's. Goods has no default term, so without a title it
    /// gets "_null_".
    /// </summary>
    public void UpdateTitle(BuildCostType costType, string? title) =>
        Title.Term = !string.IsNullOrEmpty(title)
            ? title
            : costType switch
            {
                BuildCostType.Build => BuildTitleLocalizeKey,
                BuildCostType.Upgrade => UpgradeTitleLocalizeKey,
                _ => "_null_",
            };

    public void TryUpdateAvailableResource(int resourceId, int availableResourceCount)
    {
        foreach (var element in PriceCostElements)
        {
            if (element.SceneObject.ActiveSelf && element.CurrentResourceId == resourceId)
                element.UpdateAvailableResource(availableResourceCount);
        }

        ShowWhetherAffordable();
    }

    public void OnBuildingStart(float buildTime)
    {
        // A run in progress is not restarted, while a finished one may be followed by another. The
        // bar goes evenly from 0 to 1 over buildTime.
        if (canBuyOverall && sliderTweener is not { IsPlaying: true })
            sliderTweener = Tween
                .Float(0, 1, buildTime, share => BuldingSlider.Value = share)
                .Eased(Ease.Linear)
                .BoundTo(SceneObject);
    }

    private void ShowWhetherAffordable()
    {
        // Inactive lines count as paid, so a price without lines is affordable and gives state 0.
        canBuyOverall = Array.TrueForAll(
            PriceCostElements,
            static element => element.CanBuy || !element.SceneObject.ActiveSelf
        );
        StateGroup.State = canBuyOverall ? 0 : 1;
    }

    public readonly record struct PriceData(int ResourceId, int ResourceCost, int AvailableResource);

    public readonly record struct PriceFullData(AssetReference Icon, PriceData PriceData);
}
