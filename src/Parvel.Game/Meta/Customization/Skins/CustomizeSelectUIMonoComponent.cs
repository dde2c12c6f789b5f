/*
 * Holds the widgets of the skin screen and decides whether the previewed skin offers a link to the
 * place where it is obtained. FetchAvailableLeagueRewards fills the set of season reward ids that
 * SetLink looks in, so it has to run before the first preview. A click on the link opens the
 * target screen and closes this one. Once the target is open, it is told which class and skin the
 * player came from and what to focus on.
 */
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Components;

/// <summary>The skin screen: the cards, the preview, and the link to where a locked skin is obtained.</summary>
public sealed class CustomizeSelectUIMonoComponent : Behaviour
{
    public required Label MainTitle;
    public required Label Title;
    public required Label RareText;
    public required Label ContentTitle;
    public required SceneObject SpawnPoint;
    public required SceneObject LockIcon;
    public required GridLayout Content;
    public required CanvasGroup ContentView;
    public required StateGroup linkStateGroup;
    public required Button linkButton;
    public required Label linkDescription;
    public PlaySoundOnButtonClick? PlaySoundOnButtonClick;
    public Button? ButtonCathegoryHero;
    public Button? ButtonCathegoryDeath;
    public Button? ButtonCathegoryRun;

    /// <summary>
    /// A snapshot of the season's reward ids at the last fetch; SetLink reads it and does not
    /// refresh it.
    /// </summary>
    private readonly HashSet<int> leagueSeasonRewardIdentifiers = [];

    private static World World => ClientWorldManager.World;

    public void Show() => (ContentView.Interactable, ContentView.Alpha) = (true, 1);

    public void Hide() => (ContentView.Interactable, ContentView.Alpha) = (false, 0);

    public void FetchAvailableLeagueRewards()
    {
        var rewards = World.GetSingleComponent<LeagueCompositeRewardsComponent>().GetSeasonData(Time.UtcMilliseconds);
        leagueSeasonRewardIdentifiers.Clear();
        leagueSeasonRewardIdentifiers.UnionWith(rewards.Select(reward => reward.RewardId));
    }

    public void SetLink(SkinDescriptionObject skin, UIIdentifier? screen, bool locked)
    {
        var isLeagueReward = leagueSeasonRewardIdentifiers.Contains(skin.skinIdentifier.Id);
        // A league reward is offered without asking CheckAvailability, so it needs no link of its
        // own. An unlocked skin gets state 0 whatever its link says.
        var isShown = locked && (isLeagueReward || CheckAvailability(skin));
        linkStateGroup.State = isShown ? 1 : 0;
        if (!isShown || screen is null)
            return;

        linkDescription.Term = isLeagueReward ? skin.leagueRewardMessageLocale : skin.linkToTakeData.LinkMessage;
        // This runs for each previewed skin and again when the user data changes, so the earlier
        // listener has to go, or one click would follow several skins.
        linkButton.Clicked.Clear();
        linkButton.Clicked.Add(() => Follow(skin, isLeagueReward ? LeagueWindowUIIdentifier : screen.Id));
    }

    /// <summary>Whether the product's first reward is for a class that the player has not unlocked.</summary>
    public bool IsProductForBlockedClass(Product product) =>
        World.GetSingleComponent<ProgressionRewardsComponent>().IsProductForBlockedClass(product, Progress);

    public bool IsRewardForBlockedClass(int rewardId) =>
        World.GetSingleComponent<ProgressionRewardsComponent>().IsRewardForBlockedClass(rewardId, Progress);

    private static ProgressionState Progress =>
        World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState;

    private bool CheckAvailability(SkinDescriptionObject skin)
    {
        // Only a link to a product with an identifier is checked further, against the class that
        // the product is for; with other links isHasLink alone decides.
        if (skin is not { isHasLink: true, linkToTakeData: { Target: LinkTarget.Product, ProductIdentifier: { } id } })
            return skin.isHasLink;

        return !IsProductForBlockedClass(World.GetSingleComponent<ProductsHolderComponent>().GetDataById(id.Id).Data);
    }

    private void Follow(SkinDescriptionObject skin, int screen)
    {
        // PointAt needs the opened screen's entity, so it goes along as a callback instead of
        // being called here.
        World.Command(new EnableUICommand(screen, Callback: opened => PointAt(skin, opened)));
        World.Command(new DisableUICommand(CustomizeSelectSkinUI));
        PlaySoundOnButtonClick?.PlayClickSound();
    }

    private static void PointAt(SkinDescriptionObject skin, EntityRef screen)
    {
        screen.Command(
            new CustomizeLinkCommand(CustomizeSelectSkinUI, skin.classIdentifier.Id, skin.skinIdentifier.Id)
        );
        screen.Focus(_ => FocusOf(skin.linkToTakeData)).Forget();
    }

    /// <summary>
    /// A reward link needs both its section and its rating-lock reward to give a focus; a link that
    /// matches neither form gives null.
    /// </summary>
    private static FocusOnShopProductCommand? FocusOf(LinkToTakeData link) =>
        link switch
        {
            { Target: LinkTarget.Product, ProductIdentifier: { } product } => new(ProductId: product.Name),
            { Target: LinkTarget.Reward, ShopSectionIdentifier: { } section, RatingLockRewardIdentifier: { } reward } =>
                new(section.Id, LockRatingId: reward.Id),
            _ => null,
        };
}
