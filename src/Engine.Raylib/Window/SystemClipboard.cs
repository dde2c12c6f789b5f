using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The clipboard that other programs see, while a window is open.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => Rl.GetClipboardText_() ?? "";
        set => Rl.SetClipboardText(value);
    }
}
