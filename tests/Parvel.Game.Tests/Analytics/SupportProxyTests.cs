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

    [Fact]
    public void AskingForTheUnreadCountTwiceBeforeTheDeskAnswersAsksItOnce()
    {
        var desk = new CountingDesk();
        Host.Module<PlatformServices>().Support = desk;
        var proxy = new HelpshiftSupportProxy("platform", "host", SceneObject.Create("Receiver"));

        var first = proxy.GetUnreadMessageCount();
        Assert.Same(first, proxy.GetUnreadMessageCount());
        Assert.Equal((1, false), (desk.CountsAsked, first.IsCompleted));

        desk.Unread.SetResult(3);
        Assert.Equal((true, 3), (first.IsCompleted, first.GetResult()));
        Assert.NotSame(first, proxy.GetUnreadMessageCount());
        Assert.Equal(2, desk.CountsAsked);
    }

    private sealed class CountingDesk : ISupportDesk
    {
        public TaskCompletionSource<int> Unread { get; } = new();
        public int CountsAsked { get; private set; }

        public SupportSetup? Setup { get; private set; }
        public int LogIns { get; private set; }
        public int Shown { get; private set; }
        public Signal<SupportPage> Opened { get; } = new();

        public void Install(SupportSetup setup) => Setup = setup;

        public void LogIn(string userId) => LogIns++;

        public void Show(SupportPage page, IReadOnlyDictionary<string, string> metadata) => Shown++;

        public Task<int> CountUnreadMessages()
        {
            CountsAsked++;
            return Unread.Task;
        }
    }
}
