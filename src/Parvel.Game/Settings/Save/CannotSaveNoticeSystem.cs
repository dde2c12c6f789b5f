namespace Systems;

/// <summary>
/// Tells the player, once a run, that the game's files could not be written. The game plays on and writes them as
/// soon as the disk takes them; the notice only says so.
/// </summary>
public sealed class CannotSaveNoticeSystem : BaseSystem, IClientSide
{
    public const string NoticeTerm = "ui_cannot_save";
    private const string OkTerm = "ui_ok";

    private SavedFiles? files;
    private bool hasTold;

    public override void InitSystem()
    {
        var files = this.files = Platform.Services.Files;
        files.CannotSave.Add(Tell);
        // A file may have been refused before this system started, while the first scene loaded.
        if (files.HasRefused)
            Tell();
    }

    public override void Dispose()
    {
        files?.CannotSave.Remove(Tell);
        base.Dispose();
    }

    private void Tell()
    {
        if (hasTold)
            return;
        hasTold = true;
        Owner.World.ShowDialog(
            new InitDialogWindowCommand
            {
                DescriptionLocalizeTerm = NoticeTerm,
                OkButtonLocalizeTerm = OkTerm,
                OkButtonClick = () => Owner.World.Command(new HideUICommand(UIIdentifierMap.DialogWindowUIIdentifier)),
            }
        );
    }
}
