namespace Systems;

/// <summary>The local hero has taken a catapult over, or has left it.</summary>
public readonly record struct CatapultUICommand(bool IsActive) : IGlobalCommand;

/// <summary>Lists the ammunition of the local hero's catapult, in place of the hero's own controls.</summary>
public sealed class CatapultUISystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IUpdatable,
        IReactGlobalCommand<CatapultUICommand>,
        IReactComponentGlobal<SelectedGoodComponent>
{
    private readonly OrderedDictionary<int, CatapultAmmoViewData> ammoViewDatas = [];
    private CatapultUiView catapultUiView = null!;
    private EntityRef catapult;
    private bool isOpen;

    /// <summary>The goods and the occupants that the panel was last built from.</summary>
    private int count;

    public override void InitSystem() => catapultUiView = Owner.RequireView<CatapultUiView>();

    /// <summary>
    /// A hero that rejoins at its catapult holds the catapult's ability before the HUD exists, so the command that opens
    /// the panel has gone by; without opening it here he would aim with no panel and no way to choose his ammunition.
    /// </summary>
    public void AfterEntityInit()
    {
        if (LazyMainCharacter.Get().SitsAt(AbilityTypeIdentifierMap.CatapultUseShootingSpot))
            CommandGlobalReact(new CatapultUICommand(IsActive: true));
        else
            Show(UIIdentifierMap.CatapultUIIdentifier, false);
    }

    public void CommandGlobalReact(CatapultUICommand command)
    {
        RefreshSelection();
        (isOpen, catapult, count) = (command.IsActive, default, 0);
        if (isOpen)
        {
            LazyMainCharacter.Get().TryGetOccupation(out catapult);
            // The slots would otherwise keep the counts of the catapult used before, and a press on one would ask
            // for ammunition that this catapult does not hold, while this one holds nothing to rebuild them from.
            catapultUiView.SetView([], Guid.Empty);
        }
        Show(UIIdentifierMap.InputActionsUIIdentifier, !isOpen);
        Show(UIIdentifierMap.EmojiPanelUIIdentifier, !isOpen);
        Show(UIIdentifierMap.CatapultUIIdentifier, isOpen);
    }

    public void ComponentReactGlobal(SelectedGoodComponent component, ChangeTypes changeType)
    {
        if (component.Owner == catapult)
            RefreshSelection();
    }

    public void UpdateLocal()
    {
        if (
            !isOpen
            || !catapult.IsAlive()
            || catapult.GetStoredGoodsStackComponent() is not { } goods
            || catapult.GetOccupiedSlotsComponent() is not { } seats
        )
            return;

        var before = count;
        count = goods.Count + seats.occupiedSlots.Count;
        if (count != before)
            Rebuild(goods);
    }

    private void Show(int identifier, bool isShown)
    {
        if (isShown)
            Owner.World.Command(new ShowUIObjectCommand(identifier));
        else
            Owner.World.Command(new HideUiObjectCommand(identifier));
    }

    private void Rebuild(StoredGoodsStackComponent goods)
    {
        ammoViewDatas.Clear();
        foreach (var goodsId in goods.Goods)
            Tally(goodsId);
        if (catapult.TryGetOccupant(AbilityTypeIdentifierMap.CatapultUseAmmoSpot, out var hero))
            TallyHero(hero);

        SelectEntry();
        catapultUiView.SetView(ammoViewDatas.Values, catapult.GUID);
        catapultUiView.PressSelected();
    }

    private CatapultAmmoViewData Tally(int id)
    {
        if (!ammoViewDatas.TryGetValue(id, out var entry))
            ammoViewDatas[id] = entry = new CatapultAmmoViewData { goodsId = id };
        entry.count++;
        return entry;
    }

    private void TallyHero(EntityRef hero)
    {
        var classId = hero.GetClassInfoComponent().GetActualClass().ClassId;
        var entry = Tally(classId);
        entry.isCharacter = true;
        entry.characterName = hero.GetNicknameComponent().Name;
        entry.characterSprite = Owner
            .World.GetSingleComponent<ClassDescriptionsComponent>()
            .Find(classId)
            ?.defaultSkinDescription.descriptionData.Icon;
    }

    /// <summary>The catapult's own choice if it still holds any of that, else the first.</summary>
    private void SelectEntry()
    {
        if (ammoViewDatas.TryGetValue(catapult.GetSelectedGoodComponent()?.GoodId ?? 0, out var chosen))
            chosen.isSelected = true;
        else if (ammoViewDatas.Values.FirstOrDefault() is { } first)
            (first.isSelected, catapult.GetOrAddComponent<SelectedGoodComponent>().GoodId) = (true, first.goodsId);
    }

    private void RefreshSelection()
    {
        if (catapult.GetSelectedGoodComponent() is not { } selected)
            return;

        catapultUiView.SelectGoods(selected.GoodId);
        catapult.Command(new StoredGoodsCountChangedLocalCommand());
    }
}
