/*
 * Runs the id panel from one flag: InitSystem reads the id and the view, hooks up the buttons and
 * starts hidden, and Show then sets flag, label and button state together.
 */
using System.Globalization;

namespace Systems;

/// <summary>Shows, hides and copies the player's public id.</summary>
public sealed class UserIdPanelSystem : BaseSystem, IClientSide
{
    private UserIdPanelMonoComponent view = null!;
    private string id = "";
    private bool isVisible;

    public override void InitSystem()
    {
        var userData = Owner.World.GetSingleComponent<UserDataHolderComponent>().UserData;
        id = userData.ProgressionState.PublicId.ToString(CultureInfo.InvariantCulture);
        view = Owner.RequireView<UserIdPanelMonoComponent>();
        view.ShowButton.Clicked.Add(() => Show(!isVisible));
        view.CopyButton.Clicked.Add(Copy);
        Show(false);
    }

    private void Show(bool visible)
    {
        isVisible = visible;
        // The mask keeps the id's length: 48213 shows as ***** when HiddenChar is '*'.
        view.IdLabel.Set(visible ? id : new string(view.HiddenChar, id.Length));
        view.ShowButtonStateGroup.State = visible ? 1 : 0;
    }

    /// <summary>
    /// Copies the real id even while the label shows the mask.
    /// </summary>
    private void Copy()
    {
        view.Animation.Play();
        Platform.Clipboard = id;
    }
}
