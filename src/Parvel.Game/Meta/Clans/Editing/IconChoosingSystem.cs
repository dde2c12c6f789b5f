/*
 * Builds one button per available emblem in the picker and passes a click on to the clan form.
 * InitSystem looks up the icon list and both views first, since FillAvailableIcons and the click
 * handlers work through those fields.
 */
namespace Systems;

/// <summary>Fills the clan form's emblem picker and writes the chosen emblem into the form.</summary>
public sealed class IconChoosingSystem : BaseSystem, IClientSide
{
    private AvailableClanIconsHolderComponent availableIconsHolder = null!;
    private CreateNewClanPopupWindowMonoComponent clanCreationWidget = null!;
    private ChoseClanIconWidgetMonoComponent iconsWidget = null!;

    public override void InitSystem()
    {
        availableIconsHolder = Owner.World.GetSingleComponent<AvailableClanIconsHolderComponent>();
        clanCreationWidget = Owner.RequireView<CreateNewClanPopupWindowMonoComponent>();
        iconsWidget = Owner.RequireView<ChoseClanIconWidgetMonoComponent>();
        // Not awaited, so the picker fills up button by button while the sprites load.
        FillAvailableIcons().Forget();
    }

    private async Task FillAvailableIcons()
    {
        foreach (var key in availableIconsHolder.Icons)
        {
            // Loading one at a time keeps the buttons in the order of the list; the owner may be
            // gone after each wait, hence the check before its views are touched.
            var sprite = await Assets.Load<Sprite>(key);
            if (!Owner.IsAlive())
                return;

            var button = iconsWidget.ImagePrefab.Instantiate(iconsWidget.Container);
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

    /// <summary>
    /// Sprite and key are set together, so the emblem on show is the one that IconKey names.
    /// </summary>
    private void OnFlagSelected(string key, Sprite? sprite)
    {
        clanCreationWidget.FlagSelectionWidget.SetActive(false);
        clanCreationWidget.SelectedFlagIcon.SceneObject.SetActive(true);
        clanCreationWidget.SelectedFlagIcon.Sprite = sprite;
        clanCreationWidget.IconKey = key;
    }
}
