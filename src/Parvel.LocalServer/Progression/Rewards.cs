namespace Parvel.LocalServer;

/// <summary>Gives a player the rewards of the catalogue.</summary>
public static class Rewards
{
    public static void Grant(this ProgressionState progress, int rewardId) =>
        progress.Grant(ProgressionData.Instance.Rewards[rewardId].Data!);

    public static void Grant(this ProgressionState progress, ProgressionRewardData reward)
    {
        switch (reward)
        {
            case CurrencyProgressionRewardData currency:
                progress.Earn(currency.CurrencyId, currency.Quantity);
                break;
            case UnlockNextCollectionRewardData unlock:
                progress.TryUnlockNextCollection(unlock.Quantity);
                break;
            case BattleCountRewardData:
                progress.IncreaseBattleCount();
                break;
            default:
                progress.AddReward(reward.Id);
                break;
        }
    }

    /// <summary>False when the player has had the reward before, be it a currency.</summary>
    public static bool GrantOnce(this ProgressionState progress, int rewardId)
    {
        if (progress.ContainsReward(rewardId))
            return false;

        progress.Grant(rewardId);
        progress.Rewards.AddOnce(rewardId);
        return true;
    }

    /// <summary>Opens the next collection, if the current one's reward is claimed and the rating allows.</summary>
    public static void MoveAlongTheRoad(this ProgressionState progress)
    {
        if (
            ProgressionData.Instance.Collections.Collections.TryGetValue(progress.CurrentCollectionId, out var current)
            && progress.ContainsReward(current.RewardId)
        )
            progress.TryUnlockNextCollection(ratingDiscount: 0);
    }
}
