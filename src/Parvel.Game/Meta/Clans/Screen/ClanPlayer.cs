namespace Parvel;

/// <summary>Where the player stands in their clan, as the clan screens read it.</summary>
public static class ClanPlayer
{
    public static ClanSmallInfoData CurrentClan(this UserDataHolderComponent user) =>
        user.UserData.ProgressionState.UserClan.CurrentClan;

    public static long PublicId(this UserDataHolderComponent user) => user.UserData.ProgressionState.PublicId;

    /// <summary>The player's own record among the clan's members.</summary>
    public static ClanMemberData? OwnMember(this ClanData clan, UserDataHolderComponent user) =>
        clan.Members.Values.FirstOrDefault(member => member.User.PublicId == user.PublicId());

    public static string? Field(this ClanData clan, ClanFieldDescription field) => clan.Fields[field].Value;

    /// <summary>Full at thirty: every test is whether the clan has more than twenty-nine.</summary>
    public static bool IsFull(int membersCount) => membersCount > ClanDescription.MaxMembersCount - 1;

    public static void ShowAlarm(this World world, string? term) =>
        world.ShowDialog(InitConfirmWindowCommand.BuildAlarmWindow(term, ClanLocalizations.Instance.OKButton));

    public static void ShowNotice(this World world, string? term) =>
        world.ShowDialog(InitConfirmWindowCommand.BuildNoticeWindow(term, ClanLocalizations.Instance.OKButton));

    public static void PlayClick(this World world, EntityRef sender) =>
        world.Command(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.OnUIClicked, sender));

    /// <summary>Opens the clan info window on a clan.</summary>
    public static void ShowClanInfo(this World world, ClanInfoData clan) =>
        world.Command(
            new ShowUICommand(
                UIIdentifierMap.ClanInfoWindowUIIdentifier,
                window => window.Command(new InitClanInfoWindowCommand(clan))
            )
        );

    /// <summary>Destroys every child; destruction takes effect at the end of the frame.</summary>
    public static void DestroyChildren(this SceneObject node)
    {
        foreach (var child in node.Children.ToArray())
            child.Destroy();
    }

    public static void Show(this World world, int screen) => world.Command(new ShowUICommand(screen));

    public static void Hide(this World world, int screen) => world.Command(new HideUICommand(screen));
}
