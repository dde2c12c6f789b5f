using static Components.PlayerEndGameStatisticView;

namespace Systems;

/// <summary>Fills the result window, whether that or the result comes first.</summary>
public sealed class WinLoseUISystem : BaseSystem, IClientSide, IReactComponentGlobal<GameOverInfoComponent>
{
    private StatusGameOverPanel panel = null!;
    private ClassDescriptionsComponent classDescriptions = null!;
    private GameOverInfoComponent? info;

    public override void InitSystem()
    {
        panel = Owner.RequireView<StatusGameOverPanel>();
        classDescriptions = Owner.World.GetSingleComponent<ClassDescriptionsComponent>();
        if (Owner.World.GetSingleComponent<GameOverInfoComponent>() is { } result)
            FillPanel(result);
    }

    // The window is part of the location, so it stands long before the result. Waiting for the result to be
    // removed would leave it empty for good: it fills when the result is added.
    public void ComponentReactGlobal(GameOverInfoComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added && info is null)
            FillPanel(component);
    }

    private void FillPanel(GameOverInfoComponent result)
    {
        info = result;
        var (mine, enemy) = GetTeamData(result.EndGameData);
        panel.StatisticPanel.BuildPlayersStatistic(mine, enemy);
        panel.FillStatisticPanel(result);
    }

    private (TeamViewModel Mine, TeamViewModel Enemy) GetTeamData(EndGameData result)
    {
        var hero = LazyMainCharacter.Get().GUID;
        var (left, right) = (result.leftData.endTeamMembers ?? [], result.rightData.endTeamMembers ?? []);
        var (mine, enemy) = left.Any(member => member.playerGuid == hero) ? (left, right) : (right, left);
        return (Team(mine, member => member.playerGuid == hero ? PLAYER : MY_TEAM), Team(enemy, _ => ENEMY_TEAM));
    }

    private TeamViewModel Team(EndTeamMemberData[] members, Func<EndTeamMemberData, int> stateOf) =>
        new([.. members.Select(member => new PlayerViewModel(member, stateOf(member), GetIcon(member.playerGuid)))]);

    /// <summary>
    /// A player whose hero has already left the world has no class to read, and reading it would throw and leave the
    /// table half filled: he is shown as a farmer.
    /// </summary>
    private Sprite? GetIcon(Guid heroGuid)
    {
        Owner.World.TryGetEntityByID(heroGuid, out var hero);
        var classId = hero.GetClassInfoComponent()?.GetBaseClass().ClassId ?? ClassIdentifierMap.DefaultClass;
        if (classDescriptions.Find(classId) is not { } description)
            return null;

        var skinId = hero.GetCharacterMetaComponent()?.SkinsMetaData?.GetValueOrDefault(classId) ?? 0;
        description.TryGetSkinDataByID(skinId, out var skin);
        return skin.descriptionData.Icon ?? description.defaultSkinDescription.descriptionData.Icon;
    }
}
