namespace Systems;

/// <summary>Tells the <see cref="HideIfTutorial"/> views when the client joins the tutorial.</summary>
public sealed class TutorialHideShowMonobehSystem
    : BaseSystem,
        IClientSide,
        IReactComponentGlobal<ConnectionHostComponent>
{
    private readonly HashSet<HideIfTutorial> hideIf = [];

    public void Add(HideIfTutorial view) => hideIf.Add(view);

    public void Remove(HideIfTutorial view) => hideIf.Remove(view);

    public void ComponentReactGlobal(ConnectionHostComponent component, ChangeTypes changeType)
    {
        if (changeType != ChangeTypes.Added || component.RoleName != RoleNames.Tutorial)
            return;

        // Showing one view may wake others, which then register.
        foreach (var view in hideIf.ToArray())
            view.OnTutorialConnect();
    }
}
