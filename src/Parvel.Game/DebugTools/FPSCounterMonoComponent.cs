using System.Globalization;

namespace Components;

/// <summary>
/// Counts the frames per second over the last few frames, the same ones whose average the frame time beside it shows, and
/// reads the round trip of the battle connection.
/// </summary>
public sealed class FPSCounterMonoComponent : Behaviour
{
    /// <summary>Each place that shows the figures: the menus have theirs, and a battle its own.</summary>
    public required IReadOnlyList<Label> Figures { get; init; }

    /// <summary>The counter's place in a battle, shown in a battle only.</summary>
    public SceneObject? Panel { get; init; }

    /// <summary>The counter's place outside a battle, shown there only.</summary>
    public SceneObject? Elsewhere { get; init; }

    // Counted over the frame time's own frames, and written when it is: counted over half a second and written only then,
    // the figure still told of a stall half a second old, and read "1 FPS" beside a frame time of 29.7 ms.
    private readonly float[] lengths = new float[ProfilerController.FrameSamples];
    private int counted;
    private int next;
    private bool isWritten;

    /// <summary>The figures as they were last shown.</summary>
    public (int FramesPerSecond, int? RoundTripMs) Shown { get; private set; }

    // Before the first frame is drawn, so that a counter just switched on does not show both its places at once.
    protected override void OnEnable() => ShowWhereThePlayerIs();

    protected override void OnUpdate()
    {
        ShowWhereThePlayerIs();
        (lengths[next], next, counted) = (
            Time.Delta,
            (next + 1) % lengths.Length,
            Math.Min(counted + 1, lengths.Length)
        );
    }

    private void ShowWhereThePlayerIs()
    {
        Panel?.SetActive(LazyMainCharacter.Exists);
        Elsewhere?.SetActive(!LazyMainCharacter.Exists);
    }

    /// <summary>Written at the fixed step, where the frame time beside it is, so that both tell of the same frames.</summary>
    protected override void OnFixedUpdate()
    {
        var total = 0f;
        for (var index = 0; index < counted; index++)
            total += lengths[index];
        if (total <= 0)
            return;

        var figures = ((int)MathF.Round(counted / total), BattleRoundTrip());

        // The figure shows the managed memory: a text is made only for figures that differ from those shown.
        if (isWritten && figures == Shown)
            return;

        (Shown, isWritten) = (figures, true);
        var fps = Shown.FramesPerSecond.ToString(CultureInfo.InvariantCulture);
        var text = Shown.RoundTripMs is { } ping
            ? $"{fps} FPS · round trip {ping.ToString(CultureInfo.InvariantCulture)} ms"
            : $"{fps} FPS";
        foreach (var label in Figures)
            label.Text = text;
    }

    private static int? BattleRoundTrip()
    {
        if (!ClientWorldManager.IsAlive)
            return null;
        foreach (var entity in ClientWorldManager.World.Filter(QMasks.ConnectionHostComponent))
        {
            if (
                entity.GetConnectionHostComponent() is
                { RoleName: RoleNames.Battle or RoleNames.Tutorial, Peer: { } peer }
            )
                return peer.RoundTripTime;
        }
        return null;
    }
}
