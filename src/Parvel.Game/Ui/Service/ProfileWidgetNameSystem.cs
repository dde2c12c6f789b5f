/*
 * Polls the nickname every 300 ms into a reactive value, whose change handler redraws the name and
 * then the clan tag. Two global commands also redraw the clan tag and the league; they serve only
 * as signals, since the handlers read the current state from the user data. InitSystem has to run
 * first, because it finds the view and the data holder that the others use.
 */
namespace Systems;

/// <summary>Shows the player's name, clan tag and league on the main menu.</summary>
public sealed class ProfileWidgetNameSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IUpdateWithInterval,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IReactGlobalCommand<LeagueDataInitializedCommand>
{
    private readonly ReactiveValue<string?> playerName = new();
    private EntityWidgetName nameView = null!;
    private UserDataHolderComponent player = null!;

    public long IntervalInMilliseconds => 300;

    private ProgressionState Progression => player.UserData.ProgressionState;

    public override void InitSystem()
    {
        nameView = Owner.RequireView<EntityWidgetName>();
        player = Owner.World.GetSingleComponent<UserDataHolderComponent>();
        playerName.OnChange += ShowName;
        UpdateLocal();
    }

    public void UpdateLocal()
    {
        if (player.Owner.TryGetQovaComponent(out NicknameComponent nickname))
            playerName.CurrentValue = nickname.Name;
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command) => ShowClanTag();

    public void CommandGlobalReact(LeagueDataInitializedCommand command) => ShowLeague().Forget();

    private void ShowName(string? name)
    {
        nameView.SetName(name);
        ShowClanTag();
    }

    private void ShowClanTag()
    {
        var clan = Progression.UserClan.CurrentClan;
        // An empty clan writes an empty tag, so that the tag of a clan just left does not stay on
        // the widget.
        nameView.SetClanTag(clan.IsEmpty ? "" : clan.Tag, EntityWidgetName.ClanTagColor.Self);
    }

    private async Task ShowLeague()
    {
        var view = Owner.FindView<LeagueInfoMonoComponent>();
        var visuals = await Owner.World.GetSingleComponent<LeaguesVisualDataComponent>().GetLeaguesData();
        // The widget can be destroyed while the visuals load, so it is checked after the await,
        // and the league is read only then.
        if (view.WasDestroyed() || Progression.SeasonLeagueData.CurrentSeasonLeague.Value is not { } league)
            return;

        // An index past the list leaves the view unchanged: with 5 visuals, index 5 sets nothing.
        if (league.Index < visuals.Count)
            view.SetInfo(visuals[league.Index].Icon, visuals[league.Index].NameLocalizationKey);
    }
}
