using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>Holds the roles window's view; the view closes the window itself.</summary>
public sealed class ClanMemberRolesWindowSystem : BaseSystem, IClientSide
{
    private ClanMemberRolesMonoComponent? clanMemberRolesMono;

    public override void InitSystem() =>
        clanMemberRolesMono = Owner.View?.SceneObject.Get<ClanMemberRolesMonoComponent>();
}
