namespace Systems;

/// <summary>Lists the hero and transport classes, each in the skin that it wears.</summary>
public sealed class CustomizeUISystem
    : MenuScreenSystem,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IReactCommand<EnableUICommand>
{
    private readonly Dictionary<int, CustomizeActorPanel> panels = [];

    private IEnumerable<ClassDescriptionData> Classes => Single<ClassDescriptionsComponent>().Descrtions;

    public override void InitSystem()
    {
        InitCharacterPanels();
        ReportReady();
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command) => Header.metaGoldWidget?.UpdateCurrencies(Gold);

    public void CommandReact(EnableUICommand command)
    {
        if (command.UIIdentifier == Owner.UiId)
            RefreshSkins();
    }

    public void RefreshSkins()
    {
        foreach (var description in Classes)
        {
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
            var panel = panels[description.classID.Id] = template.Instantiate(parent);
            panel.SceneObject.SetActive(true);
            Fill(panel, description);
        }
    }

    private void Fill(CustomizeActorPanel panel, ClassDescriptionData description) =>
        panel.SetData(description, Progress.SelectedSkins);
}
