namespace Systems;

/// <summary>A window that presents a league's reward. Closing it in any way claims the reward.</summary>
public abstract class LeagueRewardWindowBaseSystem
    : MenuScreenSystem,
        IBeforeDisposeSystem,
        IReactCommand<InitLeagueRewardWindowCommand>
{
    private SeasonLeagueDescription? league;
    private bool rewardIsClaimed;

    protected LeagueRewardWindowMonoComponent View { get; private set; } = null!;

    public override void InitSystem() => View = Owner.RequireView<LeagueRewardWindowMonoComponent>();

    public void CommandReact(InitLeagueRewardWindowCommand command) => Present(league = command.League).Forget();

    public void BeforeDispose()
    {
        View.button.Clicked.Remove(OnConfirmClicked);
        if (!World.IsDisposing)
            OnConfirm().Forget();
    }

    protected abstract void AfterInitReact(SeasonLeagueDescription shown);

    /// <summary>What else the window asks of the server once the league's reward is claimed.</summary>
    protected virtual Task AfterClaim() => Task.CompletedTask;

    private async Task Present(SeasonLeagueDescription shown)
    {
        var look = (await Single<LeaguesVisualDataComponent>().GetLeaguesData())[shown.Index];
        if (!Owner.IsAlive())
            return;

        Owner.RequireView<LeagueInfoMonoComponent>().SetInfo(look.Icon, look.NameLocalizationKey);
        View.button.Clicked.Add(OnConfirmClicked);
        World.Command(
            new PlayAudioCommand
            {
                PresetId = View.PresetIdentifier.Id,
                MixerId = AudioMixerIdentifierMap.UIMixer,
                ClipReference = View.ShowSoundReference,
            }
        );
        AfterInitReact(shown);
    }

    private void OnConfirmClicked() => OnConfirm().Forget();

    // The answers are not read: a league that is still unclaimed is simply offered again.
    private async Task OnConfirm()
    {
        // A window closed before it was told its league claims nothing: the request would name no league at all.
        if (rewardIsClaimed || league is null)
            return;

        rewardIsClaimed = true;
        View.button.Interactable = false;
        await World.Connections.SendMessage(
            RoleNames.User,
            new ClaimSeasonLeagueRewardRequest { SeasonLeague = { Value = league } }
        );
        if (Owner.IsAlive())
            await AfterClaim();
        if (!Owner.IsAlive())
            return;

        var world = World;
        world.Command(new HideUICommand(Owner.UiId));
        world.Command(new LeagueRewardWasClaimedCommand());
    }
}
