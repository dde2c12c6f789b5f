namespace Systems;

/// <summary>What the systems of the menu's pages share: the player's progress, requests, sounds and the way to other pages.</summary>
public abstract class MenuScreenSystem : BaseSystem, INeedView, IClientSide
{
    private const string ErrorTitle = "error_oops_title";

    protected World World => Owner.World;
    protected ProgressionState Progress => Single<UserDataHolderComponent>().UserData.ProgressionState;
    protected int Gold => Progress.GetCurrencyAmount(ProgressionCurrencyIdentifierMap.CurrencyGold).Value;
    protected long MaxRating => Progress.Statistics[UserStatisticDescription.MaxRating].Value;
    protected MetaHeaderScreenMonoComponent Header => Owner.RequireView<MetaHeaderScreenMonoComponent>();

    public string? GetLocalizationRewardKey(int rarity) =>
        Single<RarityDescriptionComponent>().GetLocalizationKey(rarity);

    protected T Single<T>()
        where T : class, IComponent => World.GetSingleComponent<T>();

    /// <summary>Whether the server agreed. What it changed has been pushed by then.</summary>
    protected async Task<bool> Ask(IMessage request, string failure = "response.IsLeft")
    {
        var response = await World.Connections.SendMessage(RoleNames.User, request);
        if (response.IsLeft)
            World.Debug.LogError($"{failure} {response.AsLeft}");
        return response.IsRight;
    }

    protected void ReportReady() => World.Command(new MainMenuUIReadyCommand(DisableAfterLoad: true));

    /// <summary>
    /// This page goes first: the other may send the player straight back to it while it opens (a link that it cannot
    /// show returns to where it came from), and a disable sent after that would hide the page the player was sent
    /// back to, leaving no page on screen at all.
    /// </summary>
    protected void SwitchTo(int screen, Action<EntityRef>? callback = null)
    {
        World.Command(new DisableUICommand(Owner.UiId));
        World.Command(new EnableUICommand(screen, Callback: callback));
    }

    protected void ShowErrorWindow(string messageTerm) =>
        World.ShowDialog(new InitSorryErrorWindowCommand(ErrorTitle, messageTerm));

    protected void PlaySound(int trigger) => World.Command(new PlaySoundByIdCommand(trigger, Owner));

    protected void StopSound(int trigger) => World.Command(new StopSoundByIdCommand(trigger, Owner));
}
