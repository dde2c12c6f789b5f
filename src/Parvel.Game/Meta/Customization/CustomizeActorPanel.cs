/*
 * Shows a class with the icon of its worn skin; a click disables the class screen and enables the
 * skin screen, which learns the class in a callback.
 */
namespace Components;

/// <summary>One class in the list of classes; a click opens its skins.</summary>
public sealed class CustomizeActorPanel : Behaviour
{
    public Label? title;
    public required Image image;
    public required Button button;

    public void SetData(ClassDescriptionData description, DictionaryData<IntData> selectedSkins)
    {
        var classId = description.classID.Id;
        // A class with no saved choice looks up skin 0. The result can be ignored because an
        // unknown id still yields the default skin, so there is an icon source either way.
        description.TryGetSkinDataByID(selectedSkins.TryGetValue(classId, out var worn) ? worn.Value : 0, out var skin);
        title?.Term = description.Name;
        image.Sprite = skin.descriptionData.Icon;
        button.Clicked.Clear();
        button.Clicked.Add(() => OnClick(classId));
    }

    private static void OnClick(int classId)
    {
        var world = ClientWorldManager.World;
        world.Command(new DisableUICommand(UIIdentifierMap.CustomizeScreenUIIdentifier));
        world.Command(new EnableUICommand(UIIdentifierMap.CustomizeSelectSkinUI, Callback: ShowClass));

        void ShowClass(EntityRef screen)
        {
            if (screen.TryGetSystem<CustomizeSelectSkinUISystem>(out var skins))
                skins.InitByClass(classId);
        }
    }
}
