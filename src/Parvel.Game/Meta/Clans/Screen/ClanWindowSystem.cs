/*
 * Drives the clan screen from the player's and the clan's data. InitSystem finds the view and
 * builds one observer over the clan's data and one over the gold; from then on UpdateLocal polls
 * them. A change of the clan's data sends the state command to the owner, and this same system
 * answers it by switching the roots and rewiring the tab buttons. The state is worked out afresh
 * from the data each time by CheckInClan, so nothing here stores it. Without a view the observers
 * stay null and the methods that need them return early.
 */
using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>
/// Decides which face the clan screen shows (no clan, a clan, or waiting for the clan's data) and publishes it again
/// after every change of the clan's data, which is what makes the tabs refresh.
/// </summary>
public sealed class ClanWindowSystem
    : BaseSystem,
        IUpdatable,
        IBeforeDisposeSystem,
        IAfterEntityInit,
        IReactCommand<ChangeClanWindowStateCommand>,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IClientSide
{
    private const int INITIALIZE_DELAY = 1000;

    private ClanMainWindowMonoComponent? clanMainWindow;
    private UserDataHolderComponent userDataHolder = null!;
    private ClanDataHolderComponent clanDataHolder = null!;
    /// <summary>
    /// Optional: the screen may have no header among its children, so each use goes through a
    /// null-conditional access.
    /// </summary>
    private MetaHeaderScreenMonoComponent? metaHeaderScreenMono;
    /// <summary>
    /// Stays null when InitSystem found no view, which is how UpdateLocal knows there is nothing to
    /// watch.
    /// </summary>
    private IDataObserver? dataObserver;
    private IDataObserver? currencyObserver;

    private ProgressionState Progress => userDataHolder.UserData.ProgressionState;
    private int Gold => Progress.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyGold).Value;
    private int Rating => Progress.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyRating).Value;

    public override void InitSystem()
    {
        userDataHolder = Owner.World.GetSingleComponent<UserDataHolderComponent>();
        clanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        clanMainWindow = Owner.FindView<ClanMainWindowMonoComponent>();
        // Returning here leaves both observers null, and UpdateLocal, BeforeDispose and Start each
        // test for that or for the missing view.
        if (clanMainWindow is null)
            return;

        metaHeaderScreenMono = FirstHeaderAmongChildren(clanMainWindow.SceneObject);
        metaHeaderScreenMono?.metaGoldWidget?.Init(Gold);
        dataObserver = Consts.ObserverBuilder.Build(clanDataHolder.ClanData, Consts.AllKeysPolicy);
        currencyObserver = Consts.ObserverBuilder.Build(
            Progress.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyGold),
            Consts.AllKeysPolicy
        );
        dataObserver.Activate();
        currencyObserver.Activate();
        currencyObserver.Changed += UpdateCurrencyWidget;
        ResetToDefault();
    }

    public void AfterEntityInit() => Start().Forget();

    public void UpdateLocal()
    {
        if (dataObserver is null)
            return;

        // The panel is published before the changes are completed, so the state is computed while
        // this change is still the one being handled.
        if (dataObserver.IsMarkChanged)
        {
            ActivatePanel();
            dataObserver.CompleteChanges();
        }

        // Both observers are built together in InitSystem, so the check of dataObserver above
        // covers this one too.
        if (currencyObserver!.IsMarkChanged)
            currencyObserver.CompleteChanges();
    }

    public void BeforeDispose()
    {
        if (currencyObserver is not null)
            currencyObserver.Changed -= UpdateCurrencyWidget;
    }

    public void CommandReact(ChangeClanWindowStateCommand command)
    {
        if (clanMainWindow is not { } window)
            return;

        // NoClan and InClan each strip the other face's tabs before wiring their own. Limb leaves
        // the handlers alone: its root hides both tab roots, and the next NoClan or InClan wires
        // them again.
        switch (command.State)
        {
            case State.NoClan:
                ShowRoots(window, noClan: true);
                Unsubscribe(window.InClanTabs);
                Subscribe(window.NoClanTabs);
                break;
            case State.InClan:
                ShowRoots(window, inClan: true);
                Unsubscribe(window.NoClanTabs);
                Subscribe(window.InClanTabs);
                break;
            case State.Limb:
                ShowRoots(window, limb: true);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(command), command.State, "No such clan window state");
        }
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command)
    {
        // Only the loss of the clan is published from here. With a clan present, the face follows
        // the clan's data through the observer in UpdateLocal.
        if (userDataHolder.CurrentClan().IsEmpty)
            Owner.Command(new ChangeClanWindowStateCommand(State.NoClan));

        metaHeaderScreenMono?.metaGoldWidget?.UpdateCurrencies(Gold);
        metaHeaderScreenMono?.metaRatingWidget?.UpdateCurrencies(Rating);
    }

    /// <summary>The screen's face for the player's clan and the clan's data as they stand.</summary>
    public static State CheckInClan(ClanSmallInfoData currentClan, ClanData clan, long publicId)
    {
        // The order matters: an empty clan reference wins over any member data still held. With a
        // clan set and no members loaded the answer is Limb; with members 7 and 9, player 7 gets
        // InClan, while player 3 gets NoClan.
        if (currentClan.IsEmpty)
            return State.NoClan;
        if (clan.Members.Count == 0)
            return State.Limb;

        return clan.Members.Values.Any(member => member.User.PublicId == publicId) ? State.InClan : State.NoClan;
    }

    /// <summary>
    /// Everything up to the delay runs synchronously inside AfterEntityInit, so the first face is
    /// chosen before that call returns.
    /// </summary>
    private async Task Start()
    {
        if (clanMainWindow is null)
            return;

        ActivatePanel();
        clanMainWindow.CreateOwnClanBtn.Clicked.Add(OpenCreateNewClanWindow);
        // A screen closed within the delay has handed its entity back, which then names no world: the signal goes to
        // the world that the screen started in.
        var world = Owner.World;
        await MainThread.Delay(INITIALIZE_DELAY);
        world.Command(new MainMenuUIReadyCommand(DisableAfterLoad: true));
    }

    private State CurrentState() =>
        CheckInClan(userDataHolder.CurrentClan(), clanDataHolder.ClanData, userDataHolder.PublicId());

    private void ActivatePanel() => Owner.Command(new ChangeClanWindowStateCommand(CurrentState()));

    private void ResetToDefault()
    {
        // Called with no flags, this hides all three roots until the first state command picks
        // one.
        ShowRoots(clanMainWindow!);
        Reset(clanMainWindow!.NoClanTabs);
        Reset(clanMainWindow.InClanTabs);
    }

    private static void Reset(TabPanelBtn[] tabs)
    {
        // Every tab is first put into the unselected state, then the first one is selected; the
        // length test lets an empty array through.
        foreach (var tab in tabs)
            tab.SetState(false, 1);
        if (tabs.Length > 0)
            tabs[0].SetState(true, 0);
    }

    private static void ShowRoots(
        ClanMainWindowMonoComponent window,
        bool noClan = false,
        bool inClan = false,
        bool limb = false
    )
    {
        window.InClanRoot.SetActive(inClan);
        window.NoClanRoot.SetActive(noClan);
        window.LimbClanRoot.SetActive(limb);
    }

    private static void Unsubscribe(TabPanelBtn[] tabs)
    {
        // Clear drops every handler on the button, including any added by other code, so whatever
        // else listens to these clicks has to be added after the state command.
        foreach (var tab in tabs)
            tab.TabBtn.Clicked.Clear();
    }

    private void Subscribe(TabPanelBtn[] tabs)
    {
        // The same state is published again after each change of the clan's data. Without clearing
        // first, three publications would leave three handlers, and one click would play its sound
        // three times.
        Unsubscribe(tabs);
        foreach (var tab in tabs)
        {
            // Each handler captures its own tab and the whole array, so a click selects that tab
            // with (true, 0) and sets the others to (false, 1), the same pairs that Reset uses.
            tab.TabBtn.Clicked.Add(() =>
            {
                foreach (var other in tabs)
                    other.SetState(other == tab, other == tab ? 0 : 1);
                Owner.World.PlayClick(Owner);
            });
        }
    }

    /// <summary>
    /// The amount is read again from the player's progress; the observer only says when to look.
    /// </summary>
    private void UpdateCurrencyWidget(IDataObserver observer) =>
        metaHeaderScreenMono?.metaGoldWidget?.UpdateCurrencies(Gold);

    private void OpenCreateNewClanWindow() => Owner.World.Show(UIIdentifierMap.ClanCreateOrUpdateWindowUIIdentifier);

    /// <summary>The header stands among the screen's direct children; neither the screen itself nor anything deeper is searched.</summary>
    private static MetaHeaderScreenMonoComponent? FirstHeaderAmongChildren(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            if (child.Get<MetaHeaderScreenMonoComponent>() is { } header)
                return header;
        }

        return null;
    }
}
