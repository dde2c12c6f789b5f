namespace Predicates;

/// <summary>The game runs on this kind of device, or is told that it does.</summary>
public sealed class DeviceTypePredicate : IPredicate
{
    public DeviceKind _deviceType;

    public bool IsReady(EntityRef target, EntityRef owner) => InputExtensions.GetActiveDeviceType() == _deviceType;
}

/// <summary>The client is talking to a server of this role.</summary>
public sealed class RoleTypePredicate : IPredicate
{
    public string roleType = "";

    public bool IsReady(EntityRef target, EntityRef owner) => target.ClientWorld?.GetSuitableRole() == roleType;
}

/// <summary>The target is alive and the battle's chat is open.</summary>
public sealed class BattleChatOpenedPredicate : IPredicate
{
    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.IsAlive() && target.World.GetSingleSystem<BattleChatPanelSystem>() is { IsOpened: true };
}
