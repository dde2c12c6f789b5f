namespace Systems;

/// <summary>
/// Tells in the support window how many of support's replies wait to be read, and tells it again in the new language
/// when the language changes.
/// </summary>
public sealed class SupportWindowSystem : BaseSystem, IClientSide
{
    public const string NoneTerm = "support_unread_none";
    public const string SomeTerm = "support_unread";

    private SupportWindowMonoComponent view = null!;
    private int unread;

    public override void InitSystem()
    {
        view = Owner.RequireView<SupportWindowMonoComponent>();
        Localization.LanguageChanged.Add(TellUnread);
        TellUnread();
        if (Owner.World.GetSingleComponent<SupportComponent>()?.Proxy is not { } proxy)
            return;

        ShowUnread(proxy).Forget();
    }

    public override void Dispose()
    {
        Localization.LanguageChanged.Remove(TellUnread);
        base.Dispose();
    }

    private async Task ShowUnread(ISupportProxy proxy)
    {
        var count = await proxy.GetUnreadMessageCount();
        if (view.IsGone() || count == 0)
            return;
        unread = count;
        TellUnread();
    }

    private void TellUnread()
    {
        if (view.IsGone())
            return;
        view.Unread.Text = unread == 0 ? Localization.Translate(NoneTerm) : Localization.Format(SomeTerm, unread);
    }
}
