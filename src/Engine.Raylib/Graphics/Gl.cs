/*
 * Binds OpenGL at run time, so that the renderer calls the driver through static function
 * pointers. Load walks the fields of this class by reflection and fills each pointer with the
 * address found for its name, so the pointers are null until GraphicsDevice has called it on a
 * current context. Objects that create their names in field initialisers therefore have to be
 * built after the device. The helpers wrap steps that the other classes repeat: creating or
 * deleting one name, replacing a buffer's content and describing an attribute.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>The OpenGL 3.3 calls that the renderer makes, under their own names less the prefix.</summary>
/// <remarks>Raylib's own layer has no multisampled targets, shadow samplers or 32-bit indices.</remarks>
internal static unsafe class Gl
{
    /// <summary>
    /// Enum values are plain numbers, so one can serve unrelated calls: One is a blend factor, and
    /// None is the buffer choice that turns colour drawing off.
    /// </summary>
    public const uint Triangles = 0x0004,
        Zero = 0,
        One = 1,
        None = 0;
    public const uint DepthBufferBit = 0x0100,
        ColorBufferBit = 0x4000;
    public const uint LessOrEqual = 0x0203,
        OneMinusSourceAlpha = 0x0303;
    public const uint Clockwise = 0x0900,
        CounterClockwise = 0x0901;
    public const uint CullFace = 0x0B44,
        DepthTest = 0x0B71,
        Blend = 0x0BE2,
        ScissorTest = 0x0C11,
        Dither = 0x0BD0;
    public const uint UnsignedByte = 0x1401,
        UnsignedInt = 0x1405,
        Float = 0x1406;
    public const uint DepthComponent = 0x1902,
        Rgba = 0x1908,
        Rgba8 = 0x8058,
        DepthComponent24 = 0x81A6;
    public const uint RendererName = 0x1F01,
        UnpackRowLength = 0x0CF2;
    public const uint Texture2D = 0x0DE1,
        Texture0 = 0x84C0;
    public const uint MagFilter = 0x2800,
        MinFilter = 0x2801,
        WrapS = 0x2802,
        WrapT = 0x2803;
    public const uint Nearest = 0x2600,
        Linear = 0x2601,
        Repeat = 0x2901,
        ClampToEdge = 0x812F;
    public const uint CompareMode = 0x884C,
        CompareToTexture = 0x884E;
    public const uint ArrayBuffer = 0x8892,
        ElementArrayBuffer = 0x8893,
        StreamDraw = 0x88E0,
        StaticDraw = 0x88E4;
    public const uint FragmentShader = 0x8B30,
        VertexShader = 0x8B31,
        CompileStatus = 0x8B81,
        LinkStatus = 0x8B82;
    public const uint DrawFramebuffer = 0x8CA9,
        Framebuffer = 0x8D40,
        Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0,
        DepthAttachment = 0x8D00;

    /// <summary>
    /// Each name must match the OpenGL entry point without its gl, since Load builds the name to
    /// look up from the field. Unmanaged without a named convention means the platform's default
    /// one, which OpenGL uses.
    /// </summary>
    public static delegate* unmanaged<uint, void> Enable = null,
        Disable = null,
        DepthFunc = null,
        FrontFace = null;
    public static delegate* unmanaged<uint, void> Clear = null,
        DrawBuffer = null,
        ReadBuffer = null;
    public static delegate* unmanaged<uint, uint, void> BlendFunc = null;
    /// <summary>
    /// OpenGL's booleans are one byte wide, so flags travel as 0 or 1 in a byte; a C# bool may be
    /// marshalled at another width.
    /// </summary>
    public static delegate* unmanaged<byte, void> DepthMask = null;
    public static delegate* unmanaged<byte, byte, byte, byte, void> ColorMask = null;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor = null;
    public static delegate* unmanaged<int, int, int, int, void> Viewport = null,
        Scissor = null;
    public static delegate* unmanaged<uint, sbyte*> GetString = null;
    public static delegate* unmanaged<uint, int, void> PixelStorei = null;
    public static delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels = null;

    public static delegate* unmanaged<int, uint*, void> GenBuffers = null,
        DeleteBuffers = null;
    public static delegate* unmanaged<int, uint*, void> GenVertexArrays = null,
        DeleteVertexArrays = null;
    public static delegate* unmanaged<uint, uint, void> BindBuffer = null,
        VertexAttribDivisor = null;
    public static delegate* unmanaged<uint, void> BindVertexArray = null,
        EnableVertexAttribArray = null;
    public static delegate* unmanaged<uint, nint, void*, uint, void> BufferData = null;
    /// <summary>
    /// With a buffer bound, the last argument is a byte offset into it and not an address, hence
    /// nint instead of a pointer. The same holds for the nint of the draw calls below.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer = null;
    public static delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced = null;
    /// <summary>
    /// The last argument is added to each index after it is read, so the same indices can serve
    /// quads anywhere in a vertex buffer.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsBaseVertex = null;

    public static delegate* unmanaged<int, uint*, void> GenTextures = null,
        DeleteTextures = null;
    public static delegate* unmanaged<uint, void> ActiveTexture = null;
    public static delegate* unmanaged<uint, uint, void> BindTexture = null;
    public static delegate* unmanaged<uint, uint, uint, void> TexParameteri = null;
    public static delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D = null;
    public static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D = null;

    public static delegate* unmanaged<int, uint*, void> GenFramebuffers = null,
        DeleteFramebuffers = null;
    public static delegate* unmanaged<int, uint*, void> GenRenderbuffers = null,
        DeleteRenderbuffers = null;
    public static delegate* unmanaged<uint, uint, void> BindFramebuffer = null,
        BindRenderbuffer = null;
    public static delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample = null;
    public static delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer = null;
    public static delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D = null;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer = null;

    public static delegate* unmanaged<uint> CreateProgram = null;
    public static delegate* unmanaged<uint, uint> CreateShader = null;
    public static delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = null;
    public static delegate* unmanaged<uint, void> CompileShader = null,
        DeleteShader = null;
    public static delegate* unmanaged<uint, void> LinkProgram = null,
        UseProgram = null;
    public static delegate* unmanaged<uint, uint, void> AttachShader = null;
    public static delegate* unmanaged<uint, uint, int*, void> GetShaderiv = null,
        GetProgramiv = null;
    public static delegate* unmanaged<uint, int, int*, sbyte*, void> GetShaderInfoLog = null,
        GetProgramInfoLog = null;
    public static delegate* unmanaged<uint, byte*, int> GetUniformLocation = null;
    public static delegate* unmanaged<int, int, void> Uniform1i = null;
    public static delegate* unmanaged<int, int, void*, void> Uniform4fv = null;
    public static delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv = null;

    /// <summary>Finds every call above. The window's context must be current.</summary>
    public static void Load()
    {
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1"
        );
        foreach (var call in typeof(Gl).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // GetFields returns the constants as well, which are public and static too; only the
            // function pointers are to be filled.
            if (call.FieldType.IsFunctionPointer)
                call.SetValue(null, Find(library, "gl" + call.Name));
        }
    }

    /// <summary>
    /// Takes any of the Gen calls, which write as many names as asked for to the given address; one
    /// is asked for, so a local is enough.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Destroy(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Set(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Replaces the buffer's whole store and leaves the buffer bound to the target, which GpuMesh
    /// relies on when it describes its attributes straight afterwards. The size is in bytes: 6 ints
    /// make 24. An empty span gives a null start and a store of no bytes.
    /// </summary>
    public static void Upload<T>(uint target, uint buffer, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* start = data)
            BufferData(target, data.Length * sizeof(T), start, usage);
    }

    /// <summary>Feeds an attribute from the bound buffer: floats, or the four bytes of a colour.</summary>
    public static void Attribute(uint location, int size, uint type, int stride, int offset)
    {
        EnableVertexAttribArray(location);
        // Bytes are normalised, so a colour's 255 reaches the shader as 1.0 and 51 as 0.2, while
        // floats pass unchanged. The call records the current ArrayBuffer in the current vertex
        // array, so both must be bound before.
        VertexAttribPointer(location, size, type, (byte)(type == UnsignedByte ? 1 : 0), stride, offset);
    }

    private static nint Find(nint library, string name)
    {
        // On Windows the library exports just the calls of OpenGL 1.1, and wglGetProcAddress does
        // not find those, so both ways are needed.
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;

        var lookUpName = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, lookUpName);
        // The lookup expects a C string, so the terminator is added by hand, and the bytes stay
        // pinned while the call reads them.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return lookUp(text);
    }
}
