namespace Components;

/// <summary>The panel of an administrator's extra controls, which its button folds out and in.</summary>
public sealed class LobbyAdminPanelMonoComponent : Behaviour
{
    public required Button adminButton;
    public ClipPlayer? adminAnimation;
    public string show = "Show";
    public string hide = "Hide";
    public bool isShown;

    protected override void OnWake() => adminButton.Clicked.Add(Flip);

    private void Flip()
    {
        adminAnimation?.Play(isShown ? hide : show);
        isShown = !isShown;
    }
}
