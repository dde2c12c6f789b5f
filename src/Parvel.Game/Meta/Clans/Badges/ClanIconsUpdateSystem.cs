/*
 * Loads the clan's emblem and puts it on all the icon images of the view, once at the start and
 * again on each clan update. The key of the last emblem shown is kept, so updates that leave it
 * unchanged load nothing.
 */
namespace Systems;

/// <summary>Keeps every clan emblem of a screen showing the clan's current one.</summary>
public sealed class ClanIconsUpdateSystem : BaseSystem, IReactGlobalCommand<ClanDataUpdatedCommand>, IClientSide
{
    private ClanDataHolderComponent clanDataHolder = null!;
    private GuildIconViewsMonoComponent? view;
    private string? lastIconGUID;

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
        if (view is null || string.IsNullOrEmpty(key) || key == lastIconGUID)
            return;

        var sprite = await Assets.LoadOrDefault<Sprite>(key);
        // The screen may have closed while the sprite loaded.
        if (!Owner.IsAlive())
            return;

        foreach (var image in view.Icons)
            image.Sprite = sprite;
        lastIconGUID = key;
    }
}
