using Parvel.Game.Tests.Session;

namespace Parvel.Game.Tests.Analytics;

public sealed class SupportProxyTests : SessionFixture
{
    [Fact]
    public void TheWebPagesAreOpenedInThePlayersLanguageAndNothingIsUnread()
    {
        var browser = new RecordingBrowser();
        Host.Module<PlatformServices>().Browser = browser;
        var proxy = new SimpleUrlSupportProxy("https://help.example/{0}/faq", "https://help.example/{0}/chat");

        proxy.ShowFAQs();
        Assert.Equal($"https://help.example/{Localization.Language.Code}/faq", browser.LastOpened?.ToString());
        proxy.ShowConversation();
        Assert.EndsWith("/chat", browser.LastOpened?.ToString());
        Assert.Equal((true, 0), (proxy.GetUnreadMessageCount().IsCompleted, proxy.GetUnreadMessageCount().GetResult()));
    }

    [Fact]
    public void TheDeskLogsInOnceAndAgainAfterItsLoginWasRefused()
    {
        var desk = new CountingDesk();
        Host.Module<PlatformServices>().Support = desk;
        var proxy = new HelpshiftSupportProxy("platform", "host", SceneObject.Create("Receiver"));

        proxy.ShowFAQs();
        proxy.ShowFAQs();
        Assert.Equal(1, desk.LogIns);

        desk.Setup!.OnAuthenticationFailed();
        proxy.ShowConversation();
        Assert.Equal((2, 3), (desk.LogIns, desk.Shown));
    }

    private sealed class CountingDesk : ISupportDesk
    {
        public SupportSetup? Setup { get; private set; }
        public int LogIns { get; private set; }
        public int Shown { get; private set; }
        public Signal<SupportPage> Opened { get; } = new();

        public void Install(SupportSetup setup) => Setup = setup;

        public void LogIn(string userId) => LogIns++;

        public void Show(SupportPage page, IReadOnlyDictionary<string, string> metadata) => Shown++;

        public Task<int> CountUnreadMessages() => Task.FromResult(0);
    }
}
