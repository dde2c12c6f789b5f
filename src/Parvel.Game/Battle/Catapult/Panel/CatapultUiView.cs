namespace Components;

/// <summary>The ammunition panel: a slot for each kind of goods, and the hero who lies in the bowl.</summary>
public sealed class CatapultUiView : Behaviour
{
    public List<CatapultAmmoElementView> ElementViews = [];
    public required SceneObject HeroBlock;
    public required Image CargoHeroImage;
    public Label? HeroNameText;

    /// <summary>Says which key fires, while there is anything to throw.</summary>
    public SceneObject? FireKey;

    /// <summary>Says how the catapult is loaded, while there is nothing to throw.</summary>
    public SceneObject? EmptyNote;

    /// <summary>A hero is thrown before any goods, so with one there no slot is selected.</summary>
    public void SetView(IReadOnlyCollection<CatapultAmmoViewData> entries, Guid catapult)
    {
        var hero = entries.FirstOrDefault(entry => entry.isCharacter);
        HeroBlock.SetActive(hero is not null);
        CargoHeroImage.Sprite = hero?.characterSprite;
        HeroNameText?.Text = hero?.characterName ?? "";
        var isLoaded = entries.Any(entry => entry.count > 0);
        FireKey?.SetActive(isLoaded);
        EmptyNote?.SetActive(!isLoaded);

        ElementViews.ForEach(static slot => slot.Clear());
        // A kind that no slot lists ends the list: what follows it is not shown either.
        foreach (var goods in entries.Where(entry => !entry.isCharacter))
        {
            if (SlotOf(goods.goodsId) is not { } slot)
                break;

            goods.isSelected &= hero is null;
            slot.Set(goods, catapult);
        }
    }

    public void SelectGoods(int goodsId)
    {
        if (HeroBlock.ActiveSelf || SlotOf(goodsId) is not { } chosen)
            return;

        ElementViews.ForEach(static slot => slot.Unselect());
        chosen.Select();
    }

    public void PressSelected() => ElementViews.Find(static slot => slot.IsSelected)?.Press();

    private CatapultAmmoElementView? SlotOf(int goodsId) => ElementViews.Find(slot => slot.IsGoods(goodsId));
}
