namespace Components;

/// <summary>The settings of every type of notification. The first entry that names a type holds.</summary>
public sealed class NotificationSettingsComponent : BaseComponent, IBeforeSerializationComponent
{
    public NotificationSettingsSo defaultSettings = new();
    public List<NotificationSettingsBind> settings = [];

    [Field(0)]
    private NotificationSettingsData defaultSettingData;

    [Field(1)]
    private List<NotificationSettingsData>? settingsData;

    public override void Clone(IComponent from)
    {
        var source = (NotificationSettingsComponent)from;
        (defaultSettings, settings) = (source.defaultSettings, source.settings);
    }

    /// <summary>Makes the plain data, which is what a server reads, from the authored settings.</summary>
    public void BeforeSync()
    {
        defaultSettingData = CreateFrom(new NotificationSettingsBind(defaultSettings));
        settingsData = settings.ConvertAll(CreateFrom);
    }

    public NotificationSettingsData GetSettingsFor(int type)
    {
        foreach (var data in settingsData ?? [])
        {
            if (data.NotificationIndex?.Contains(type) == true)
                return data;
        }
        return defaultSettingData;
    }

    public NotificationSettingsSo GetClientSettingsFor(int type) =>
        settings.Find(bind => bind.Ids.Contains(type)).SettingsComponent ?? defaultSettings;

    /// <summary>What a kind of entity is called, and what it says of itself in a type of notification.</summary>
    public async Task<NotificationSettings> GetNotificationSettingsFor(int type, int containerId)
    {
        if (await Owner.World.Pools.GetEntityContainerFromPool(containerId) is not { } container || !Owner.IsAlive())
            return new NotificationSettings();

        var model = container.GetEntityModel(Owner.World);
        var texts = model.GetNotificationTextComponent();
        var found = new NotificationSettings(
            model.GetNameComponent()?.Name.ToString(model) ?? "",
            texts?.GetForNotificationId(type) ?? "",
            texts?.GetForNotificationIcon(type) ?? default
        );
        model.QovaDestroy();
        return found;
    }

    private static NotificationSettingsData CreateFrom(NotificationSettingsBind bind) =>
        new(
            [.. bind.Ids],
            bind.SettingsComponent.ShowOnDistanceFromPlayer,
            bind.SettingsComponent.NotifyCooldownSeconds
        );

    /// <param name="notificationText">A term that replaces both the target's name and the type's text.</param>
    public sealed record NotificationSettings(
        string targetName = "",
        string notificationText = "",
        AssetReference Icon = default
    )
    {
        public bool TryGetIcon(out string key) => (key = Icon.Key ?? "") != "";
    }
}
