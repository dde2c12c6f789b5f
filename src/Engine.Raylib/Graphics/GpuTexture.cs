/*
 * Creates a texture name at once but gives it storage only in Bind, which sends the whole picture
 * when the size differs and otherwise just the changed area.
 */
namespace Engine.Raylib;

/// <summary>A texture on the graphics card, brought up to date whenever it is bound.</summary>
internal sealed unsafe class GpuTexture(Texture texture) : IDisposable
{
    private readonly uint name = Gl.Create(Gl.GenTextures);
    private (int Width, int Height) size;

    public void Bind(int unit)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        Gl.BindTexture(Gl.Texture2D, name);
        // Taken even when the size differs, so a full upload uses up the pending changes too.
        var hasChanged = texture.TryTakeChanges(out var area);
        fixed (byte* pixels = texture.Pixels)
        {
            if (size != (texture.Width, texture.Height))
                Allocate(pixels);
            else if (hasChanged)
                Update(pixels, area);
        }
    }

    public void Dispose() => Gl.Destroy(Gl.DeleteTextures, name);

    /// <summary>Sets smooth filtering and the edge rule of the bound texture.</summary>
    public static void SetSampling(uint wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }

    private void Allocate(byte* pixels)
    {
        size = (texture.Width, texture.Height);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, size.Width, size.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        SetSampling(texture.Repeat ? Gl.Repeat : Gl.ClampToEdge);
    }

    private void Update(byte* pixels, UI.PixelRect area)
    {
        // Finds the area's first pixel: for a width of 256 and an area at (10, 2) it is pixel 2 *
        // 256 + 10 = 522. The row length makes OpenGL step by full rows of the picture. It is
        // global state, so it goes back to 0, meaning tightly packed rows, for the next upload.
        var start = pixels + (area.Y * size.Width + area.X) * Texture.BytesPerPixel;
        Gl.PixelStorei(Gl.UnpackRowLength, size.Width);
        Gl.TexSubImage2D(Gl.Texture2D, 0, area.X, area.Y, area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte, start);
        Gl.PixelStorei(Gl.UnpackRowLength, 0);
    }
}
