/*
 * Fills the class screen with panels for heroes and transports and keeps its gold display current.
 * InitSystem builds the panels once and files them by class id; when this screen is enabled again,
 * RefreshSkins refills those same panels from the player's selected skins. Gold is redrawn from
 * two sides, the currency observer and UserDataUpdatedCommand.
 */
namespace Systems;

/// <summary>Lists the hero and transport classes, each in the skin that it wears.</summary>
public sealed class CustomizeUISystem
    : MenuScreenSystem,
        IUpdatable,
        IBeforeDisposeSystem,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IReactCommand<EnableUICommand>
{
    private readonly Dictionary<int, CustomizeActorPanel> panels = [];
    private IDataObserver? currencyObserver;

    private IEnumerable<ClassDescriptionData> Classes => Single<ClassDescriptionsComponent>().Descrtions;

    public override void InitSystem()
    {
        Header.metaGoldWidget?.Init(Gold);
        currencyObserver = Consts.ObserverBuilder.Build(
            Progress.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyGold),
            Consts.AllKeysPolicy
        );
        // Subscribed before activation, so that no change reported from then on is missed.
        currencyObserver.Changed += UpdateCurrencyWidget;
        currencyObserver.Activate();
        InitCharacterPanels();
        ReportReady();
    }

    public void UpdateLocal()
    {
        // Completes a change that is still marked when the update comes round;
        // UpdateCurrencyWidget completes those it handles itself.
        if (currencyObserver is { IsMarkChanged: true })
            currencyObserver.CompleteChanges();
    }

    public void BeforeDispose()
    {
        // Ends the observer's hold on this system. The observer is null if InitSystem never ran.
        if (currencyObserver is not null)
            currencyObserver.Changed -= UpdateCurrencyWidget;
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command) => Header.metaGoldWidget?.UpdateCurrencies(Gold);

    public void CommandReact(EnableUICommand command)
    {
        // The command names the screen being enabled, and other screens' ids are ignored.
        if (command.UIIdentifier == Owner.UiId)
            RefreshSkins();
    }

    public void RefreshSkins()
    {
        foreach (var description in Classes)
        {
            // A class in neither group has no panel and is passed over.
            if (panels.TryGetValue(description.classID.Id, out var panel))
                Fill(panel, description);
        }
    }

    /// <summary>The heroes first, then the transports, each group in its own list.</summary>
    private void InitCharacterPanels()
    {
        var groups = Owner.GetCustomizeUIGroupsComponent();
        var view = Owner.RequireView<CustomizeUIMonoComponent>();
        CreateByGroup(groups.CharacterGroup, view.ItemPrefab, view.ContentForHeroes);
        CreateByGroup(groups.TransportGroup, view.ItemPrefab, view.ContentForTransport);
    }

    private void CreateByGroup(IdentifierGroupContainer group, CustomizeActorPanel template, SceneObject parent)
    {
        foreach (var description in Classes.Where(each => group.HasIdentifier(each.classID.Id)))
        {
            // Filed by class id, which is how RefreshSkins finds the panel later.
            var panel = panels[description.classID.Id] = template.Instantiate(parent);
            panel.SceneObject.SetActive(true);
            Fill(panel, description);
        }
    }

    private void UpdateCurrencyWidget(IDataObserver observer)
    {
        Header.metaGoldWidget?.UpdateCurrencies(Gold);
        if (observer.IsMarkChanged)
            observer.CompleteChanges();
    }

    private void Fill(CustomizeActorPanel panel, ClassDescriptionData description) =>
        panel.SetData(description, Progress.SelectedSkins);
}
