/*
 * Poll drains the window's key queue, sending each press and, for printing keys, one typed
 * character, then sends the characters left over. Only then does it check the held list against
 * the keyboard, so a key tapped within one frame still gets its press and its release, both in the
 * same Poll. The list carries keys over from frame to frame and contains only keys found in the
 * map.
 */
using System.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Passes the window's keys and typed text to the engine, including keys that were down for less than a frame.</summary>
internal sealed class KeyboardFeed(InputSystem devices)
{
    /// <summary>
    /// Built by running NativeKey backwards: a key whose name doesn't parse, or two that share a
    /// native key, would throw here.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.None)
        .ToDictionary(NativeKey);

    private readonly List<KeyboardKey> held = [];

    public void Poll()
    {
        // Keys and characters come in two queues; pairing them keeps a backspace in its place among the letters.
        while ((KeyboardKey)Rl.GetKeyPressed() is var key and not KeyboardKey.Null)
        {
            Press(key);
            if (key < KeyboardKey.Escape)
                TryTypeNext();
        }
        while (TryTypeNext()) { }

        // Backwards, because Release removes the entry at i.
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (!Rl.IsKeyDown(held[i]))
                Release(held[i]);
            else if (Rl.IsKeyPressedRepeat(held[i]))
                devices.Repeat(Keys[held[i]]);
        }
    }

    private void Press(KeyboardKey native)
    {
        if (!Keys.TryGetValue(native, out var key))
            return;

        // A key let go and pressed again between polls is still held here; releasing it first
        // gives two distinct presses and keeps the list free of duplicates.
        Release(native);
        held.Add(native);
        devices.Press(key);
    }

    private void Release(KeyboardKey native)
    {
        if (held.Remove(native))
            devices.Release(Keys[native]);
    }

    private bool TryTypeNext()
    {
        var code = Rl.GetCharPressed();
        Span<char> text = stackalloc char[2];
        if (code != 0 && Rune.TryCreate(code, out var rune))
            devices.Type(text[..rune.EncodeToUtf16(text)]);
        // True even for a code that is no valid rune, so that one bad character doesn't stop the
        // draining.
        return code != 0;
    }

    private static KeyboardKey NativeKey(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
            >= Key.Numpad0 and <= Key.Numpad9 => KeyboardKey.Kp0 + (key - Key.Numpad0),
            Key.LeftArrow => KeyboardKey.Left,
            Key.RightArrow => KeyboardKey.Right,
            Key.UpArrow => KeyboardKey.Up,
            Key.DownArrow => KeyboardKey.Down,
            Key.LeftCtrl => KeyboardKey.LeftControl,
            Key.RightCtrl => KeyboardKey.RightControl,
            Key.LeftMeta => KeyboardKey.LeftSuper,
            Key.RightMeta => KeyboardKey.RightSuper,
            Key.ContextMenu => KeyboardKey.KeyboardMenu,
            Key.Backquote => KeyboardKey.Grave,
            Key.Quote => KeyboardKey.Apostrophe,
            Key.NumpadEnter => KeyboardKey.KpEnter,
            Key.NumpadPlus => KeyboardKey.KpAdd,
            Key.NumpadMinus => KeyboardKey.KpSubtract,
            Key.NumpadMultiply => KeyboardKey.KpMultiply,
            Key.NumpadDivide => KeyboardKey.KpDivide,
            Key.NumpadPeriod => KeyboardKey.KpDecimal,
            _ => Enum.Parse<KeyboardKey>(key.ToString()),
        };
}
