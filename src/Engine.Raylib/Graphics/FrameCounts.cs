namespace Engine.Raylib;

/// <summary>What the graphics card was asked to do in one frame.</summary>
internal sealed class FrameCounts
{
    /// <summary>Each change of shader program, whose state the card sets up anew.</summary>
    public int SetPassCalls { get; set; }

    /// <summary>The vertices of every draw, once for each instance.</summary>
    public int Vertices { get; set; }

    /// <summary>The mesh instances drawn into the shadow map.</summary>
    public int ShadowCasters { get; set; }

    public void Clear() => (SetPassCalls, Vertices, ShadowCasters) = (0, 0, 0);
}
