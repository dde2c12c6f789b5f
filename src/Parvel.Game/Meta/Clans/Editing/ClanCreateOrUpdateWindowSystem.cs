using System.Globalization;
using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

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
    private CreateNewClanPopupWindowMonoComponent window = null!;
    private UserDataHolderComponent userDataHolder = null!;
    private ClanDataHolderComponent clanDataHolder = null!;
    private ConnectionsHolderComponent connectionsHolder = null!;
    private IDataObserver clanDataObserver = null!;
    private bool clanIsCreate;
    private (DateTime Time, string? Name, bool IsFree) nameDuplicateStatus = (DateTime.MinValue, null, false);
    private bool disposed;

    /// <summary>Seconds between two name checks: the search cooldown spread over its executions.</summary>
    public static int NameCheckSeconds => Spacing(CooldownDescription.ClanSearch) / 1000;

    /// <summary>
    /// The smallest spacing of requests of a kind, in milliseconds: the cooldown over its executions, and none for a
    /// kind that allows no executions.
    /// </summary>
    public static int Spacing(CooldownDescription cooldown) =>
        cooldown.MaxExecutions == 0 ? 0 : cooldown.CooldownTime / cooldown.MaxExecutions;

    private ClanData Clan => clanDataHolder.ClanData;

    public override void InitSystem()
    {
        window = Owner.RequireView<CreateNewClanPopupWindowMonoComponent>();
        userDataHolder = Owner.World.GetSingleComponent<UserDataHolderComponent>();
        clanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        connectionsHolder = Owner.World.Connections;
        clanDataObserver = Consts.ObserverBuilder.Build(Clan, Consts.AllKeysPolicy);
        clanDataObserver.Activate();

        window.CreateClanEvent += OnCreate;
        window.UpdateClanEvent += OnUpdate;
        window.OnCloseEvent += ClosePopUpWindow;
        window.ClanNameInputField.Deselected.Add(OnNameInputFieldDeselected);
        window.ClanNameInputField.Selected.Add(OnNameInputFieldSelected);
        window.ClanTagInputField.Deselected.Add(OnTagInputFieldDeselected);
        window.ClanTagInputField.Selected.Add(OnTagInputFieldSelected);

        var mode = CheckInClan();
        window.SetMode(mode);
        window.IconErrorVisible = false;
        window.DescriptionErrorState =
            window.ClanNameErrorState =
            window.ClanTagErrorState =
                ClanFieldValidationResult.Success;
        window.EnableCreateClanBtn = ValidateSpeed();
        if (mode == State.InClan)
            window.FillData(Clan);
    }

    public override void Dispose()
    {
        // A window closed before its view came never started, and unhooking from the view it never had would throw.
        if (window is null)
        {
            base.Dispose();
            return;
        }

        window.CreateClanEvent -= OnCreate;
        window.UpdateClanEvent -= OnUpdate;
        window.OnCloseEvent -= ClosePopUpWindow;
        disposed = true;
        // The clan data outlives the window: an observer left on it was kept, and told of every change, by each window
        // ever opened.
        clanDataObserver.Deactivate();
        base.Dispose();
    }

    public void UpdateLocal()
    {
        if (clanDataObserver.IsMarkChanged)
        {
            clanDataObserver.CompleteChanges();
            if (CheckInClan() == State.InClan)
                window.FillData(Clan);
        }

        if (window.IsGone())
            return;

        window.EnableCreateClanBtn = ValidateSpeed();
    }

    public void CommandGlobalReact(QvdEventCommand<CreateClanResultEvent, ClanCreationResult> command)
    {
        if (command.Value == ClanCreationResult.Success)
        {
            ClosePopUpWindow();
            clanIsCreate = true;
            return;
        }

        Owner.World.ShowAlarm(ClanLocalizations.Instance.CantCreateClan);
    }

    public void CommandGlobalReact(ClanDataUpdatedCommand command)
    {
        if (clanIsCreate)
            Owner.Command(new ChangeClanWindowStateCommand(State.NoClan));
    }

    private State CheckInClan() => userDataHolder.CurrentClan().IsEmpty ? State.NoClan : State.InClan;

    private void OnCreate() => TryCreateClan().Forget();

    private void OnUpdate() => TryUpdateClan().Forget();

    private void OnNameInputFieldSelected(string _)
    {
        window.ClanNameErrorState = ClanFieldValidationResult.Success;
        window.ClanNameDuplicateErrorVisible = false;
    }

    private void OnNameInputFieldDeselected(string text) => CheckNameOnLeaving(text).Forget();

    private async Task CheckNameOnLeaving(string text)
    {
        window.ClanNameErrorState = ClanFieldDescription.Name.CheckValue(text);
        if (window.ClanNameErrorState != ClanFieldValidationResult.Success)
            return;

        var isFree = await CheckClanName(text);
        if (!window.IsGone())
            window.ClanNameDuplicateErrorVisible = !isFree;
    }

    private void OnTagInputFieldSelected(string _) => window.ClanTagErrorState = ClanFieldValidationResult.Success;

    private void OnTagInputFieldDeselected(string text) =>
        window.ClanTagErrorState = ClanFieldDescription.Tag.CheckValue(text);

    private void ClosePopUpWindow() => Owner.World.Hide(UIIdentifierMap.ClanCreateOrUpdateWindowUIIdentifier);

    private bool ValidateSpeed()
    {
        if (
            ClanFieldDescription.Icon.CheckValue(window.IconKey) != ClanFieldValidationResult.Success
            || ClanFieldDescription.Name.CheckValue(window.ClanName) != ClanFieldValidationResult.Success
            || ClanFieldDescription.Tag.CheckValue(window.ClanTag) != ClanFieldValidationResult.Success
            || ClanFieldDescription.Description.CheckValue(window.Description) != ClanFieldValidationResult.Success
        )
            return false;

        if (CheckInClan() == State.InClan)
        {
            if (IsUnchanged())
                return false;
            UpdatePrice();
        }

        return !disposed;
    }

    // A clan without a description holds none, and the form shows it as empty text: compared as they stand, the
    // unchanged form of such a clan counted as an edit and could be saved.
    private bool IsUnchanged() =>
        window.IconKey == Clan.Field(ClanFieldDescription.Icon)
        && window.ClanName == Clan.Field(ClanFieldDescription.Name)
        && window.ClanTag == Clan.Field(ClanFieldDescription.Tag)
        && window.Description == (Clan.Field(ClanFieldDescription.Description) ?? "")
        && window.Type == Clan.JoinType
        && window.Language == Clan.Language;

    private void UpdatePrice()
    {
        var price = 0;
        price += ProcessFieldChangePrice(ClanFieldDescription.Icon, window.IconKey);
        price += ProcessFieldChangePrice(ClanFieldDescription.Name, window.ClanName);
        price += ProcessFieldChangePrice(ClanFieldDescription.Tag, window.ClanTag);
        price += ProcessFieldChangePrice(ClanFieldDescription.Description, window.Description);
        window.SetChangeClanPrice(price);
    }

    private int ProcessFieldChangePrice(ClanFieldDescription field, string? value) =>
        field.ChangePrice != 0
        && Clan.Fields[field].FreeChangingCount >= field.FreeChangingCount
        && Clan.Field(field) != value
            ? field.ChangePrice
            : 0;

    /// <summary>
    /// Whether a name may be used. Names are checked at most once in two seconds: the same name takes the stored
    /// answer, and another one waits out the rest of the two seconds and then asks. The stored answer is that of the
    /// name checked last, and given for another name it would pass a taken name or refuse a free one.
    /// </summary>
    private async Task<bool> CheckClanName(string text)
    {
        var own = userDataHolder.CurrentClan().Name;
        if (!string.IsNullOrEmpty(own) && IsSameName(own, text))
            return true;

        // Timed by the universal clock, not the local one: when the local clock went back an hour at the end of
        // summer time, the last check lay an hour in the future, and every check in that hour took its stored answer
        // or waited the hour out.
        var wait = nameDuplicateStatus.Time.AddSeconds(NameCheckSeconds) - Time.UtcNow;
        if (wait > TimeSpan.Zero)
        {
            if (nameDuplicateStatus.Name == text)
                return nameDuplicateStatus.IsFree;

            await MainThread.Delay(wait);
            if (!Owner.IsAlive())
                return false;
        }

        var answer = await connectionsHolder.SendMessage(RoleNames.User, new CheckClanNameQvdRequest(text));
        if (answer.IsLeft || !Owner.IsAlive())
            return false;

        var isFree = answer.AsRight.AsBool(false);
        nameDuplicateStatus = (Time.UtcNow, text, isFree);
        return isFree;
    }

    /// <summary>
    /// Names are the same under the invariant culture's rules, ignoring case: a name typed with its accent composed
    /// otherwise, or with a soft hyphen, is still the clan's own.
    /// </summary>
    public static bool IsSameName(string own, string text) =>
        CultureInfo.InvariantCulture.CompareInfo.Compare(own, text, CompareOptions.IgnoreCase) == 0;

    private async Task<bool> Validate()
    {
        window.ClanNameDuplicateErrorVisible = false;
        window.IconErrorVisible =
            ClanFieldDescription.Icon.CheckValue(window.IconKey) != ClanFieldValidationResult.Success;
        window.ClanNameErrorState = ClanFieldDescription.Name.CheckValue(window.ClanName);
        window.ClanTagErrorState = ClanFieldDescription.Tag.CheckValue(window.ClanTag);
        window.DescriptionErrorState = ClanFieldDescription.Description.CheckValue(window.Description);
        if (window.ClanNameErrorState == ClanFieldValidationResult.Success)
        {
            var isFree = await CheckClanName(window.ClanName);
            if (!Owner.IsAlive())
                return false;
            if (!isFree)
            {
                window.ClanNameDuplicateErrorVisible = true;
                return false;
            }
        }

        return !disposed
            && !window.IconErrorVisible
            && window.ClanNameErrorState == ClanFieldValidationResult.Success
            && window.ClanTagErrorState == ClanFieldValidationResult.Success
            && window.DescriptionErrorState == ClanFieldValidationResult.Success;
    }

    private IEnumerable<(ClanFieldDescription, string?)> GetFields() =>
        [
            (ClanFieldDescription.Description, window.Description),
            (ClanFieldDescription.Name, window.ClanName),
            (ClanFieldDescription.Tag, window.ClanTag),
            (ClanFieldDescription.Icon, window.IconKey),
        ];

    /// <summary>
    /// The found and save buttons follow the form's quick check every frame, the wait included, so they can be pressed
    /// again before the answer; the server founds one clan for a player and refuses the next before it charges.
    /// </summary>
    private async Task TryCreateClan()
    {
        window.SetInteractableButtons(false);
        var isValid = await Validate();
        if (!Owner.IsAlive())
            return;

        window.SetInteractableButtons(true);
        if (!isValid)
            return;

        var request = new CreateClanQvdRequest([.. GetFields()], window.Type, window.Language);
        window.SetInteractableButtons(false);
        await connectionsHolder.SendMessage(RoleNames.User, request);
        if (!Owner.IsAlive())
            return;

        window.SetInteractableButtons(true);
        Owner.Command(new ChangeClanWindowStateCommand(State.Limb));
    }

    /// <summary>
    /// The outcome is told in the confirm window, which opens whether or not the form is still open: the form closes
    /// as the request goes, so waiting for it to be alive would never tell a failed edit, which the closed form passes
    /// off as saved. A failure's alarm gives its reason and leaves its button's label as it is.
    /// </summary>
    private async Task TryUpdateClan()
    {
        window.SetInteractableButtons(false);
        var isValid = await Validate();
        if (!Owner.IsAlive())
            return;

        window.SetInteractableButtons(true);
        if (!isValid)
            return;

        var world = Owner.World;
        var request = new ChangeClanFieldsQdvRequest([.. GetFields()], window.Type, window.Language);
        ClosePopUpWindow();
        var answer = await connectionsHolder.SendMessage(RoleNames.Clan, request);
        world.ShowDialog(
            answer.IsLeft
                ? new InitConfirmWindowCommand
                {
                    State = ConfirmWindowState.AlarmState,
                    DescriptionTerm = answer.AsLeft.AsString(null) ?? $"{answer.AsLeft}",
                }
                : InitConfirmWindowCommand.BuildNoticeWindow(
                    ClanLocalizations.Instance.ClanInfoUpdated,
                    ClanLocalizations.Instance.OKButton
                )
        );
    }
}
