namespace Components;

/// <summary>The ammunition panel: a slot for each kind of goods, and the hero who lies in the bowl.</summary>
public sealed class CatapultUiView : Behaviour
{
    public List<CatapultAmmoElementView> ElementViews = [];
    public required SceneObject HeroBlock;
    public required Image CargoHeroImage;
    public Label? HeroNameText;

    /// <summary>A hero is thrown before any goods, so with one there no slot is selected.</summary>
    public void SetView(IReadOnlyCollection<CatapultAmmoViewData> entries, Guid catapult)
    {
        HeroBlock.SetActive(false);
        ElementViews.ForEach(static slot => slot.Clear());
        if (entries.Any(static entry => entry.isCharacter))
            foreach (var goods in entries.Where(static entry => !entry.isCharacter))
                goods.isSelected = false;

        // A kind that no slot lists ends the list: what follows it is not shown either.
        foreach (var entry in entries)
        {
            if (entry.isCharacter)
            {
                CargoHeroImage.Sprite = entry.characterSprite;
                HeroNameText?.Text = entry.characterName ?? "";
                HeroBlock.SetActive(true);
            }
            else if (SlotOf(entry.goodsId) is { } slot)
                slot.Set(entry, catapult);
            else
                break;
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
