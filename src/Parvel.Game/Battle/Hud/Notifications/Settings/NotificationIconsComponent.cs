namespace Components;

/// <summary>The icon that a notification widget shows for each type, and when the widget goes.</summary>
public sealed class NotificationIconsComponent : BaseComponent, IClientSide
{
    public List<NotificationIconInfo> infos = [];

    public override void Clone(IComponent from) => infos = ((NotificationIconsComponent)from).infos;

    public bool TryGetSpriteAssetGuid(int type, out string key)
    {
        var info = Find(type);
        key = info?.Asset.Key ?? "";
        return info is not null;
    }

    public bool IsGlobal(int type) => Find(type)?.IsGlobal ?? true;

    public bool IsInShowRange(int type, float distance) =>
        Find(type)?.ShowOnDistanceFromPlayer is not { } range || (distance >= range.X && distance <= range.Y);

    public bool HideWhenTargetOnScreen(int type) => Find(type)?.HideWhenTargetOnScreen ?? false;

    private NotificationIconInfo? Find(int type)
    {
        foreach (var info in infos)
        {
            if (info.Id.Id == type)
                return info;
        }
        return null;
    }

    public sealed record NotificationIconInfo(NotificationIdentifier Id, AssetReference Asset)
    {
        /// <summary>About the player's own side, the widget stays at the screen's edge while its target is beyond it.</summary>
        public bool IsGlobal { get; init; }
        public Vector2 ShowOnDistanceFromPlayer { get; init; } = new(0, 300);
        public bool HideWhenTargetOnScreen { get; init; }
    }
}
