/*
 * Matches a context's action name against InputNames and turns skill actions into the hero's
 * abilities. The plain Is methods only compare names, while TryCheckSkill goes through
 * TryGetSkillId and SkillOf to an ability type and then looks that type up among the hero's
 * abilities. Both skill lookups fail without a hero. GetActiveDeviceType stands apart and reads
 * the client world's debug settings.
 */
namespace Parvel;

/// <summary>Tells input actions apart. An empty context is none of them.</summary>
public static class InputExtensions
{
    /// <summary>
    /// Serves both as "no digit" for emotes and as "no skill" for ability types, so no real ability
    /// type may be -1.
    /// </summary>
    private const int None = -1;

    /// <summary>The device kind, unless the debug settings force another.</summary>
    public static DeviceKind GetActiveDeviceType()
    {
        // With no client world or no cheat component the scheme falls back to Undefined, which
        // gives the platform's own kind. The launch and stored schemes of DeviceExtensions are not
        // consulted here.
        var cheats = ClientWorldManager.IsAlive ? ClientWorldManager.World.GetSingleComponent<CheatComponent>() : null;
        return DeviceExtensions.KindUnder(cheats?.ForcedScheme ?? ForcedDeviceScheme.Undefined);
    }

    public static InputAction? GetSkillAxis(this InputActionsComponent actions) =>
        actions.GetInputAction(InputNames.SkillAxis);

    extension(InputContext context)
    {
        public bool IsMove() => context.Name == InputNames.Move;

        public bool IsPrimarySkill() => context.Name == InputNames.PrimarySkill;

        public bool IsSecondarySkill() => context.Name == InputNames.SecondarySkill;

        public bool IsUltimateSkill() => context.Name == InputNames.UltimateSkill;

        public bool IsWhiteAttack() => context.Name == InputNames.WhiteAttack;

        public bool IsTap() => context.Name == InputNames.Tap;

        public bool IsCancelSkill() => context.Name == InputNames.CancelSkill;

        public bool IsScreenPosition() => context.Name == InputNames.ScreenPosition;

        public bool IsInteraction() => context.Name == InputNames.Interact;

        public bool IsFirstAction() => context.Name == InputNames.FirstAction;

        public bool IsSecondAction() => context.Name == InputNames.SecondAction;

        public bool IsTeleport() => context.Name == InputNames.Teleport;

        public bool IsSecondaryTouchContact() => context.Name == InputNames.SecondaryTouchContact;

        public bool IsZoom() => context.Name == InputNames.Zoom;

        public bool IsPrimaryFingerPosition() => context.Name == InputNames.PrimaryFingerPosition;

        public bool IsSecondaryFingerPosition() => context.Name == InputNames.SecondaryFingerPosition;

        public bool IsPrimaryTouchDelta() => context.Name == InputNames.PrimaryTouchDelta;

        public bool IsSecondaryTouchDelta() => context.Name == InputNames.SecondaryTouchDelta;

        public bool IsOpenChat() => context.Name == InputNames.OpenChat;

        public bool IsSwitchChatChannel() => context.Name == InputNames.SwitchChatChannel;

        public bool IsBack() => context.Name == InputNames.Back;

        public bool IsCatapultShoot() => context.Name == InputNames.CatapultShoot;

        public bool IsWhiteAttackOrTap() => context.IsWhiteAttack() || context.IsTap();

        /// <param name="index">The digit that ends the action's name, or -1.</param>
        public bool IsEmotionInput(out int index)
        {
            var isEmote = context.Name.Contains(InputNames.Emote);
            // The isEmote test comes first, so the last character is not read from an empty name.
            // "Emote3" gives 3, "Emote12" gives only 2, and plain "Emote" returns true with -1.
            index = isEmote && char.IsAsciiDigit(context.Name[^1]) ? context.Name[^1] - '0' : None;
            return isEmote;
        }

        /// <summary>The hero's ability in the action's skill slot. A tap has no slot here.</summary>
        public bool TryCheckSkill(out EntityRef ability)
        {
            // Set up front because the chain below can stop before TryGetAbility assigns it.
            ability = default;
            // The order matters: TryGetSkillId fails when there is no hero, so Get is reached only
            // once one exists. Tap is turned away first because SkillOf would give it the same
            // type as WhiteAttack.
            return !context.IsTap()
                && context.TryGetSkillId(out var id)
                && LazyMainCharacter.Get().TryGetQovaComponent(out AbilitiesHolderComponent holder)
                && holder.TryGetAbility(id, out ability);
        }

        /// <summary>The ability type that the action stands for; -1 for none, and without a hero.</summary>
        public bool TryGetSkillId(out int id)
        {
            id = LazyMainCharacter.Exists ? SkillOf(context.Name) : None;
            return id != None;
        }
    }

    /// <summary>
    /// The names serve as constant patterns and must match exactly, so an action such as Move falls
    /// through to None.
    /// </summary>
    private static int SkillOf(string actionName) =>
        actionName switch
        {
            InputNames.PrimarySkill => AbilityTypeIdentifierMap.SkillPrimary,
            InputNames.SecondarySkill => AbilityTypeIdentifierMap.SkillSecondary,
            InputNames.UltimateSkill => AbilityTypeIdentifierMap.SkillUltimate,
            InputNames.WhiteAttack or InputNames.Tap => AbilityTypeIdentifierMap.AttackWhite,
            _ => None,
        };
}
