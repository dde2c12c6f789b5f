namespace Systems;

/// <summary>The skin screen's tab of death effects, of which there are none: it takes what it would draw from and fills nothing.</summary>
public sealed class CustomizeSelectDeathEffectUISystem : BaseSystem, IClientSide
{
    public CustomizeUIGroupsComponent? customizeUIGroups;
    public CustomizeSelectUIMonoComponent? customizeUIMono;
    public EntityRef playerEntity;
    public UserData? userData;
    public ProgressionCurrenciesComponent? progressionCurrencies;
    public ProgressionCollectionsComponent? progressionCollections;
    public ProgressionRewardsComponent? progressionRewards;
    public ClassDescriptionsComponent? classDescriptions;
    public ClassesConfigComponent? classesConfig;

    /// <summary>Never set: the tab has no class of its own.</summary>
    public ClassDescriptionData? currentClass;

    public override void InitSystem()
    {
        var world = Owner.World;
        customizeUIGroups = Owner.GetCustomizeUIGroupsComponent();
        customizeUIMono = Owner.FindView<CustomizeSelectUIMonoComponent>();
        playerEntity = world.GetSingleComponent<PlayerTagComponent>()?.Owner ?? default;
        userData = world.GetSingleComponent<UserDataHolderComponent>()?.UserData;
        progressionCurrencies = world.GetSingleComponent<ProgressionCurrenciesComponent>();
        progressionCollections = world.GetSingleComponent<ProgressionCollectionsComponent>();
        progressionRewards = world.GetSingleComponent<ProgressionRewardsComponent>();
        classDescriptions = world.GetSingleComponent<ClassDescriptionsComponent>();
        classesConfig = world.GetSingleComponent<ClassesConfigComponent>();
    }

    public void InitBottomPanel() { }

    public void InitByClass(int classId) { }

    public void FillDeathEffects() { }
}

/// <summary>The skin screen's tab of step effects, of which there are none.</summary>
public sealed class CustomizeSelectStepsEffectUISystem : BaseSystem, IClientSide
{
    public override void InitSystem() { }
}
