namespace Systems;

/// <summary>Has the support button open the frequent questions, where there is a support desk.</summary>
public sealed class SettingsUISupportSystem : BaseSystem, IClientSide
{
    public override void InitSystem()
    {
        var button = Owner.RequireView<SettingsUISocialMonoComponent>().SupportButton;
        var proxy = Owner.World.GetSingleComponent<SupportComponent>()?.Proxy;
        button.Interactable = proxy is not null;
        if (proxy is not null)
            button.Clicked.Add(() => proxy.ShowFAQs());
    }
}
