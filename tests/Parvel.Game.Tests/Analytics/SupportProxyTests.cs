/*
 * Checks the two ways to player support: SimpleUrlSupportProxy, which opens web pages in the
 * browser, and HelpshiftSupportProxy, which works through the support desk of the platform
 * services. Each test puts a double into the host's platform services before it builds the proxy,
 * then calls the proxy and reads what the double has noted. CountingDesk counts logins, pages and
 * count requests, and leaves the unread count open until a test completes it.
 */
using Parvel.Game.Tests.Session;

namespace Parvel.Game.Tests.Analytics;

public sealed class SupportProxyTests : SessionFixture
{
    [Fact]
    public void TheWebPagesAreOpenedInThePlayersLanguageAndNothingIsUnread()
    {
        var browser = new RecordingBrowser();
        Host.Module<PlatformServices>().Browser = browser;
        // The {0} in both addresses is replaced with the code of the current language.
        var proxy = new SimpleUrlSupportProxy("https://help.example/{0}/faq", "https://help.example/{0}/chat");

        proxy.ShowFAQs();
        Assert.Equal($"https://help.example/{Localization.Language.Code}/faq", browser.LastOpened?.ToString());
        proxy.ShowConversation();
        Assert.EndsWith("/chat", browser.LastOpened?.ToString());
        // Web pages have no unread messages to ask about, so the result is complete at once and is
        // 0.
        Assert.Equal((true, 0), (proxy.GetUnreadMessageCount().IsCompleted, proxy.GetUnreadMessageCount().GetResult()));
    }

    [Fact]
    public void TheDeskLogsInOnceAndAgainAfterItsLoginWasRefused()
    {
        var desk = new CountingDesk();
        Host.Module<PlatformServices>().Support = desk;
        // Building the proxy is what installs the desk, so the double must already be in place;
        // the SupportSetup passed on then is how the desk reports back.
        var proxy = new HelpshiftSupportProxy("platform", "host", SceneObject.Create("Receiver"));

        proxy.ShowFAQs();
        proxy.ShowFAQs();
        Assert.Equal(1, desk.LogIns);

        // A refused login makes the proxy forget that it was logged in, so the next page logs in
        // again: two logins for three pages shown.
        desk.Setup!.OnAuthenticationFailed();
        proxy.ShowConversation();
        Assert.Equal((2, 3), (desk.LogIns, desk.Shown));
    }

    [Fact]
    public void TheDeskIsInstalledWithItsThreeSettingsAndShowsThePlayersDetailsAsTheyAre()
    {
        var desk = new CountingDesk();
        Host.Module<PlatformServices>().Support = desk;
        (UserData.ProgressionState.Name, UserData.ProgressionState.PublicId) = ("Robin", 100_001);
        var proxy = new HelpshiftSupportProxy("platform", "host", SceneObject.Create("Receiver"));

        Assert.Equal(
            new Dictionary<string, object>
            {
                ["screenOrientation"] = 11,
                [SupportSetup.ReceiverKey] = "Receiver",
                ["platform"] = Platform.DeviceKind,
            },
            desk.Setup!.Configuration
        );
        // The world is held in static state, so the finally block clears it even when showing the
        // page throws; otherwise later tests would find this test's world.
        ClientWorldManager.SetWorld(World);
        try
        {
            proxy.ShowFAQs();
        }
        finally
        {
            ClientWorldManager.SetWorld(null);
        }
        var shown = Assert.Single(desk.LastShown!);
        Assert.Equal("customMetadata", shown.Key);
        var details = Assert.IsType<Dictionary<string, object>>(shown.Value);
        // The details must come in this order. The value of current_uid is not compared below,
        // only its presence.
        Assert.Equal(["current_uid", "name", "public_id", "platform"], details.Keys);
        // The public id goes as the 64-bit number that it is, and the platform as the engine's own value.
        Assert.Equal(
            new object[] { "Robin", 100_001L, Platform.DeviceKind },
            [details["name"], details["public_id"], details["platform"]]
        );
    }

    [Fact]
    public void AskingForTheUnreadCountTwiceBeforeTheDeskAnswersAsksItOnce()
    {
        var desk = new CountingDesk();
        Host.Module<PlatformServices>().Support = desk;
        var proxy = new HelpshiftSupportProxy("platform", "host", SceneObject.Create("Receiver"));

        // While a request is open, callers share one result object, so the desk is asked once.
        // After the answer of 3 has arrived, the next call must ask the desk again and return a
        // new object.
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

        public IReadOnlyDictionary<string, object>? LastShown { get; private set; }

        public void Show(SupportPage page, IReadOnlyDictionary<string, object> configuration)
        {
            Shown++;
            LastShown = configuration;
        }

        public Task<int> CountUnreadMessages()
        {
            CountsAsked++;
            // Both requests get the same task, so the second one is already complete when it is
            // made. The new object the test expects therefore comes from the proxy and not from
            // the desk.
            return Unread.Task;
        }
    }
}
