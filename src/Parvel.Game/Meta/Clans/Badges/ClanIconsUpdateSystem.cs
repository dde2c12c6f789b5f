namespace Systems;

/// <summary>Keeps every clan emblem of a screen showing the clan's current one.</summary>
public sealed class ClanIconsUpdateSystem : BaseSystem, IReactGlobalCommand<ClanDataUpdatedCommand>, IClientSide
{
    private ClanDataHolderComponent clanDataHolder = null!;
    private GuildIconViewsMonoComponent? view;
    private string? _lastIconGUID;

    public override void InitSystem()
    {
        clanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        view = Owner.FindView<GuildIconViewsMonoComponent>();
        UpdateIcons().Forget();
    }

    public void CommandGlobalReact(ClanDataUpdatedCommand command) => UpdateIcons().Forget();

    private async Task UpdateIcons()
    {
        var key = clanDataHolder.ClanData.Field(ClanFieldDescription.Icon);
        if (view is null || string.IsNullOrEmpty(key) || key == _lastIconGUID)
            return;

        var sprite = await Assets.LoadOrDefault<Sprite>(key);
        if (!Owner.IsAlive())
            return;

        foreach (var image in view.Icons)
            image.Sprite = sprite;
        _lastIconGUID = key;
    }
}
