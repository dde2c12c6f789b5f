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

    /// <summary>Who wears a skin, and where it is seen; hidden for anything else.</summary>
    public SceneObject? Wearer;
    public Image? WearerIcon;
    public Label? WearerName;

    /// <summary>Where the skin is seen: a hero's in the menu too, a transport's in battle alone.</summary>
    public Label? WearerSeen;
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

    /// <summary>Marks the cell whose thing stands on the window's stand.</summary>
    public SceneObject? Chosen;
}
