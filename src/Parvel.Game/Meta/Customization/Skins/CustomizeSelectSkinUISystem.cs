using static Components.CustomizeSkinCard;

namespace Systems;

/// <summary>Shows a class's skins, previews the one that is picked, and wears it if the player owns it.</summary>
public sealed class CustomizeSelectSkinUISystem
    : MenuScreenSystem,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IReactCommand<ReturnFromLinkCommand>,
        IReactCommand<DisableUICommand>
{
    private const float RETURN_FROM_LINK_DELAY = 0.2f;

    private readonly List<CustomizeSkinCard> goContent = [];
    private CustomizeSelectUIMonoComponent view = null!;
    private ModelSlot spawnedSkin = null!;
    private ClassDescriptionData? currentClass;
    private int temporarySelectedID;
    private int permanentSkinID;

    /// <summary>Counts the fills, so that one which waits for its template can tell that it is out of date.</summary>
    private int latestFill;

    private int ClassId => currentClass!.classID.Id;
    private int DefaultSkinId => currentClass!.defaultSkinDescription.skinIdentifier.Id;

    // The header's gold is left to the header, which hands it the amount, animated, at every change of the user data.
    // A second hand-over of that same amount, from an observer of the gold here, would show it at once and so cut the
    // running count short: the number would jump to its end on every gain.
    public override void InitSystem()
    {
        view = Owner.RequireView<CustomizeSelectUIMonoComponent>();
        spawnedSkin = new(World, ignoresWhileLoading: true);
        view.FetchAvailableLeagueRewards();
        ReportReady();
    }

    /// <param name="linkSkinID">The skin to preview instead of the one that is worn.</param>
    public void InitByClass(int classId, int linkSkinID = 0)
    {
        InitBottomPanel();
        temporarySelectedID = -1;
        currentClass = Single<ClassDescriptionsComponent>().Descrtions.First(each => each.classID.Id == classId);
        view.MainTitle.Term = currentClass.Name;
        FillSkins(currentClass, linkSkinID).Forget();
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command) => UpdateSkinPanel();

    public void CommandReact(ReturnFromLinkCommand command) =>
        InitByClass(command.ClassID != 0 ? command.ClassID : ClassId, command.SkinId);

    public void CommandReact(DisableUICommand command) => DestroyCards();

    private void InitBottomPanel()
    {
        Header.BackButtonAddListener(() => Leave(UIIdentifierMap.CustomizeScreenUIIdentifier, RefreshHub), hold: true);
        Header.HomeButtonAddListener(() => Leave(UIIdentifierMap.UserMainScreenUIIdentifier), hold: true);
    }

    private static void RefreshHub(EntityRef hub)
    {
        if (hub.TryGetSystem<CustomizeUISystem>(out var customize))
            customize.RefreshSkins();
    }

    private void Leave(int screen, Action<EntityRef>? opened = null)
    {
        goContent.ForEach(card => RemoveMarkAsNew(card.Id));
        SwitchTo(screen, opened);
        PlaySound(AudioTriggerIdentifierMap.OnUIClicked);
    }

    private async Task FillSkins(ClassDescriptionData shown, int linkSkinID)
    {
        DestroyCards();
        view.Hide();
        var fill = latestFill;
        if (await LoadCardTemplate(shown.classID.Id) is not { } template || !Owner.IsAlive() || fill != latestFill)
            return;

        permanentSkinID = GetSelectedSkin();
        view.Content.CellSize = template.Rect.SizeDelta;
        AddCard(
            template,
            shown.defaultSkinDescription,
            IsDefaultSkin(permanentSkinID) ? SkinCardState.Selected : SkinCardState.Unlocked
        );
        foreach (var skin in SortSkinsDescription(shown))
            Owner.Command(new CustomizeFilterCommand(AddCard(template, skin)));

        if (linkSkinID != 0)
            UpdateByLink(linkSkinID);
        else
            UpdateByDefault();
        view.Show();
        // The strip is scrolled to the linked skin's card, and only when the class's skins hold one.
        if (linkSkinID != 0 && goContent.Skip(1).Any(card => card.Id == linkSkinID))
            await ReturnFromLink(linkSkinID);
    }

    /// <summary>
    /// A link from elsewhere shows the skin that it names, when the class has it; otherwise only a worn default skin,
    /// whose card is the selected one, is shown.
    /// </summary>
    private void UpdateByLink(int skinId)
    {
        if (currentClass!.skinDescriptions.Any(skin => skin.skinIdentifier.Id == skinId))
            UpdateSkin(skinId);
        else if (IsDefaultSkin(permanentSkinID))
            UpdateSkin(permanentSkinID);
    }

    /// <summary>The worn skin is shown when its card is the selected one; a worn skin that is locked shows nothing.</summary>
    private void UpdateByDefault()
    {
        if (IsDefaultSkin(permanentSkinID) || GetCardState(permanentSkinID) == SkinCardState.Selected)
            UpdateSkin(permanentSkinID);
    }

    private async Task<CustomizeSkinCard?> LoadCardTemplate(int classId)
    {
        var debug = World.Debug;
        var kinds = Owner.GetCustomizeSelectSkinUIComponent().SkinSelectCardPrefs;
        if (Array.Find(kinds, each => each.GroupIdentifier.HasIdentifier(classId)) is not { } kind)
        {
            debug.LogError($"cardPrefab == null for classID: {classId}");
            return null;
        }

        var template = (
            await Assets.LoadOrDefault<SceneObject>(kind.CardPrefabAssetReference)
        )?.Get<CustomizeSkinCard>();
        if (template is null)
            debug.LogError($"cardInstance == null for classID: {classId}");
        return template;
    }

    // The default skin stands in the class's list too, where lookups find it; its card is made first, and a second
    // one would show it twice.
    private IEnumerable<SkinDescriptionObject> SortSkinsDescription(ClassDescriptionData shown) =>
        shown
            .skinDescriptions.Where(skin => skin.skinIdentifier.Id != DefaultSkinId)
            .OrderBy(skin => GetCardState(skin.skinIdentifier.Id) == SkinCardState.Locked)
            .ThenBy(skin => skin.rarity);

    private CustomizeSkinCard AddCard(
        CustomizeSkinCard template,
        SkinDescriptionObject skin,
        SkinCardState? state = null
    )
    {
        var card = template.Instantiate(view.Content.SceneObject);
        card.SetData(skin, state ?? GetCardState(skin.skinIdentifier.Id), Pick);
        goContent.Add(card);
        return card;
    }

    private async Task ReturnFromLink(int skinId)
    {
        var index = goContent.TakeWhile(card => card.Id != skinId).Count();
        await MainThread.DelaySeconds(RETURN_FROM_LINK_DELAY);
        Owner.Command(new ScrollToElementCommand(index, view.Content));
    }

    private void DestroyCards()
    {
        latestFill++;
        goContent.ForEach(card => card.SceneObject.Destroy());
        goContent.Clear();
    }

    private void Pick(int skinId)
    {
        if (IsUnlockedSkin(skinId))
        {
            permanentSkinID = skinId;
            Ask(new ChangeSkinRequest(ClassId, skinId)).Forget();
        }

        UpdateSkin(skinId);
        RemoveMarkAsNew(skinId);
    }

    private void RemoveMarkAsNew(int skinId)
    {
        if (IsNewSkin(skinId))
            Ask(new RemoveMarkAsNewRequest(skinId), "removeNewResponse.IsLeft").Forget();
    }

    // Runs again for a skin picked again, whose id has not changed: its model may have been passed over while another
    // one loaded, and the preview would show a skin other than the one highlighted until a third was picked.
    private void UpdateSkin(int skinId)
    {
        currentClass!.TryGetSkinDataByID(skinId, out var skin);
        temporarySelectedID = skin.skinIdentifier.Id;
        UpdateSkinPanel();
        spawnedSkin.SetModel(skin.subSkinReference, view.SpawnPoint).Forget();
    }

    // The gold is not shown again here: this runs on the same user data change on which the header hands the widget
    // its new amount, and the widget shows a repeated amount at once, so the running count would jump to its end.
    private void UpdateSkinPanel()
    {
        foreach (var card in goContent)
            UpdateSelection(card);
    }

    private void UpdateSelection(CustomizeSkinCard card)
    {
        var isPicked = card.Id == temporarySelectedID;
        card.SetStatusState(GetCardState(card.Id));
        card.SetSelectionState(isPicked ? ButtonPressState.Selected : ButtonPressState.Normal);
        if (isPicked)
            UpdatePreview(card.Id);
    }

    private void UpdatePreview(int skinId)
    {
        currentClass!.TryGetSkinDataByID(skinId, out var skin);
        var locked = GetCardState(skinId) == SkinCardState.Locked;
        view.LockIcon.SetActive(locked);
        (view.Title.Term, view.RareText.Term) = (skin.descriptionData.Name, GetLocalizationRewardKey(skin.rarity));
        view.SetLink(skin, skin.linkToTakeData.UIIdentifier, locked);
    }

    private SkinCardState GetCardState(int skinId)
    {
        if (!IsUnlockedSkin(skinId) || !Progress.IsUnlockedClass(ClassId))
            return SkinCardState.Locked;
        if (IsSelectedSkin(skinId) || (IsDefaultSkin(skinId) && IsDefaultSkin(permanentSkinID)))
            return SkinCardState.Selected;
        return IsNewSkin(skinId) ? SkinCardState.New : SkinCardState.Unlocked;
    }

    private bool IsSelectedSkin(int skinId) =>
        Progress.SelectedSkins.TryGetValue(ClassId, out var skin) && skin.Value == skinId;

    private bool IsDefaultSkin(int skinId) => skinId == DefaultSkinId;

    private bool IsUnlockedSkin(int skinId) => IsDefaultSkin(skinId) || Progress.ContainsReward(skinId);

    private bool IsNewSkin(int skinId) => Progress.MarkAsNew.Contains(skinId);

    private int GetSelectedSkin() =>
        Progress.SelectedSkins.TryGetValue(ClassId, out var skin) ? skin.Value : DefaultSkinId;
}
