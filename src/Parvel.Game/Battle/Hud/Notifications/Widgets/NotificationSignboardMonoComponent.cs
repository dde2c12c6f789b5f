/*
 * Builds a notice's line from up to three parts and shows it beside an icon. SetInfo keeps the
 * parts in fields, because UpdateLocalization, which writes the line, runs again at each language
 * change between OnWake and OnDestroy.
 */
namespace Components;

/// <summary>Spells a notification out, in the player's language.</summary>
public sealed class NotificationSignboardMonoComponent : Behaviour
{
    private const int GoodState = 0;
    private const int BadState = 1;

    private string? playerName;
    private string? signOwner;
    private string? notification;

    public required Image icon { get; init; }
    public required Label text { get; init; }
    public StateGraphicColor? color { get; init; }

    public async Task SetInfo(
        string? iconGuid,
        bool isGood,
        string? localizeKey,
        string? signOwnerLocalizeKey,
        string? playerName
    )
    {
        (this.playerName, signOwner, notification) = (playerName, signOwnerLocalizeKey, localizeKey);
        color?.State = isGood ? GoodState : BadState;

        var sprite = string.IsNullOrWhiteSpace(iconGuid) ? null : await Assets.Load<Sprite>(iconGuid);
        // The view may have been destroyed while the sprite loaded.
        if (this.IsGone())
            return;

        (icon.Sprite, icon.Color) = (sprite, Color.White);
        UpdateLocalization();
    }

    public void UpdateLocalization()
    {
        // An empty part leaves no stray space: with no player name, an owner term read as "Tower"
        // and a notice read as "is attacked", the line is "Tower is attacked". The player name
        // alone is not translated.
        var name = string.IsNullOrEmpty(playerName) ? "" : $"{playerName} ";
        var owner = string.IsNullOrEmpty(signOwner) ? "" : $"{Localization.Translate(signOwner)} ";
        text.Text = name + owner + Localization.Translate(notification);
    }

    protected override void OnWake() => Localization.LanguageChanged.Add(UpdateLocalization);

    protected override void OnDestroy() => Localization.LanguageChanged.Remove(UpdateLocalization);
}
