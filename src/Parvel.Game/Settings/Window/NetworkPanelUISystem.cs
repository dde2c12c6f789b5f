/*
 * Wires the account panel's two buttons to the commands that connect and disconnect a social
 * account. A click disables its button and sends a command with a callback. That callback, Finish,
 * enables the button again, then shows the new link state or opens an error dialog. The account
 * counts as linked when the auth component holds a non-empty social id.
 */
namespace Systems;

/// <summary>Links the player's account with the platform's sign-in, and unlinks it.</summary>
public sealed class NetworkPanelUISystem : BaseSystem, IClientSide
{
    private const string NotAuthenticatedTerm = "not_authenticated";

    private NetworkPanelMonoComponent panel = null!;
    private QVDAuthComponent auth = null!;

    public override void InitSystem()
    {
        panel = Owner.RequireView<NetworkPanelMonoComponent>();
        auth = Owner.World.GetSingleComponent<QVDAuthComponent>();
        panel.Init();
        panel.ConnectButton.Click += Connect;
        panel.DisconnectButton.Click += Disconnect;
        ShowLink();
    }

    /// <summary>
    /// A failure of another kind gives null, which is passed to the dialog as its term.
    /// </summary>
    private static string? TermOf(object failure) =>
        failure switch
        {
            BindLeft.Authentication or GetAuthLeft.Authentication => NotAuthenticatedTerm,
            BindLeft.Gh refusal => refusal.BindLeft,
            GetAuthLeft.Gh refusal => refusal.RegisterLeft,
            _ => null,
        };

    private void Connect()
    {
        if (panel.SocialInfo is not { } platform)
            return;

        // Disabled until the result arrives, so that a second click cannot send the command again
        // meanwhile.
        panel.ConnectButton.SetInteractable(false);
        Owner.World.Command(new ConnectSocialCommand(platform, result => Finish(panel.ConnectButton, result)));
    }

    private void Disconnect()
    {
        panel.DisconnectButton.SetInteractable(false);
        Owner.World.Command(new DisconnectSocialCommand(result => Finish(panel.DisconnectButton, result)));
    }

    private void Finish<TFailure>(NetworkPanelMonoComponent.LinkButton button, IEither<TFailure, Unit> result)
        where TFailure : class
    {
        button.SetInteractable(true);
        if (result.IsRight)
            ShowLink();
        else if (auth.Owner.IsAlive())
            auth.Owner.World.ShowDialog(new InitSorryErrorWindowCommand(MessageTerm: TermOf(result.AsLeft)));
    }

    private void ShowLink()
    {
        // A result can arrive after the panel is destroyed; there is then nothing to redraw.
        if (!panel.WasDestroyed())
            panel.ConnectionChanged(isLinked: !string.IsNullOrEmpty(auth.SocialId));
    }
}
