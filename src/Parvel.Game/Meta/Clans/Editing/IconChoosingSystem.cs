namespace Systems;

/// <summary>Fills the clan form's emblem picker and writes the chosen emblem into the form.</summary>
public sealed class IconChoosingSystem : BaseSystem, IClientSide
{
    private AvailableClanIconsHolderComponent? _availableIconsHolder;
    private CreateNewClanPopupWindowMonoComponent _clanCreationWidget = null!;
    private ChoseClanIconWidgetMonoComponent _iconsWidget = null!;

    public override void InitSystem()
    {
        _availableIconsHolder = Owner.World.GetSingleComponent<AvailableClanIconsHolderComponent>();
        _clanCreationWidget = Owner.RequireView<CreateNewClanPopupWindowMonoComponent>();
        _iconsWidget = Owner.RequireView<ChoseClanIconWidgetMonoComponent>();
        FillAvailableIcons().Forget();
    }

    private async Task FillAvailableIcons()
    {
        foreach (var key in _availableIconsHolder?.Icons ?? [])
        {
            var sprite = await Assets.LoadOrDefault<Sprite>(key);
            if (!Owner.IsAlive())
                return;

            var button = _iconsWidget.ImagePrefab.Instantiate(_iconsWidget.Container);
            button.SceneObject.SetActive(true);
            button.Icon.Sprite = sprite;
            button.Button.Clicked.Clear();
            button.Button.Clicked.Add(() =>
            {
                OnFlagSelected(key.Key, sprite);
                Owner.World.PlayClick(Owner);
            });
        }
    }

    private void OnFlagSelected(string key, Sprite? sprite)
    {
        _clanCreationWidget.FlagSelectionWidget.SetActive(false);
        _clanCreationWidget.SelectedFlagIcon.SceneObject.SetActive(true);
        _clanCreationWidget.SelectedFlagIcon.Sprite = sprite;
        _clanCreationWidget.IconKey = key;
    }
}
