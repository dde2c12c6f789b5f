/*
 * Keeps the page addresses as data on an entity and connects them to the buttons of a view. Bind
 * is the link between the two: it takes the component and adds one click handler per button, and
 * until it is called this code gives the buttons nothing to do.
 */
namespace Components;

/// <summary>The addresses of the game's pages.</summary>
public sealed class SocialLinksComponent : BaseComponent
{
    public string? DiscordLink;
    public string? RedditLink;
    public string? FacebookLink;
    public string? TwitterLink;
    public string? YoutubeLink;
    public string? SteamLink;

    /// <summary>
    /// The argument must be a SocialLinksComponent, as the cast throws on any other type. An
    /// address that is null in the source becomes null here too.
    /// </summary>
    public override void Clone(IComponent from)
    {
        var source = (SocialLinksComponent)from;
        (DiscordLink, RedditLink, FacebookLink) = (source.DiscordLink, source.RedditLink, source.FacebookLink);
        (TwitterLink, YoutubeLink, SteamLink) = (source.TwitterLink, source.YoutubeLink, source.SteamLink);
    }
}

/// <summary>The buttons that open the game's pages.</summary>
public sealed class SocialLinksMonoComponent : Behaviour
{
    public required Button DiscordButton { get; init; }
    public required Button RedditButton { get; init; }
    public required Button FacebookButton { get; init; }
    public required Button TwitterButton { get; init; }
    public required Button YoutubeButton { get; init; }
    public required Button SteamButton { get; init; }

    /// <summary>Makes each button open its page in the system's browser.</summary>
    public void Bind(SocialLinksComponent? links)
    {
        // The handlers capture the component, not its strings, so an address changed after Bind is
        // the one opened at the next click. With no component, or no address in it, OpenUrl
        // receives null.
        DiscordButton.Clicked.Add(() => Platform.OpenUrl(links?.DiscordLink));
        RedditButton.Clicked.Add(() => Platform.OpenUrl(links?.RedditLink));
        FacebookButton.Clicked.Add(() => Platform.OpenUrl(links?.FacebookLink));
        TwitterButton.Clicked.Add(() => Platform.OpenUrl(links?.TwitterLink));
        YoutubeButton.Clicked.Add(() => Platform.OpenUrl(links?.YoutubeLink));
        SteamButton.Clicked.Add(() => Platform.OpenUrl(links?.SteamLink));
    }
}
