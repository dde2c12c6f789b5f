namespace Components;

/// <summary>The addresses of the game's pages. A page without one gets no button.</summary>
public sealed class SocialLinksComponent : BaseComponent
{
    public string? DiscordLink;
    public string? RedditLink;
    public string? FacebookLink;
    public string? TwitterLink;
    public string? YoutubeLink;
    public string? SteamLink;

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

    /// <summary>Shows the buttons that have a link, and itself only if any has.</summary>
    /// <remarks>A button without an address was a click that looked taken and opened nothing, so it is not shown.</remarks>
    public void Bind(SocialLinksComponent? links)
    {
        (Button Button, string? Link)[] pages =
        [
            (DiscordButton, links?.DiscordLink),
            (RedditButton, links?.RedditLink),
            (FacebookButton, links?.FacebookLink),
            (TwitterButton, links?.TwitterLink),
            (YoutubeButton, links?.YoutubeLink),
            (SteamButton, links?.SteamLink),
        ];
        foreach (var (button, link) in pages)
        {
            button.SceneObject.SetActive(!string.IsNullOrEmpty(link));
            button.Clicked.Add(() => Platform.OpenUrl(link));
        }

        SceneObject.SetActive(pages.Any(page => page.Button.SceneObject.ActiveSelf));
    }
}
