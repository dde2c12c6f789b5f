/*
 * Sends the command that hides the roles window when either of its two buttons is clicked.
 */
namespace Components;

/// <summary>The window that tells what each rank may do.</summary>
public sealed class ClanMemberRolesMonoComponent : Behaviour
{
    public required Button closeButton;
    public required Button okButton;

    protected override void OnEnable()
    {
        // Paired with OnDisable, which removes the same handler; without that, enabling the view
        // again would leave two handlers and send the command twice per click.
        closeButton.Clicked.Add(Close);
        okButton.Clicked.Add(Close);
    }

    protected override void OnDisable()
    {
        closeButton.Clicked.Remove(Close);
        okButton.Clicked.Remove(Close);
    }

    private static void Close() =>
        ClientWorldManager.World.Command(new HideUICommand(UIIdentifierMap.ClanMemberRolesWindowUIIdentifier));
}
