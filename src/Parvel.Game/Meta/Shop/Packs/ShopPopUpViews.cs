namespace Components;

/// <summary>The window that presents one product.</summary>
public sealed class ShopPopUpMonoComponent : Behaviour
{
    public required SceneObject ModelPoint;
    public required Label Title;
    public required Label Rarity;
    public required Label Description;
    public required Label Price;
    public required Button BuyButton;
}

/// <summary>The window that shows what a pack holds.</summary>
public sealed class ShopPopUpPackMonoComponent : Behaviour
{
    public required Label Title;
    public required Label Rarity;
    public required Label Description;
    public required Label Price;
    public required SceneObject SkinModelPoint;
    public required SceneObject GoldModelPoint;
    public Label? Timer;
    public required SceneObject CellsContainer;
    public required Button BuyButton;
}

/// <summary>One of the things in a pack.</summary>
public sealed class ShopPackCellMonoComponent : Behaviour
{
    public required Image Icon;
    public Label? Counter;
    public required Button Button;
}
