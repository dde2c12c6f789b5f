/*
 * Asks for confirmation before the player leaves a battle. A click on the button opens a dialog
 * with the three configured texts; confirming closes it and sends LeaveBattleCommand to the
 * server, while cancelling only closes it.
 */
namespace Components;

/// <summary>Has the button on its object ask whether to leave the battle, and tell the server if so.</summary>
public sealed class LeaveBattleButton : Behaviour
{
    public required string descriptionLocalizeTerm;
    public required string okButtonLocalizeTerm;
    public required string cancelButtonLocalizeTerm;

    protected override void OnWake() => Require<Button>().Clicked.Add(LeaveBattle);

    private static void Confirm()
    {
        // The dialog does not close itself on either answer, so both callbacks hide it through
        // this method.
        CloseDialog();
        ClientWorldManager.World.Connections.SendCommandToServer(new LeaveBattleCommand());
    }

    private static void CloseDialog() =>
        ClientWorldManager.World.Command(new HideUICommand(UIIdentifierMap.DialogWindowUIIdentifier));

    private void LeaveBattle() =>
        ClientWorldManager.World.ShowDialog(
            new InitDialogWindowCommand
            {
                DescriptionLocalizeTerm = descriptionLocalizeTerm,
                OkButtonLocalizeTerm = okButtonLocalizeTerm,
                CancelButtonLocalizeTerm = cancelButtonLocalizeTerm,
                OkButtonClick = Confirm,
                CancelButtonClick = CloseDialog,
            }
        );
}
