namespace Components;

/// <summary>A kind of entity's own texts and icons, by type of notification.</summary>
public sealed class NotificationSettingsDictionary
    : EngineSerializedDictionary<NotificationIdentifier, NotificationTextComponent.Settings>;

/// <summary>What notifications about this kind of entity say and show, in place of the usual.</summary>
public sealed class NotificationTextComponent : BaseComponent, IClientSide
{
    public NotificationSettingsDictionary localizationKeys = [];

    public override void Clone(IComponent from) =>
        localizationKeys = ((NotificationTextComponent)from).localizationKeys;

    public string GetForNotificationId(int type) => localizationKeys.GetValueOrDefault(type)?.localizationKey ?? "";

    public AssetReference GetForNotificationIcon(int type) => localizationKeys.GetValueOrDefault(type)?.Icon ?? default;

    public sealed record Settings(string localizationKey, AssetReference Icon = default);
}
