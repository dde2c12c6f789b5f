/*
 * Each overload pairs a content command with its window's identifier, and Show sends the content
 * from the callback of the command that opens the window.
 */
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel;

/// <summary>Opens a dialog and hands it its content once it has loaded.</summary>
public static class DialogExtensions
{
    extension(World world)
    {
        public void ShowDialog(InitDialogWindowCommand content) => Show(world, DialogWindowUIIdentifier, content);

        public void ShowDialog(InitConfirmWindowCommand content) => Show(world, ConfirmWindowUIIdentifier, content);

        public void ShowDialog(InitSorryErrorWindowCommand content) => Show(world, SorryErrorWindow, content);

        public void ShowDialog(InitDisconnectWidgetCommand content) =>
            Show(world, DisconnectWidgetUIIdentifier, content);
    }

    /// <summary>
    /// The lambda holds its own copy of the struct, so reassigning the caller's variable later does
    /// not alter what the dialog receives.
    /// </summary>
    private static void Show<T>(World world, int identifier, T content)
        where T : struct, ICommand => world.Command(new ShowUICommand(identifier, dialog => dialog.Command(content)));
}
