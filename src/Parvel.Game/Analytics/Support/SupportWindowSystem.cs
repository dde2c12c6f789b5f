namespace Systems;

/// <summary>Tells in the support window how many of support's replies wait to be read.</summary>
public sealed class SupportWindowSystem : BaseSystem, IClientSide
{
    public const string NoneTerm = "support_unread_none";
    public const string SomeTerm = "support_unread";

    public override void InitSystem()
    {
        var view = Owner.RequireView<SupportWindowMonoComponent>();
        view.Unread.Text = Localization.Translate(NoneTerm);
        if (Owner.World.GetSingleComponent<SupportComponent>()?.Proxy is not { } proxy)
            return;

        ShowUnread(view, proxy).Forget();
    }

    private static async Task ShowUnread(SupportWindowMonoComponent view, ISupportProxy proxy)
    {
        var count = await proxy.GetUnreadMessageCount();
        if (view.IsGone() || count == 0)
            return;
        view.Unread.Text = Localization.Format(SomeTerm, count);
    }
}
