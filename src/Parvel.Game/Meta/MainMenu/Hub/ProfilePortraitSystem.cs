namespace Systems;

/// <summary>
/// Gives the profile the face of the player's own hero, in the skin that he wears on the podium, so that a new skin
/// shows on both at once.
/// </summary>
public sealed class ProfilePortraitSystem : BaseSystem, IClientSide, IReactGlobalCommand<UserDataUpdatedCommand>
{
    private ProfilePortraitMonoComponent view = null!;

    public override void InitSystem()
    {
        view = Owner.RequireView<ProfilePortraitMonoComponent>();
        ShowOwnHero();
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command) => ShowOwnHero();

    private void ShowOwnHero()
    {
        var user = Owner.World.GetSingleComponent<UserDataHolderComponent>().UserData;
        if (
            Owner.World.GetSingleComponent<ClassDescriptionsComponent>()?.Find(ClassIdentifierMap.DefaultClass) is
            { } hero
        )
        {
            hero.TryGetSkinDataByID(user.ProgressionState.GetFavoriteSkinId(), out var skin);
            view.Show(skin.descriptionData.Icon);
        }
    }
}
