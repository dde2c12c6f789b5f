namespace Parvel.LocalServer;

/// <summary>What a player may say about themselves: their name, their skins and what they have seen.</summary>
public sealed class Profiles(Accounts accounts, Matches matches, PartyBook parties)
    : IHandler<ChangeNameQvdRequest>,
        IHandler<ChangeSkinRequest>,
        IHandler<RemoveMarkAsNewRequest>,
        IHandler<SetTutorialPassedRequest>,
        IHandler<ClearLastBattleRewardRequest>,
        IHandler<FindUserByIdQvdRequest>
{
    public Reply Handle(Account account, ChangeNameQvdRequest request)
    {
        if (UserName.Check(request.Name) != TextFault.None)
            return Reply.Refused("invalid_name");

        account.Progress.Name = request.Name;
        return Reply.Done;
    }

    public Reply Handle(Account account, ChangeSkinRequest request)
    {
        // The name entry follows every name with an empty choice.
        if (request is { ClassId: 0, SkinId: 0 })
            return Reply.Done;

        if (!IsDefault(request.ClassId, request.SkinId) && !Owns(account.Progress, request.ClassId, request.SkinId))
            return Reply.Refused("skin_not_owned");

        account.Progress.ChangeSkinList(request.ClassId, request.SkinId);
        // His seat in a party shows him on every member's podium, in the skin he wore when it was last written.
        parties.Of(account)?.Publish();
        return Reply.Done;
    }

    public Reply Handle(Account account, RemoveMarkAsNewRequest request)
    {
        account.Progress.RemoveMarkAsNew(request.MarkRewardId);
        return Reply.Done;
    }

    public Reply Handle(Account account, SetTutorialPassedRequest request)
    {
        account.Progress.IsTutorialPassed.Value = true;

        // The client restarts next; were the room still its own, it would go straight back in. Left by its only
        // player, the room ends now, rather than wait minutes for him to come back.
        if (account.Data.BattleState.Type == BattleStateType.Tutorial)
        {
            matches.Leave(account);
            account.Data.BattleState.Clear();
        }
        return Reply.Done;
    }

    public Reply Handle(Account account, ClearLastBattleRewardRequest request)
    {
        var reward = account.Progress.LastGameRewardData;
        (reward.Gold, reward.Rating, reward.SeasonRating) = (0, 0, 0);
        return Reply.Done;
    }

    public Reply Handle(Account account, FindUserByIdQvdRequest request) =>
        accounts.FindByPublicId(request.PublicId) is { } found
            ? Reply.With(new UserInfoData(found.Progress))
            : Reply.Refused("user_not_found");

    private static bool IsDefault(int classId, int skinId) =>
        SharedContent.DefaultSkins.TryGetValue(classId, out var defaultSkin) && skinId == defaultSkin;

    private static bool Owns(ProgressionState progress, int classId, int skinId) =>
        progress.ContainsReward(skinId)
        && ProgressionData.Instance.Rewards.TryGetValue(skinId, out var reward)
        && reward.Data is SkinProgressionRewardData skin
        && skin.ClassID.Value == classId;
}
