namespace Components;

/// <summary>A button with a price on it, which can be clicked only while all of that can be paid.</summary>
public class PriceCardButton : Behaviour
{
    public required SceneObject CostsRoot;

    /// <summary>The first line, and the template of the others.</summary>
    public required PriceCostElement Cost;
    public required Button Button;

    /// <summary>Shown when there is no price.</summary>
    public SceneObject? SimpleChoose;
    public Color defaultCostColor = Color.Black;

    /// <summary>Despite its name, the colour of an amount that cannot be paid.</summary>
    public Color hasEnoughCostColor = Color.Red;

    [NotCopied]
    private readonly SetFlag costFlag = new(true);

    [NotCopied]
    private AndFlag? enable;
    private int pricesBegun;

    /// <summary>The button is clickable while all of these flags are set. Others may add their own.</summary>
    public AndFlag Enable => enable ??= CreateEnable();

    public async Task SetCost(IReadOnlyList<(AssetReference Icon, int Cost, bool Enough)> price)
    {
        var attempt = ++pricesBegun;
        SimpleChoose?.SetActive(false);
        var icons = await Task.WhenAll(price.Select(line => Assets.LoadOrDefault<Sprite>(line.Icon)));
        if (this.IsGone() || attempt != pricesBegun)
            return;

        CostsRoot.SetActive(true);
        SetCost([.. price.Zip(icons, (line, icon) => (icon, line.Cost, line.Enough))]);
    }

    public void SetCost(IReadOnlyList<(Sprite? Icon, int Cost, bool Enough)> price)
    {
        foreach (var (index, (icon, cost, enough)) in price.Index())
        {
            var line = index == 0 ? Cost : GetOrCreateChildren(icon, Cost, CostsRoot);
            (line.Icon.Sprite, line.Cost.Text) = (icon, $"{cost}");
            line.Cost.Color = enough ? defaultCostColor : hasEnoughCostColor;
        }

        costFlag.Value = price.All(line => line.Enough);
        Button.Interactable = Enable.Value;
    }

    public void SetSimpleChoose() => ShowChoose(withCosts: false);

    public void SetCostChoose() => ShowChoose(withCosts: true);

    // The first line is the template and already holds the first entry: found again by a later entry of the same
    // icon, it would be overwritten and that price would show one line short.
    protected virtual PriceCostElement GetOrCreateChildren(Sprite? sprite, PriceCostElement template, SceneObject root)
    {
        var line =
            root.GetAllInChildren<PriceCostElement>(includeInactive: true)
                .Find(each => each != template && each.Icon.Sprite == sprite)
            ?? template.Instantiate(root);
        line.SceneObject.SetActive(true);
        return line;
    }

    private AndFlag CreateEnable()
    {
        var flags = new AndFlag(defaultValue: true);
        flags.AddFlag(costFlag);
        flags.ValueChanged += () => Button.Interactable = flags.Value;
        return flags;
    }

    private void ShowChoose(bool withCosts)
    {
        CostsRoot.SetActive(withCosts);
        SimpleChoose?.SetActive(true);
    }
}

/// <summary>The price button of a building, an item or a class.</summary>
public sealed class BuildingCardButton : PriceCardButton;
