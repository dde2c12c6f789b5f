namespace Engine.UI;

/// <summary>Premultiplied RGBA8 pixels, top row first, that a backend mirrors on the graphics card.</summary>
public sealed class UiTexture(int width, int height)
{
    public const int BytesPerPixel = 4;

    private PixelRect changed = new(0, 0, width, height);

    public int Width => width;
    public int Height => height;
    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>Set once nothing will draw with this texture again, so that the backend can free its copy.</summary>
    public bool IsReleased { get; private set; }

    public void MarkChanged() => MarkChanged(new PixelRect(0, 0, width, height));

    public void MarkChanged(PixelRect area) => changed = changed.Union(area);

    /// <summary>Hands the backend the area that it has to upload, once.</summary>
    public bool TryTakeChanges(out PixelRect area)
    {
        area = changed;
        changed = default;
        return !area.IsEmpty;
    }

    public void Release() => IsReleased = true;
}
