/*
 * Holds the clan form's inputs and shows its errors, prices and chosen emblem, while the founding
 * or saving itself is left to whoever listens to its events. OnWake wires the buttons to those
 * events and fills both dropdowns from the description lists, so a dropdown's index is also the
 * index in its list. SetMode switches between founding and editing, and FillData stores a clan's
 * values in formSaveData before ResetData writes them into the controls. ResetData and
 * SetButtonCost load sprites asynchronously, so both check after the load that the form still
 * exists.
 */
namespace Components;

/// <summary>The clan form, for founding and for editing: texts with counters and error marks, choices, an emblem and prices.</summary>
public sealed class CreateNewClanPopupWindowMonoComponent : Behaviour
{
    public required Button _closeWindowBtn;
    public required Label _iconErrorText;
    public required RemainCharactersCounterMonoComponent _nameClan;
    public required StateGroup _nameError;
    public required Label _nameDuplicateErrorText;
    public required RemainCharactersCounterMonoComponent _tagClan;
    public required StateGroup _tagError;
    public required RemainCharactersCounterMonoComponent _descriptionClan;
    public required StateGroup _descriptionError;
    public required Dropdown _clanTypeSelector;
    public required Dropdown _languageSelector;
    public required Button _selectFlagBtn;
    public required PriceCardButton _createClanBtn;
    public required PriceCardButton _updateClanBtn;
    public Button? _resetClanBtn;
    public required StateGroup _createOrUpdateButtonGroup;
    public required Image SelectedFlagIcon;
    public required SceneObject FlagSelectionWidget;
    public required SceneObject UpdateClanNameText;
    public required Label UpdateClanNamePrice;
    public required SceneObject UpdateClanNameFree;
    public required StateGroup _stateHeader;

    /// <summary>
    /// Replaced as a whole by FillData and only read by ResetData. Until a clan is filled in it is
    /// an empty record, so a reset then empties the texts and sets IconKey to null.
    /// </summary>
    private FormSaveData formSaveData = new();

    public event Action? OnCloseEvent;
    public event Action? CreateClanEvent;
    public event Action? UpdateClanEvent;

    /// <summary>
    /// Kept apart from the sprite in SelectedFlagIcon, so code that changes one must change the
    /// other too, as ResetData does.
    /// </summary>
    public string? IconKey { get; set; }

    public InputField ClanNameInputField => _nameClan.InputText;
    public InputField ClanTagInputField => _tagClan.InputText;
    public InputField ClanDescriptionInputField => _descriptionClan.InputText;
    public string ClanName => ClanNameInputField.Text;
    public string ClanTag => ClanTagInputField.Text;
    public string Description => ClanDescriptionInputField.Text;

    /// <summary>
    /// Relies on OnWake having added the options in the order of the list. An index outside the
    /// list, such as -1, gives null instead of an exception.
    /// </summary>
    public ClanJoinDescription? Type => ClanJoinDescription.Enum.ElementAtOrDefault(_clanTypeSelector.Value);

    public ClanLanguageDescription? Language =>
        ClanLanguageDescription.Enum.ElementAtOrDefault(_languageSelector.Value);

    public bool IconErrorVisible
    {
        get => _iconErrorText.SceneObject.ActiveSelf;
        set => _iconErrorText.SceneObject.SetActive(value);
    }

    public bool ClanNameDuplicateErrorVisible
    {
        get => _nameDuplicateErrorText.SceneObject.ActiveSelf;
        set => _nameDuplicateErrorText.SceneObject.SetActive(value);
    }

    /// <summary>
    /// The enum's number is used directly as the state number, so the states set up in the
    /// StateGroup have to follow the values of ClanFieldValidationResult.
    /// </summary>
    public ClanFieldValidationResult ClanNameErrorState
    {
        get => (ClanFieldValidationResult)_nameError.State;
        set => _nameError.State = (int)value;
    }

    public ClanFieldValidationResult ClanTagErrorState
    {
        get => (ClanFieldValidationResult)_tagError.State;
        set => _tagError.State = (int)value;
    }

    public ClanFieldValidationResult DescriptionErrorState
    {
        get => (ClanFieldValidationResult)_descriptionError.State;
        set => _descriptionError.State = (int)value;
    }

    /// <summary>
    /// Sets both price buttons, so the caller need not know which of them the current mode uses.
    /// </summary>
    public bool EnableCreateClanBtn
    {
        set => _createClanBtn.Button.Interactable = _updateClanBtn.Button.Interactable = value;
    }

    /// <summary>
    /// Also writes the two buttons that EnableCreateClanBtn controls, and the later call wins:
    /// passing true here enables them even if that property had just disabled them.
    /// </summary>
    public void SetInteractableButtons(bool interactable) =>
        _closeWindowBtn.Interactable =
            _createClanBtn.Button.Interactable =
            _updateClanBtn.Button.Interactable =
                interactable;

