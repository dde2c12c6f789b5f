/*
 * Reacts to presses on the cards of a filled shop. Each ShopFilledCommand wires the price buttons
 * anew, and OnCardClicked then picks the path: a card without a product claims a rating reward, a
 * product with a gold price is bought, and any other opens a window or explains what blocks it.
 * Buy and Claim share Request, which asks the server and marks the card, and Present, which shows
 * the reward won. Both run unawaited from the click, so the shop may be gone by the time an answer
 * arrives.
 */
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Systems;

/// <summary>Answers a press on a shop card: buys, claims, or says why the thing cannot be had yet.</summary>
public sealed class CardPurchasingProcessSystem : MenuScreenSystem, IReactCommand<ShopFilledCommand>
{
    private const string ERROR_TITLE = "error_oops_title";
    private const string RATING_LOCK_MESSAGE = "reward_required_rating_description";
    private const string CURRENCY_LOCK_MESSAGE = "reward_required_coins_description";
    private const string CHAIN_LOCK_MESSAGE = "shop_chain_lock_description";
    private const string CHAIN_LOCK_CONFIRM_MESSAGE = "shop_hero_lock_description";

    private IEnumerable<ShopProductMonoComponent> Cards =>
        Owner.GetShopConfigComponent().Sections.Values.SelectMany(cards => cards);

    public override void InitSystem() => Header.metaGoldWidget?.Init(Gold);

    public void CommandReact(ShopFilledCommand command)
    {
        foreach (var card in Cards)
        {
            // The command can come again for the same cards; without clearing, the handlers would
            // pile up and one press would sound and act twice.
            card.PriceButton.Clicked.Clear();
            card.PriceButton.Clicked.Add(() => PlaySound(AudioTriggerIdentifierMap.OnUIClicked));
            card.PriceButton.Clicked.Add(() => OnCardClicked(card));
        }
    }

    private void OnCardClicked(ShopProductMonoComponent card)
    {
        if (card.Product is not { } product)
        {
            // A card without an entry of its own does nothing; looking the entry up by index threw from the click.
            if (Single<RewardsReceivedForRatingComponent>().VisualData.TryGetValue(card.ProductId, out var rated))
                Claim(card, rated.Visual).Forget();
            return;
        }

        var locks = Single<RewardsForSoftCurrencyComponent>();
        var key = IndexGenerator.GenerateIndex(product.Id!);
        // Gold prices are kept under the hash of the product's id. A price of zero or less means
        // that the product is not sold for gold.
        if (locks.PriceOf(key) > 0)
            Buy(card, locks.GetVisualDataById(key)).Forget();
        else
            OnProductClicked(product);
    }

    private void OnProductClicked(Product product)
    {
        // Anything but exactly one reward goes to the pack window, without asking for the purchase
        // state here.
        if (product.Rewards.Count != 1)
        {
            var pack = new InitShopPopUpPackCommand(product.Id!);
            World.Command(new ShowUICommand(ShopPopUpPackUIIdentifier, window => window.Command(pack)));
            return;
        }

        // Of the five states only these two are answered here: a chain whose earlier product is
        // not bought, and a product that is hidden, as a skin is while its hero is missing.
        var state = Progress.GetPurchaseState(product, Owner.GetClientConfigComponent().Now);
        if (state == PurchaseState.CollectionBlocked)
            ShowErrorWindow(CHAIN_LOCK_MESSAGE);
        else if (state == PurchaseState.Invisible)
            OfferTheWayToTheHero(product.Rewards[0].Value);
    }

    private void OfferTheWayToTheHero(int rewardId)
    {
        if (!ProgressionData.Instance.Rewards.TryGetValue(rewardId, out var reward))
            return;

        var skin = reward.Data as SkinProgressionRewardData;
        // For a reward that is not a skin both ids become 0, but the link is then not sent: the
        // trophy road opens without a command.
        var link = new CustomizeLinkCommand(CustomizeSelectSkinUI, skin?.ClassID.Value ?? 0, skin?.Id ?? 0);
        World.ShowDialog(
            new InitConfirmWindowCommand
            {
                State = ConfirmWindowState.SkinBlocked,
                HeaderTerm = ERROR_TITLE,
                DescriptionTerm = CHAIN_LOCK_CONFIRM_MESSAGE,
                AcceptButtonLabelTerm = "ui_button_show",
                Accepted = () =>
                    SwitchTo(CollectionTrophyRoadScreenUIIdentifier, skin is null ? null : road => road.Command(link)),
            }
        );
    }

    private async Task Buy(ShopProductMonoComponent card, SoftCurrencyLockRewardVisualData entry)
    {
        if (Progress.ContainsReward(entry.RewardId))
            return;

        // Gold equal to the price is enough. The reward is presented only if the request was
        // granted and the shop is still alive.
        if (Gold < entry.Currency)
            ShowErrorWindow(CURRENCY_LOCK_MESSAGE);
        else if (await Request(card, new SpendCurrencyForCurrencyProduct(entry.Id), ShopUISystem.BoughtTerm))
            await Present(entry.TitleLocalizationKey, entry.Rarity, entry.View);
    }

    private async Task Claim(ShopProductMonoComponent card, RatingLockRewardVisualData entry)
    {
        if (Progress.ContainsReward(entry.RewardId))
            return;

        if (MaxRating < entry.Rating)
            ShowErrorWindow(RATING_LOCK_MESSAGE);
        else if (await Request(card, new ClaimRatingLockRewardRequest(entry.Id), ShopUISystem.ClaimedTerm))
        {
            // The header's gold is refreshed once Present returns, whether or not a model could be
            // placed.
            await Present(entry.TitleLocalizationKey, entry.Rarity, entry.View);
            Header.metaGoldWidget?.UpdateCurrencies(Gold);
        }
    }

    /// <summary>
    /// Returns true only for a granted request whose shop still exists, so false does not prove a
    /// refusal. The button is shut while the answer is awaited, which keeps a second press from
    /// sending the request twice.
    /// </summary>
    private async Task<bool> Request(ShopProductMonoComponent card, IMessage request, string ownedTerm)
    {
        card.PriceButton.Interactable = false;
        var isGranted = await Ask(request);
        // The shop may have been let go while the answer was on its way: its system holds no entity any more, and
        // presenting the reward through it threw.
        if (!Owner.IsAlive())
            return false;

        // Opened before the card is marked, so that whatever the marking does to the button has
        // the last word.
        card.PriceButton.Interactable = true;
        if (isGranted)
            ShopUISystem.MarkProductAsBought(card, ownedTerm);
        return isGranted;
    }

    private async Task Present(string title, int rarity, AssetReference asset)
    {
        // Read before the wait, so the release callback works with this local and need not go
        // through the system when the panel closes later.
        var pools = World.Pools;
        var shop = Owner.RequireView<ShopMonoComponent>();
        // Without a model no reward panel is shown; with one, the panel's callback gives the model
        // back to the pool.
        if (await World.SetModelToPodium(asset, shop.RewardPanel.rewardSpawnStand) is { } model)
            shop.ShowRewardPanel(title, GetLocalizationRewardKey(rarity), model, () => pools.ReleaseView(model));
    }
}
