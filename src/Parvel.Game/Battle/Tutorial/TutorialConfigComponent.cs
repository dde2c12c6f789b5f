namespace Components;

/// <summary>The tutorial's scenario, and the settings that differ while it runs.</summary>
public sealed class TutorialConfigComponent : BaseComponent, IInitable
{
    public bool SkipTutorial;
    public TutorialScenarioBlueprint Scenario = new();
    public EntityContainer? OverrideGlobalSettings;

    public bool IsEnabled => !SkipTutorial;

    public bool IsInTutorial =>
        Owner.World.GetSingleComponent<ConnectionsHolderComponent>()?.Hosts.ContainsKey(RoleNames.Tutorial) is true;

    public void Init()
    {
        // A model is only read: it must not take the scenario's holders for itself.
        if (!Owner.IsModel)
            Scenario.Init((index, name) => Owner.World.Command(new TutorialPhaseEndedCommand(index, name)));
    }

    public void Prepare()
    {
        Scenario.Prepare();
        if (OverrideGlobalSettings is null)
            return;

        var settings = Owner.World.GetSingleComponent<GlobalSettingsTagComponent>().Owner;
        foreach (var bluePrint in OverrideGlobalSettings.Components)
        {
            settings.RemoveQovaComponent(TypesMap.GetComponentInfo(bluePrint.QOVAComponent).ComponentsMask);
            bluePrint.AddComponentInstance(settings);
        }
    }

    /// <summary>False while an earlier phase still runs.</summary>
    public bool TryStart(int phaseIndex)
    {
        if (!Scenario.IsStopped)
            return false;

        Scenario.StartScenario(phaseIndex);
        return true;
    }

    public void StopActive() => Scenario.StopActive();

    public override void Clone(IComponent from)
    {
        var source = (TutorialConfigComponent)from;
        // A scenario keeps the state of its run (the holders of its graphs, the running phase). One shared by the
        // entities of client worlds that run side by side in one process, as the test suites' do, would have each run
        // write over another's holders and end another's phases: each entity gets a run of its own over the same
        // graphs.
        (SkipTutorial, Scenario, OverrideGlobalSettings) = (
            source.SkipTutorial,
            source.Scenario.ForOneRun(),
            source.OverrideGlobalSettings
        );
    }
}
