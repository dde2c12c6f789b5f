/*
 * Holds the strings by which actions are looked up in the active map and recognised in a context.
 * They have to equal the action names in the input asset, since a lookup that finds nothing yields
 * null and the input then reads as absent. They stay const because SkillOf uses several as switch
 * patterns.
 */
namespace Parvel;

/// <summary>The names of the input actions.</summary>
public static class InputNames
{
    public const string Move = "Move";
    public const string PrimarySkill = "PrimarySkill";
    public const string SecondarySkill = "SecondarySkill";
    public const string UltimateSkill = "UltimateSkill";
    public const string WhiteAttack = "WhiteAttack";
    /// <summary>
    /// Stands for the white attack in TryGetSkillId, but TryCheckSkill refuses it.
    /// </summary>
    public const string Tap = "Tap";
    public const string CancelSkill = "CancelSkill";
    public const string ScreenPosition = "ScreenPosition";
    public const string Interact = "Interact";
    public const string FirstAction = "FirstAction";
    public const string SecondAction = "SecondAction";
    public const string Teleport = "Teleport";
    public const string SecondaryTouchContact = "SecondaryTouchContact";
    public const string Zoom = "Zoom";
    public const string PrimaryFingerPosition = "PrimaryFingerPosition";
    public const string SecondaryFingerPosition = "SecondaryFingerPosition";
    /// <summary>
    /// GetCameraScreenDelta reads this action's vector, and gives zero when the map lacks it.
    /// </summary>
    public const string PrimaryTouchDelta = "PrimaryTouchDelta";
    public const string SecondaryTouchDelta = "SecondaryTouchDelta";
    public const string OpenChat = "OpenChat";
    public const string SwitchChatChannel = "SwitchChatChannel";
    public const string Back = "Back";
    public const string CatapultShoot = "CatapultShoot";
    public const string SkillAxis = "SkillAxis";

    /// <summary>Followed by the shortcut's digit.</summary>
    public const string Emote = "Emote";
}
