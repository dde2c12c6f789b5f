namespace Components;

/// <summary>The ring under a character that tells how it stands to the local player.</summary>
public sealed class IndicationRing : Behaviour
{
    public required Decal decalProjector;
    public required Material my;
    public required Material friendly;
    public required Material hostile;

    private const float SmallestSizeChange = 1e-4f;

    private FactionState state;
    private float currentSize = -1;

    private enum FactionState
    {
        Undefined,
        My,
        Ally,
        Hostile,
    }

    public void SetMy() => Enter(FactionState.My, my);

    public void SetFriendly() => Enter(FactionState.Ally, friendly);

    public void SetHostile() => Enter(FactionState.Hostile, hostile);

    /// <summary>Sets the ring's diameter; a change too small to see is ignored.</summary>
    public void SetSize(float size)
    {
        if (Math.Abs(currentSize - size) <= SmallestSizeChange)
            return;

        currentSize = size;
        decalProjector.Radius = size / 2;
    }

    /// <summary>Shows the friendly material for one frame, then the present one again.</summary>
    public async Task Refresh()
    {
        var shown = decalProjector.SharedMaterial;
        SetFriendly();
        await MainThread.NextFrame();
        decalProjector.SharedMaterial = shown;
    }

    private void Enter(FactionState next, Material material)
    {
        if (state != next)
            (state, decalProjector.SharedMaterial) = (next, material);
    }
}
