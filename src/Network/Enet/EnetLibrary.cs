/*
 * Binds the ENet functions that NativeHost and NativePeer call, and decides which library file
 * they come from. First use of the class runs the static constructor, which registers Resolve; the
 * runtime asks Resolve for the library when a native function is first needed, and Load then
 * searches the file names. The handle found is kept in a Lazy that also serves the checksum
 * lookup. Initialize must succeed before a host is created, and each success is paired with one
 * Deinitialize.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Network;

/// <summary>The functions of the system's ENet 1.3 library that the transport calls.</summary>
internal static unsafe partial class EnetLibrary
{
    private const string Name = "enet";

    // The plain name resolves only where the development package is installed, so the versioned ones come first.
    private static readonly string[] FileNames = ["libenet.so.7", "libenet.7.dylib", Name];
    /// <summary>
    /// In this mode a failed Load is not cached, so a later call tries again. Racing threads may
    /// each run Load, but all get the handle published first.
    /// </summary>
    private static readonly Lazy<nint> Handle = new(Load, LazyThreadSafetyMode.PublicationOnly);

    /// <summary>
    /// An assembly accepts one resolver and a second registration throws, so special handling for
    /// another native library belongs in Resolve.
    /// </summary>
    static EnetLibrary() => NativeLibrary.SetDllImportResolver(typeof(EnetLibrary).Assembly, Resolve);

    /// <summary>
    /// Probes the files without going through Handle, so a missing library gives false instead of
    /// Load's exception. Load's platform check is not applied here.
    /// </summary>
    public static bool IsInstalled => Array.Exists(FileNames, name => NativeLibrary.TryLoad(name, out _));

    /// <summary>The address of the CRC-32 callback, the checksum that client and server agree on.</summary>
    public static nint Crc32 => NativeLibrary.GetExport(Handle.Value, "enet_crc32");

    [LibraryImport(Name, EntryPoint = "enet_initialize")]
    public static partial int Initialize();

    [LibraryImport(Name, EntryPoint = "enet_deinitialize")]
    public static partial void Deinitialize();

    [LibraryImport(Name, EntryPoint = "enet_host_create")]
    public static partial HostLayout* HostCreate(
        AddressLayout* address,
        nuint peerLimit,
        nuint channelLimit,
        uint incomingBandwidth,
        uint outgoingBandwidth
    );

    [LibraryImport(Name, EntryPoint = "enet_host_destroy")]
    public static partial void HostDestroy(HostLayout* host);

    [LibraryImport(Name, EntryPoint = "enet_host_compress")]
    public static partial void HostCompress(HostLayout* host, CompressorLayout* compressor);

    [LibraryImport(Name, EntryPoint = "enet_host_connect")]
    public static partial nint HostConnect(HostLayout* host, AddressLayout* address, nuint channelCount, uint data);

    /// <summary>
    /// Above zero, takenEvent was filled; zero means the wait ran out, below zero a failure. A
    /// received packet belongs to the caller, who must destroy it.
    /// </summary>
    [LibraryImport(Name, EntryPoint = "enet_host_service")]
    public static partial int HostService(HostLayout* host, EventLayout* takenEvent, uint waitMs);

    [LibraryImport(Name, EntryPoint = "enet_host_check_events")]
    public static partial int HostCheckEvents(HostLayout* host, EventLayout* takenEvent);

    [LibraryImport(Name, EntryPoint = "enet_peer_timeout")]
    public static partial void PeerTimeout(nint peer, uint limit, uint minimumMs, uint maximumMs);

    [LibraryImport(Name, EntryPoint = "enet_peer_throttle_configure")]
    public static partial void PeerThrottleConfigure(nint peer, uint intervalMs, uint acceleration, uint deceleration);

    /// <summary>
    /// After a negative result the packet is still the caller's to destroy; otherwise ENet owns it.
    /// </summary>
    [LibraryImport(Name, EntryPoint = "enet_peer_send")]
    public static partial int PeerSend(nint peer, byte channel, PacketLayout* packet);

    [LibraryImport(Name, EntryPoint = "enet_peer_disconnect")]
    public static partial void PeerDisconnect(nint peer, uint data);

    [LibraryImport(Name, EntryPoint = "enet_peer_disconnect_later")]
    public static partial void PeerDisconnectLater(nint peer, uint data);

    [LibraryImport(Name, EntryPoint = "enet_peer_disconnect_now")]
    public static partial void PeerDisconnectNow(nint peer, uint data);

    [LibraryImport(Name, EntryPoint = "enet_peer_reset")]
    public static partial void PeerReset(nint peer);

    /// <summary>
    /// The span is pinned only during the call, so the flags must let ENet copy the bytes.
    /// </summary>
    [LibraryImport(Name, EntryPoint = "enet_packet_create")]
    public static partial PacketLayout* PacketCreate(ReadOnlySpan<byte> data, nuint length, PacketFlags flags);

    [LibraryImport(Name, EntryPoint = "enet_packet_destroy")]
    public static partial void PacketDestroy(PacketLayout* packet);

    /// <summary>
    /// For other names, 0 sends the runtime on to its default search.
    /// </summary>
    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath) =>
        name == Name ? Handle.Value : 0;

    private static nint Load()
    {
        if (!Environment.Is64BitProcess || OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("The ENet binding knows the library's 64-bit Unix layout only.");

        foreach (var fileName in FileNames)
        {
            if (NativeLibrary.TryLoad(fileName, typeof(EnetLibrary).Assembly, null, out var handle))
                return handle;
        }

        throw new DllNotFoundException("ENet 1.3 is not installed. On Debian, install the package libenet7.");
    }
}