    public void SetMode(ChangeClanWindowStateCommand.ClanWindowState state)
    {
        switch (state)
        {
            case ChangeClanWindowStateCommand.ClanWindowState.NoClan:
                (_createOrUpdateButtonGroup.State, _stateHeader.State) = (0, 0);
                SetButtonCost(_createClanBtn, ClanDescription.CreateClanPrice).Forget();
                UpdateClanNameText.SetActive(false);
                UpdateClanNamePrice.SceneObject.SetActive(false);
                UpdateClanNameFree.SetActive(false);
                break;
            case ChangeClanWindowStateCommand.ClanWindowState.InClan:
                (_createOrUpdateButtonGroup.State, _stateHeader.State) = (1, 1);
                // Editing starts out as free, so a caller with a real price has to call
                // SetChangeClanPrice after SetMode, not before it.
                SetChangeClanPrice(0);
                break;
            // Any other state gets the founding layout, but the button costs and the name price
            // marks stay as they were.
            default:
                (_createOrUpdateButtonGroup.State, _stateHeader.State) = (0, 0);
                break;
        }
    }

    /// <summary>
    /// A price below 1 counts as free: 0 shows the free mark and the plain button, while 500 hides
    /// that mark, writes "500" and gives the button a gold cost.
    /// </summary>
    public void SetChangeClanPrice(int price)
    {
        var isFree = price < 1;
        UpdateClanNameFree.SetActive(isFree);
        UpdateClanNameText.SetActive(!isFree);
        UpdateClanNamePrice.SceneObject.SetActive(!isFree);
        if (isFree)
        {
            _updateClanBtn.SetSimpleChoose();
            return;
        }

        UpdateClanNamePrice.Text = $"{price}";
        SetButtonCost(_updateClanBtn, price).Forget();
    }

    /// <summary>
    /// Null leaves both the saved values and the controls untouched.
    /// </summary>
    public void FillData(ClanData? clan)
    {
        if (clan is null)
            return;

        formSaveData = new FormSaveData
        {
            LanguageId = clan.Language?.Id,
            JoinTypeId = clan.JoinType?.Id,
            Name = clan.Field(ClanFieldDescription.Name),
            Description = clan.Field(ClanFieldDescription.Description),
            Icon = clan.Field(ClanFieldDescription.Icon),
            Tag = clan.Field(ClanFieldDescription.Tag),
        };
        ResetData().Forget();
    }

    public async Task ResetData()
    {
        // Read once, because FillData may replace the field during the sprite load; this way the
        // texts set before the load and the dropdowns set after it come from one record.
        var saved = formSaveData;
        ClanNameInputField.Text = saved.Name ?? "";
        ClanDescriptionInputField.Text = saved.Description ?? "";
        ClanTagInputField.Text = saved.Tag ?? "";
        IconKey = saved.Icon;
        var icon = await Assets.LoadOrDefault<Sprite>(saved.Icon ?? "");
        if (this.IsGone())
            return;

        FlagSelectionWidget.SetActive(false);
        SelectedFlagIcon.Sprite = icon;
        SelectedFlagIcon.SceneObject.SetActive(true);
        // FindIndex gives -1 when no entry has the saved id, so the index is not that of a default
        // entry.
        _clanTypeSelector.Value = ClanJoinDescription.Enum.ToList().FindIndex(join => join.Id == saved.JoinTypeId);
        _languageSelector.Value = ClanLanguageDescription.Enum.ToList().FindIndex(each => each.Id == saved.LanguageId);
    }

    protected override void OnWake()
    {
        _closeWindowBtn.Clicked.Add(() => OnCloseEvent?.Invoke());
        _createClanBtn.Button.Clicked.Add(() => CreateClanEvent?.Invoke());
        _updateClanBtn.Button.Clicked.Add(() => UpdateClanEvent?.Invoke());
        _resetClanBtn?.Clicked.Add(() => ResetData().Forget());
        _selectFlagBtn.Clicked.Add(() => FlagSelectionWidget.SetActive(!FlagSelectionWidget.ActiveSelf));

        _clanTypeSelector.OptionsAreTerms = true;
        _clanTypeSelector.SetOptions([.. ClanJoinDescription.Enum.Select(join => join.LocalizationKey)]);
        _clanTypeSelector.Value = 0;
        _languageSelector.OptionsAreTerms = true;
        _languageSelector.SetOptions([.. ClanLanguageDescription.Enum.Select(language => language.LocalizationKey)]);
        // Preselects the client's own language; if the list has no entry with its code, the index
        // is -1.
        _languageSelector.Value = ClanLanguageDescription
            .Enum.ToList()
            .FindIndex(each => each.Id == Localization.Language.Code);

        _nameClan.InputText.CharacterLimit = ClanFieldDescription.Name.MaxLenght;
        _tagClan.InputText.CharacterLimit = ClanFieldDescription.Tag.MaxLenght;
        _descriptionClan.InputText.CharacterLimit = ClanFieldDescription.Description.MaxLenght;
    }

    /// <summary>
    /// Gold is read before the sprite load and not refreshed later, so a balance that changes
    /// afterwards shows on the button only after another call.
    /// </summary>
    private async Task SetButtonCost(PriceCardButton button, int price)
    {
        var world = ClientWorldManager.World;
        var gold = world
            .GetSingleComponent<UserDataHolderComponent>()
            .UserData.ProgressionState.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyGold)
            .Value;
        var key = world
            .GetSingleComponent<ProgressionCurrenciesComponent>()
            .GetVisualDataById(ProgressionCurrencyIdentifierMap.CurrencyGold)
            .ImageAssetGuid;
        var icon = await Assets.LoadOrDefault<Sprite>(key);
        if (this.IsGone())
            return;

        // The last value tells whether the player can pay: 500 gold covers a price of 500, 499
        // does not.
        button.SetCost([(icon, price, gold >= price)]);
        button.SetCostChoose();
    }
}
