namespace Systems;

/// <summary>Puts the party's heroes on the podium, or the player's own when there is no party.</summary>
public sealed class PreviewPodiumSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IReactGlobalCommand<UserDataUpdatedCommand>
{
    public void AfterEntityInit() => AssignSeats();

    public void CommandGlobalReact(UserDataUpdatedCommand command) => AssignSeats();

    private void AssignSeats()
    {
        if (Owner.GetStartScreenPodiumComponent()?.podium is not { } podium)
            return;

        var user = Owner.World.GetSingleComponent<UserDataHolderComponent>().UserData;
        var isAlone = !StartScreenFindMatchComponent.InParty(user);
        foreach (var (seat, member) in user.PartyState.PartyInfoData.PartyPlayers.Index())
        {
            if (member.IsOccupied)
                Show(podium, seat, member.ClassId, member.SkinId, member.Lock);
            else if (isAlone && seat == 0)
                Show(podium, seat, ClassIdentifierMap.DefaultClass, user.ProgressionState.GetFavoriteSkinId(), false);
            else
                podium.RemoveModel(seat);
        }
    }

    private void Show(MainScreenPodiumMonoComponent podium, int seat, int classId, int skinId, bool temporary)
    {
        var descriptions = Owner.World.GetSingleComponent<ClassDescriptionsComponent>();
        if (descriptions.Find(classId == 0 ? ClassIdentifierMap.DefaultClass : classId) is not { } description)
        {
            podium.RemoveModel(seat);
            return;
        }

        // A seat knows its model by the skin that is really shown: unlisted ids look different from class to class.
        description.TryGetSkinDataByID(skinId, out var skin);
        podium.UpdateModel(seat, skin.skinIdentifier.Id, skin.subSkinReference, temporary).Forget();
    }
}
