using Data.Db;

namespace Parvel;

/// <summary>The game's start-up: sign-in services, data files, the catalogue and the first game state.</summary>
public sealed class GameController : BaseGameController
{
    private const int TweenCapacity = 200;
    private const int TweenSequenceCapacity = 1000;

    /// <summary>The list of words that names and chat may not contain.</summary>
    public AssetReference Expletives;
    public string SupportPlatformId = "parvel_platform_19981126174512830-d9e04f61b3a27c8";
    public string SupportHost = "support.parvel.invalid";

    protected override async Task BaseAwake()
    {
        Tween.SetCapacity(TweenCapacity, TweenSequenceCapacity);
        InitSocialManager();

        ExpletivesChecker.Instance = new ExpletivesChecker(await Assets.Load<string>(Expletives));
        // Baked from the content at the first start of each build, and read from the data folder after that.
        DBContainerResolversMap.Load(await Assets.LoadData(DBContainerResolversMap.DefaultFileName));
        BehaviourTreeResolversMap.Load(await Assets.LoadData(BehaviourTreeResolversMap.DefaultFileName));
    }

    protected override void InitialContainerCreated(EntityRef entity)
    {
        if (entity.TryGetQovaComponent(out SupportComponent support))
            support.Proxy = new HelpshiftSupportProxy(SupportPlatformId, SupportHost, SceneObject);
    }

    protected override void BaseStart()
    {
        ProgressionData.Instance = ProgressionData.FromWorld(World);
        World.GetSingleSystem<GameStateSystem>().ChangeState(GameStateType.Disconnected);
    }

    protected override void DisposeAll()
    {
        IsDisposing = true;
        GameRestarter.FindOrCreate().Restart();
    }

    private static void InitSocialManager() =>
        SocialManager.Init(World.Debug, new GoogleSocialImpl(), new GuestSocialImpl());
}
