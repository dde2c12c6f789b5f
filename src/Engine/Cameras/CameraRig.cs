namespace Engine;

/// <summary>A host's running rig cameras, and the hooks that hold for all of them.</summary>
public sealed class CameraRig : EngineModule
{
    private readonly List<RigCamera> running = [];

    public static CameraRig Current => EngineHost.Current.Module<CameraRig>();

    /// <summary>Raised once a frame for each brain, when its camera stands where it will be drawn from.</summary>
    public Signal<CameraBrain> Updated { get; } = new();

    /// <summary>Given the brain's own blend, returns the one to use.</summary>
    public Func<CameraBlend, CameraBlend>? BlendOverride { get; set; }

    internal RigCamera? Foremost
    {
        get
        {
            RigCamera? foremost = null;
            foreach (var camera in running)
            {
                if (foremost is null || camera.Priority >= foremost.Priority)
                    foremost = camera;
            }
            return foremost;
        }
    }

    public void ClearHooks()
    {
        Updated.Clear();
        BlendOverride = null;
    }

    internal void Add(RigCamera camera) => running.Add(camera);

    internal void Remove(RigCamera camera) => running.Remove(camera);
}
