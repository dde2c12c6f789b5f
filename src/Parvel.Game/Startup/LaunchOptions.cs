namespace Parvel;

/// <summary>What whoever launched the client has decided for it. It outlasts restarts.</summary>
public sealed class LaunchOptions : EngineModule
{
    public static LaunchOptions Current => EngineHost.Current.Module<LaunchOptions>();

    /// <summary>The address of the version document, in place of the one in the content.</summary>
    public string? ConfigAddress { get; set; }

    /// <summary>
    /// Whether the developer's aids are on: the frame counter shows from the start, and a battle's client listens to
    /// what its server tells developers.
    /// </summary>
    public bool ShowsDeveloperAids { get; set; }
}
