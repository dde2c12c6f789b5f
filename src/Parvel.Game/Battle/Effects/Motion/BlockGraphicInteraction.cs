using System.Collections;

namespace Components;

/// <summary>Keeps graphics from taking the pointer while blocked, for a moment or until unblocked.</summary>
public sealed class BlockGraphicInteraction : Behaviour
{
    public RaycastTargetProxyComponent?[] proxies = [];

    /// <summary>Seconds that <see cref="DelayedUnblock"/> blocks for.</summary>
    public float time;

    [NotCopied]
    private SetFlag? raycastFlag;

    private SetFlag Flag => raycastFlag ??= new SetFlag(true);

    public void Block() => Flag.Value = false;

    public void Unblock() => Flag.Value = true;

    public void DelayedUnblock()
    {
        Block();
        StartRoutine(UnblockLater());
    }

    // Joined at every enable, since every disable leaves; a copy gets a flag of its own.
    protected override void OnEnable()
    {
        foreach (var proxy in proxies)
            proxy?.Flags.AddFlag(Flag);
    }

    protected override void OnDisable()
    {
        foreach (var proxy in proxies)
            proxy?.Flags.RemoveFlag(Flag);
        Flag.Value = true;
    }

    private IEnumerator UnblockLater()
    {
        yield return Wait.Seconds(time);
        Unblock();
    }
}
