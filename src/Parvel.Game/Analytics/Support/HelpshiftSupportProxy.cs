/*
 * Installs the support desk on construction, then opens its pages on request, logging the player
 * in before the first page and again after the desk reports a failed authentication. Each page
 * opens with metadata built at that moment from the client world. Unread counts take a separate
 * path that does not log in.
 */
namespace Parvel;

/// <summary>Customer support through the platform's support desk, which is told who is asking.</summary>
public sealed class HelpshiftSupportProxy : ISupportProxy
{
    private readonly ISupportDesk desk = Platform.Services.Support;
    private bool loggedIn;
    private Awaiter<int>? unreadMessages;

    private const int ScreenOrientation = 11;

    public HelpshiftSupportProxy(string platformId, string host, SceneObject receiver) =>
        desk.Install(
            new SupportSetup(
                platformId,
                host,
                new Dictionary<string, object>
                {
                    ["screenOrientation"] = ScreenOrientation,
                    [SupportSetup.ReceiverKey] = receiver.Name,
                    ["platform"] = Platform.DeviceKind,
                },
                OnAuthenticationFailed: () => loggedIn = false
            )
        );

    /// <summary>
    /// Falls back to an empty string when the client world is gone, or has no auth component or
    /// login id.
    /// </summary>
    private static string LoginId =>
        ClientWorldManager.IsAlive
            ? ClientWorldManager.World.GetSingleComponent<QVDAuthComponent>()?.LoginId ?? ""
            : "";

    public void ShowConversation() => Show(SupportPage.Conversation);

    public void ShowFAQs() => Show(SupportPage.Questions);

    /// <summary>Those who ask while a count is on its way share it.</summary>
    public IAwaiter<int> GetUnreadMessageCount()
    {
        if (unreadMessages is { } pending)
            return pending;

        // The local keeps the awaiter because the fetch clears the field, possibly before this
        // method returns.
        var count = unreadMessages = new Awaiter<int>();
        FetchUnreadCount(count).Forget();
        return count;
    }

    private static Dictionary<string, object> GenerateHelpshiftMetadata()
    {
        if (!ClientWorldManager.IsAlive)
            return [];

        var player = ClientWorldManager.World.GetSingleComponent<UserDataHolderComponent>().UserData.ProgressionState;
        return new()
        {
            ["current_uid"] = LoginId,
            ["name"] = player.Name ?? "",
            ["public_id"] = player.PublicId,
            ["platform"] = Platform.DeviceKind,
        };
    }

    private void Show(SupportPage page)
    {
        // The flag turns false again only through the failure callback given to Install, so later
        // pages skip the login.
        if (!loggedIn)
        {
            loggedIn = true;
            desk.LogIn(LoginId);
        }

        desk.Show(page, new Dictionary<string, object> { ["customMetadata"] = GenerateHelpshiftMetadata() });
    }

    private async Task FetchUnreadCount(Awaiter<int> count)
    {
        var unread = await desk.CountUnreadMessages();
        // Cleared before completion, so that a caller who asks again in response to the result
        // starts a new count.
        unreadMessages = null;
        count.Complete(unread);
    }
}
