using State = Commands.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>
/// The clan form: founds a clan when the player has none and edits theirs otherwise. It checks the form as the player
/// types, asks the server whether a name is free, and shows what an edit costs; the server charges.
/// </summary>
public sealed class ClanCreateOrUpdateWindowSystem
    : BaseSystem,
        IUpdatable,
        IReactGlobalCommand<ClanDataUpdatedCommand>,
        IReactGlobalCommand<QvdEventCommand<CreateClanResultEvent, ClanCreationResult>>,
        IClientSide
{
    private CreateNewClanPopupWindowMonoComponent _window = null!;
    private UserDataHolderComponent _userDataHolder = null!;
    private ClanDataHolderComponent _clanDataHolder = null!;
    private ConnectionsHolderComponent _connectionsHolder = null!;
    private IDataObserver _clanDataObserver = null!;
    private bool _clanIsCreate;
    private (DateTime Time, string? Name, bool IsFree) _nameDuplicateStatus = (DateTime.MinValue, null, false);
    private bool _disposed;
    private bool _isSending;

    /// <summary>Seconds between two name checks: the search cooldown spread over its executions.</summary>
    public static int NameCheckSeconds =>
        (int)(CooldownDescription.ClanSearch.CooldownTime / CooldownDescription.ClanSearch.MaxExecutions / 1000);

    private ClanData Clan => _clanDataHolder.ClanData;

    public override void InitSystem()
    {
        _window = Owner.RequireView<CreateNewClanPopupWindowMonoComponent>();
        _userDataHolder = Owner.World.GetSingleComponent<UserDataHolderComponent>();
        _clanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        _connectionsHolder = Owner.World.Connections;
        _clanDataObserver = Consts.ObserverBuilder.Build(Clan, Consts.AllKeysPolicy);
        _clanDataObserver.Activate();
        _clanDataObserver.CompleteChanges();

        _window.CreateClanEvent += OnCreate;
        _window.UpdateClanEvent += OnUpdate;
        _window.OnCloseEvent += ClosePopUpWindow;
        _window.ClanNameInputField.Deselected.Add(OnNameInputFieldDeselected);
        _window.ClanNameInputField.Selected.Add(OnNameInputFieldSelected);
        _window.ClanTagInputField.Deselected.Add(OnTagInputFieldDeselected);
        _window.ClanTagInputField.Selected.Add(OnTagInputFieldSelected);

        var mode = CheckInClan();
        _window.SetMode(mode);
        _window.IconErrorVisible = false;
        _window.DescriptionErrorState =
            _window.ClanNameErrorState =
            _window.ClanTagErrorState =
                ClanFieldValidationResult.Success;
        _window.EnableCreateClanBtn = ValidateSpeed();
        if (mode == State.InClan)
            _window.FillData(Clan);
    }

    public override void Dispose()
    {
        if (_window is null)
        {
            base.Dispose();
            return;
        }

        _window.CreateClanEvent -= OnCreate;
        _window.UpdateClanEvent -= OnUpdate;
        _window.OnCloseEvent -= ClosePopUpWindow;
        _disposed = true;
        _clanDataObserver.Deactivate();
        base.Dispose();
    }

    public void UpdateLocal()
    {
        if (_clanDataObserver.IsMarkChanged)
        {
            _clanDataObserver.CompleteChanges();
            if (CheckInClan() == State.InClan)
                _window.FillData(Clan);
        }

        if (_window.IsGone() || _isSending)
            return;

        _window.EnableCreateClanBtn = ValidateSpeed();
        TellWhenOnlyTheEmblemIsMissing();
    }

    /// <summary>
    /// The found button stays disabled without an emblem, so no click would ever say why: once the texts are all
    /// right, the form says that an emblem is still to be chosen, and stops saying so once one is.
    /// </summary>
    private void TellWhenOnlyTheEmblemIsMissing()
    {
        if (ClanFieldDescription.Icon.CheckValue(_window.IconKey) == ClanFieldValidationResult.Success)
        {
            _window.IconErrorVisible = false;
            return;
        }

        if (
            ClanFieldDescription.Name.CheckValue(_window.ClanName) == ClanFieldValidationResult.Success
            && ClanFieldDescription.Tag.CheckValue(_window.ClanTag) == ClanFieldValidationResult.Success
            && ClanFieldDescription.Description.CheckValue(_window.Description) == ClanFieldValidationResult.Success
        )
            _window.IconErrorVisible = true;
    }

    public void CommandGlobalReact(QvdEventCommand<CreateClanResultEvent, ClanCreationResult> command)
    {
        if (command.Value == ClanCreationResult.Success)
        {
            ClosePopUpWindow();
            _clanIsCreate = true;
            return;
        }

        Owner.World.ShowAlarm(ClanLocalizations.Instance.CantCreateClan);
    }

    public void CommandGlobalReact(ClanDataUpdatedCommand command)
    {
        if (_clanIsCreate)
            Owner.Command(new ChangeClanWindowStateCommand(State.NoClan));
    }

    private State CheckInClan() => _userDataHolder.CurrentClan().IsEmpty ? State.NoClan : State.InClan;

    private void OnCreate() => TryCreateClan().Forget();

    private void OnUpdate() => TryUpdateClan().Forget();

    private void OnNameInputFieldSelected(string _)
    {
        _window.ClanNameErrorState = ClanFieldValidationResult.Success;
        _window.ClanNameDuplicateErrorVisible = false;
    }

    private void OnNameInputFieldDeselected(string text) => CheckNameOnLeaving(text).Forget();

    private async Task CheckNameOnLeaving(string text)
    {
        _window.ClanNameErrorState = ClanFieldDescription.Name.CheckValue(text);
        if (_window.ClanNameErrorState != ClanFieldValidationResult.Success)
            return;

        var isFree = await CheckClanName(text);
        if (!_window.IsGone())
            _window.ClanNameDuplicateErrorVisible = !isFree;
    }

    private void OnTagInputFieldSelected(string _) => _window.ClanTagErrorState = ClanFieldValidationResult.Success;

    private void OnTagInputFieldDeselected(string text) =>
        _window.ClanTagErrorState = ClanFieldDescription.Tag.CheckValue(text);

    private void ClosePopUpWindow() => Owner.World.Hide(UIIdentifierMap.ClanCreateOrUpdateWindowUIIdentifier);

    private bool ValidateSpeed()
    {
        if (
            ClanFieldDescription.Icon.CheckValue(_window.IconKey) != ClanFieldValidationResult.Success
            || ClanFieldDescription.Name.CheckValue(_window.ClanName) != ClanFieldValidationResult.Success
            || ClanFieldDescription.Tag.CheckValue(_window.ClanTag) != ClanFieldValidationResult.Success
            || ClanFieldDescription.Description.CheckValue(_window.Description) != ClanFieldValidationResult.Success
        )
            return false;

        if (CheckInClan() == State.InClan)
        {
            if (IsUnchanged())
                return false;
            UpdatePrice();
        }

        return !_disposed;
    }

    private bool IsUnchanged() =>
        _window.IconKey == Clan.Field(ClanFieldDescription.Icon)
        && _window.ClanName == Clan.Field(ClanFieldDescription.Name)
        && _window.ClanTag == Clan.Field(ClanFieldDescription.Tag)
        && _window.Description == (Clan.Field(ClanFieldDescription.Description) ?? "")
        && _window.Type == Clan.JoinType
        && _window.Language == Clan.Language;

    private void UpdatePrice()
    {
        var price = 0;
        price += ProcessFieldChangePrice(ClanFieldDescription.Icon, _window.IconKey);
        price += ProcessFieldChangePrice(ClanFieldDescription.Name, _window.ClanName);
        price += ProcessFieldChangePrice(ClanFieldDescription.Tag, _window.ClanTag);
        price += ProcessFieldChangePrice(ClanFieldDescription.Description, _window.Description);
        _window.SetChangeClanPrice(price);
    }

    private int ProcessFieldChangePrice(ClanFieldDescription field, string? value) =>
        field.ChangePrice != 0
        && Clan.Fields[field].FreeChangingCount >= field.FreeChangingCount
        && Clan.Field(field) != value
            ? field.ChangePrice
            : 0;

    /// <summary>
    /// Whether a name may be used. Names are checked at most once in two seconds: the same name takes the stored
    /// answer, and another one waits out the rest of the two seconds and then asks.
    /// </summary>
    private async Task<bool> CheckClanName(string text)
    {
        var own = _userDataHolder.CurrentClan().Name;
        if (!string.IsNullOrEmpty(own) && string.Equals(own, text, StringComparison.InvariantCultureIgnoreCase))
            return true;

        var wait = _nameDuplicateStatus.Time.AddSeconds(NameCheckSeconds) - Time.UtcNow;
        if (wait > TimeSpan.Zero)
        {
            if (_nameDuplicateStatus.Name == text)
                return _nameDuplicateStatus.IsFree;

            await MainThread.Delay(wait);
            if (!Owner.IsAlive())
                return false;
        }

        var answer = await _connectionsHolder.SendMessage(RoleNames.User, new CheckClanNameQvdRequest(text));
        if (answer.IsLeft || !Owner.IsAlive())
            return false;

        var isFree = answer.AsRight.AsBool(false);
        _nameDuplicateStatus = (Time.UtcNow, text, isFree);
        return isFree;
    }

    private async Task<bool> Validate()
    {
        _window.ClanNameDuplicateErrorVisible = false;
        _window.IconErrorVisible =
            ClanFieldDescription.Icon.CheckValue(_window.IconKey) != ClanFieldValidationResult.Success;
        _window.ClanNameErrorState = ClanFieldDescription.Name.CheckValue(_window.ClanName);
        _window.ClanTagErrorState = ClanFieldDescription.Tag.CheckValue(_window.ClanTag);
        _window.DescriptionErrorState = ClanFieldDescription.Description.CheckValue(_window.Description);
        if (_window.ClanNameErrorState == ClanFieldValidationResult.Success)
        {
            var isFree = await CheckClanName(_window.ClanName);
            if (!Owner.IsAlive())
                return false;
            if (!isFree)
            {
                _window.ClanNameDuplicateErrorVisible = true;
                return false;
            }
        }

        return !_disposed
            && !_window.IconErrorVisible
            && _window.ClanNameErrorState == ClanFieldValidationResult.Success
            && _window.ClanTagErrorState == ClanFieldValidationResult.Success
            && _window.DescriptionErrorState == ClanFieldValidationResult.Success;
    }

    private IEnumerable<(ClanFieldDescription, string?)> GetFields() =>
        [
            (ClanFieldDescription.Description, _window.Description),
            (ClanFieldDescription.Name, _window.ClanName),
            (ClanFieldDescription.Tag, _window.ClanTag),
            (ClanFieldDescription.Icon, _window.IconKey),
        ];

    /// <summary>The buttons stay disabled from the click until the request has ended, so a paid request goes once.</summary>
    private Task TryCreateClan() =>
        SendingOnce(async () =>
        {
            _window.SetInteractableButtons(false);
            var isValid = await Validate();
            if (!Owner.IsAlive())
                return;
            if (!isValid)
            {
                _window.SetInteractableButtons(true);
                return;
            }

            var request = new CreateClanQvdRequest([.. GetFields()], _window.Type, _window.Language);
            await _connectionsHolder.SendMessage(RoleNames.User, request);
            if (!Owner.IsAlive())
                return;

            _window.SetInteractableButtons(true);
            Owner.Command(new ChangeClanWindowStateCommand(State.Limb));
        });

    /// <summary>The outcome is told in the confirm window, which opens whether or not the form is still open.</summary>
    private Task TryUpdateClan() =>
        SendingOnce(async () =>
        {
            _window.SetInteractableButtons(false);
            var isValid = await Validate();
            if (!Owner.IsAlive())
                return;

            _window.SetInteractableButtons(true);
            if (!isValid)
                return;

            var world = Owner.World;
            var request = new ChangeClanFieldsQdvRequest([.. GetFields()], _window.Type, _window.Language);
            ClosePopUpWindow();
            var answer = await _connectionsHolder.SendMessage(RoleNames.Clan, request);
            if (answer.IsLeft)
                world.ShowAlarm(answer.AsLeft.AsString(null) ?? ClanLocalizations.Instance.UnknownError);
            else
                world.ShowNotice(ClanLocalizations.Instance.ClanInfoUpdated);
        });

    /// <summary>Runs <paramref name="send"/> unless a request is still on its way; a click meanwhile is dropped.</summary>
    private async Task SendingOnce(Func<Task> send)
    {
        if (_isSending)
            return;

        _isSending = true;
        try
        {
            await send();
        }
        finally
        {
            _isSending = false;
        }
    }
}
