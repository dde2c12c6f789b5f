using static QOVAFramework.Engine.NotificationIdentifierMap;

namespace Parvel.Content;

/// <param name="IsForAll">The enemy sees it too; the others are signals for the team.</param>
public sealed record EmoteDesign(int Type, string Icon, string Term, bool IsForAll = false);

/// <summary>The emotes, in the order of the panel. The first of them have the digit keys.</summary>
public static class Emotes
{
    /// <summary>Between two emotes by key, or two by click.</summary>
    public const float CooldownSeconds = 2;

    public static IReadOnlyList<EmoteDesign> All { get; } =
    [
        new(EmoteHelp, "emote-help", "emote_help"),
        new(EmoteFollow, "emote-follow", "emote_follow"),
        new(EmoteAttack, "swords", "emote_attack"),
        new(EmoteStop, "emote-stop", "emote_stop"),
        new(EmoteLike, "emote-like", "emote_like", IsForAll: true),
        new(EmoteHappy, "emote-happy", "emote_happy", IsForAll: true),
        new(EmoteLog, "wood", "emote_log"),
        new(EmoteStone, "stone", "emote_stone"),
        new(EmoteBuilding, "emote-build", "emote_building"),
        new(EmoteDislike, "emote-dislike", "emote_dislike"),
        new(EmoteAngry, "emote-angry", "emote_angry", IsForAll: true),
        new(EmoteCry, "emote-cry", "emote_cry", IsForAll: true),
    ];
}
