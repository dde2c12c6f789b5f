/*
 * Turn client commands into attribution events and make sure a proxy exists to carry them.
 * InitSystem settles the key, creates and initialises the proxy if there is none, and passes on
 * the device id if product analytics already has one. After that, matches, the tutorial,
 * collections and payments go out through AppsFlyerComponent, while the user id and the device id
 * go straight to the proxy. AppsFlyerComponent also holds the current battle and whether its
 * leaving was reported, which GameOverInfoCommand, disconnection and Dispose all depend on.
 */
using System.Globalization;

namespace Systems;

/// <summary>
/// Creates the attribution proxy and tells it of the player, matches, the tutorial, collections and payments.
/// Without a developer key it removes itself, and no proxy is made.
/// </summary>
public sealed class AppsFlyerProxySystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<AnalyticsSetUserCommand>,
        IReactCommand<DevToDevInitializedCommand>,
        IReactGlobalCommand<AnalyticsClientPurchasedCommand>,
        IReactGlobalCommand<AnalyticsPurchasingCompleteCommand>,
        IReactGlobalCommand<AnalyticsCollectionCompletedCommand>,
        IReactGlobalNetworkCommand<AllClientsSyncEndedNetworkCommand>,
        IReactGlobalCommand<DisconnectPeerCommand>,
        IReactGlobalNetworkCommand<GameOverInfoCommand>,
        IReactGlobalNetworkCommand<SetupTutorialCommand>,
        IReactGlobalCommand<FinishTutorialCommand>,
        IReactGlobalCommand<SkipTutorialCommand>
{
    private const string Uncorrected = "uncorrected";

    private AppsFlyerComponent appsFlyerComponent = null!;

    /// <summary>
    /// Each read builds a new dictionary, so no two events share one.
    /// </summary>
    private static Dictionary<string, string> NoValues => [];

    public override void InitSystem()
    {
        var settings = Owner.GetOrAddComponent<AppsFlyerInitComponent>();
        appsFlyerComponent = Owner.GetOrAddComponent<AppsFlyerComponent>();
        // A key already set on the component wins over the deployment's key.
        settings.DevKey ??= AnalyticsKeys.Attribution;
        if (string.IsNullOrEmpty(settings.DevKey))
        {
            Owner.RemoveQovaSystem(this);
            return;
        }

        // The proxy outlives scenes, so a system created later finds the existing Instance and
        // does not initialise it again.
        if (AppsFlyerProxyMonoComponent.Instance is null && settings.MobileProxyArchetype is { } archetype)
        {
            archetype.Instantiate();
            // Init goes through Instance, which the proxy sets for itself as it wakes, so
            // instantiation has to come first.
            AppsFlyerProxyMonoComponent.Instance?.Init(
                Owner.World.Debug,
                settings.DevKey,
                settings.AppId,
                settings.InvitationConfig
            );
        }

        // Product analytics may have finished starting before this system existed; its command
        // would then have been missed, so the state is read here as well.
        if (Owner.GetDevToDevComponent() is { Initialized: true })
            UpdateOtherId();
    }

    public override void Dispose()
    {
        // The component is still null if InitSystem did not run.
        if (appsFlyerComponent is not null)
            Leave();
        base.Dispose();
    }

    public void CommandGlobalReact(AnalyticsSetUserCommand command) =>
        AppsFlyerProxyMonoComponent.Instance?.SetUserId(command.UserId);

    public void CommandReact(DevToDevInitializedCommand command) => UpdateOtherId();

    /// <summary>Only a completed payment is an attribution event.</summary>
    public void CommandGlobalReact(AnalyticsClientPurchasedCommand command) { }

    public void CommandGlobalReact(AnalyticsPurchasingCompleteCommand command) =>
        appsFlyerComponent.SendEvent("paying_complete", new() { ["amount"] = "1" });

    public void CommandGlobalReact(AnalyticsCollectionCompletedCommand command) =>
        appsFlyerComponent.SendEvent("collection_finalize", new() { ["collection_id"] = Text(command.CollectionId) });

    public void CommandGlobalNetworkReact(AllClientsSyncEndedNetworkCommand command, NetworkCommandContext context)
    {
        (appsFlyerComponent.BattleId, appsFlyerComponent.BattleLeaved) = (command.BattleId, false);
        appsFlyerComponent.SendEvent("match_start", new() { ["battle_id"] = Text(command.BattleId) });
    }

    public void CommandGlobalReact(DisconnectPeerCommand command)
    {
        if (command.RoleName == RoleNames.Battle)
            Leave();
    }

    public void CommandGlobalNetworkReact(GameOverInfoCommand command, NetworkCommandContext context)
    {
        appsFlyerComponent.SendEvent(
            command.IsWin ? "match_win" : "match_loose",
            new() { ["battle_id"] = Text(appsFlyerComponent.BattleId) }
        );
        // The id is cleared only after the event has used it; a later disconnect or Dispose then
        // finds no battle and sends no match_leave.
        appsFlyerComponent.BattleId = DevToDevComponent.None;
    }

    public void CommandGlobalNetworkReact(SetupTutorialCommand command, NetworkCommandContext context)
    {
        // A tutorial set up at phase 1 or later does not count as a start.
        if (command.PhaseIndex < 1)
            appsFlyerComponent.SendEvent("tutorial_start", NoValues);
    }

    public void CommandGlobalReact(FinishTutorialCommand command) =>
        appsFlyerComponent.SendEvent("tutorial_complete", NoValues);

    public void CommandGlobalReact(SkipTutorialCommand command) =>
        appsFlyerComponent.SendEvent("tutorial_skip", NoValues);

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    private void UpdateOtherId()
    {
        var analytics = Owner.GetDevToDevComponent();
        // Without a correct device id the proxy is given the word "uncorrected", so other_id is
        // present either way.
        var otherId = analytics is { IsDeviceIdCorrect: true } ? analytics.DeviceId : Uncorrected;
        AppsFlyerProxyMonoComponent.Instance?.SetAdditionalData(new() { ["other_id"] = otherId });
    }

    private void Leave()
    {
        // Disconnection and Dispose can both arrive for one battle; the flag lets only the first
        // report it, and a negative id means no battle is running.
        if (appsFlyerComponent.BattleId < 0 || appsFlyerComponent.BattleLeaved)
            return;
        appsFlyerComponent.BattleLeaved = true;
        appsFlyerComponent.SendEvent("match_leave", new() { ["battle_id"] = Text(appsFlyerComponent.BattleId) });
    }
}
