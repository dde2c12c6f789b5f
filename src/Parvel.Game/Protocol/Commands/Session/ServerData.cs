namespace Commands;

/// <summary>The settings that a server sends when it accepts a connection.</summary>
public sealed class ServerData
{
    [Field(0)]
    public int ServerTickIntervalMs { get; set; }

    [Field(2)]
    public string? ConfigData { get; set; }
}
