using static Parvel.InputNames;

namespace Parvel.Content;

/// <summary>The input entity: which controls stand for which action, and what they are called on screen.</summary>
public sealed class InputContent : ContentModule
{
    public const string Input = "Input";
    public const int EmoteShortcuts = 6;

    private const string Pad = ControlPaths.Gamepad;
    private const string SecondFinger = "<Touchscreen>/touch1/";

    // The mouse buttons are named by terms, since their short names are words of a language; a key's own name is not.
    private static readonly ActionVisualName[] KeyNames =
    [
        new("leftbutton", "key_name_left_button"),
        new("rightbutton", "key_name_right_button"),
        new("middlebutton", "key_name_middle_button"),
        new("escape", "Esc"),
        new("uparrow", "Up"),
        new("downarrow", "Down"),
        new("leftarrow", "Left"),
        new("rightarrow", "Right"),
        new("leftshift", "Shift"),
        new("rightshift", "R Shift"),
        new("leftctrl", "Ctrl"),
        new("rightctrl", "R Ctrl"),
        new("leftalt", "Alt"),
        new("rightalt", "R Alt"),
        new("capslock", "Caps"),
        new("backquote", "`"),
        new("minus", "-"),
        new("equal", "="),
        new("leftbracket", "["),
        new("rightbracket", "]"),
        new("backslash", "\\"),
        new("semicolon", ";"),
        new("quote", "'"),
        new("comma", ","),
        new("period", "."),
        new("slash", "/"),
        new("numpadenter", "Num Enter"),
        .. Enumerable.Range(0, 10).Select(digit => new ActionVisualName($"numpad{digit}", $"Num {digit}")),
    ];

    protected override void Define() =>
        Container(Input)
            .With(new InputActionsComponentBluePrint { inputActionsAsset = Maps })
            .With<InputActionsVisualComponent>(visual => visual.names = [.. KeyNames])
            .With<CloseGameListenerComponent>(listener => listener.Predicate = NothingElseToLeave())
            .System<InputKeyBindingsLoadSystem>()
            .System<InputListenSystem>()
            .System<InputListenersProcessingSystem>()
            .System<CloseGameListenerSystem>();

    // A battle shows no menu screens at all, so the main menu's being the only one is not enough: there the key
    // only closes what is open.
    private static PredicateBluePrint NothingElseToLeave() =>
        When.All(
            When.Not(new AnyWindowOpenedPredicateBp()),
            When.Not(new BattleChatOpenedPredicateBp()),
            new ConcreteScreenOpenedPredicateBP
            {
                predicate = { Identifier = UIIdentifierMap.UserMainScreenUIIdentifier },
            },
            new RoleTypePredicateBP { predicate = { roleType = RoleNames.User } }
        );

    // The keys that stand for no on-screen control are the same actions in both maps: a desktop with touch controls
    // still has its keyboard, and a key that the player rebinds stays rebound whichever map is taken up.
    private static InputActionAsset Maps()
    {
        InputAction[] keys =
        [
            new InputAction(OpenChat).Bind(Key.Enter),
            new InputAction(SwitchChatChannel).Bind(Key.Tab),
            .. Enumerable.Range(1, EmoteShortcuts).Select(n => new InputAction(Emote + n).Bind(Key.Digit0 + n)),
        ];
        return new(DesktopMap(keys), PhoneMap(keys));
    }

    private static InputActionMap DesktopMap(InputAction[] keys) =>
        new(
            "PC",
            [
                .. PointerActions(),
                new InputAction(Move, InputActionKind.Value).BindDirections(Key.W, Key.S, Key.A, Key.D),
                new InputAction(PrimarySkill).Bind(Key.Q),
                new InputAction(SecondarySkill).Bind(Key.E),
                new InputAction(UltimateSkill).Bind(Key.R),
                new InputAction(CancelSkill).Bind(MouseButton.Right),
                new InputAction(CatapultShoot).Bind(MouseButton.Left),
                new InputAction(FirstAction).Bind(Key.F),
                new InputAction(SecondAction).Bind(Key.G),
                new InputAction(Teleport).Bind(Key.B),
                new InputAction(Zoom, InputActionKind.Value).Bind(ControlPaths.MouseScroll),
                .. keys,
                .. StickActions(),
            ]
        );

    // The on-screen controls stand in for a gamepad.
    private static InputActionMap PhoneMap(InputAction[] keys) =>
        new(
            "Mobile",
            [
                .. PointerActions(),
                new InputAction(Move, InputActionKind.Value).Bind(ControlPaths.LeftStick),
                new InputAction(PrimarySkill).Bind(Pad + "buttonWest"),
                new InputAction(SecondarySkill).Bind(Pad + "buttonNorth"),
                new InputAction(UltimateSkill).Bind(Pad + "buttonEast"),
                new InputAction(CancelSkill).Bind(Pad + "select"),
                new InputAction(FirstAction).Bind(Pad + "leftShoulder"),
                new InputAction(SecondAction).Bind(Pad + "rightShoulder"),
                new InputAction(Teleport).Bind(Pad + "start"),
                new InputAction(PrimaryFingerPosition, InputActionKind.Value).Bind(ControlPaths.MousePosition),
                new InputAction(SecondaryTouchContact).Bind(SecondFinger + "press"),
                new InputAction(SecondaryFingerPosition, InputActionKind.Value).Bind(SecondFinger + "position"),
                new InputAction(SecondaryTouchDelta, InputActionKind.Value).Bind(SecondFinger + "delta"),
                .. keys,
                .. StickActions(),
            ]
        );

    // The position comes first, so that a tap in the same frame reads where it happened.
    private static InputAction[] PointerActions() =>
        [
            new InputAction(ScreenPosition, InputActionKind.PassThrough).Bind(ControlPaths.MousePosition),
            new InputAction(PrimaryTouchDelta, InputActionKind.PassThrough).Bind(ControlPaths.MouseDelta),
            new InputAction(Tap).Bind(MouseButton.Left),
            new InputAction(Back).Bind(Key.Escape),
        ];

    private static InputAction[] StickActions() =>
        [
            new InputAction(SkillAxis, InputActionKind.Value).Bind(ControlPaths.RightStick),
            new InputAction(WhiteAttack).Bind(Pad + "buttonSouth"),
            new InputAction(Interact).Bind(Pad + "leftTrigger"),
        ];
}
