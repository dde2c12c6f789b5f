using System.Globalization;

namespace Components;

/// <summary>Counts the frames of the last half second and reads the round trip of the battle connection.</summary>
public sealed class FPSCounterMonoComponent : Behaviour
{
    private const float Window = 0.5f;

    /// <summary>Each place that shows the figures: the menus have theirs, and a battle its own.</summary>
    public required IReadOnlyList<Label> Figures { get; init; }

    private int frames;
    private float elapsed;
    private bool isWritten;

    /// <summary>The figures as they were last shown.</summary>
    public (int FramesPerSecond, int? RoundTripMs) Shown { get; private set; }

    protected override void OnUpdate()
    {
        frames++;
        elapsed += Time.Delta;
        if (elapsed < Window)
            return;

        var counted = ((int)MathF.Round(frames / elapsed), BattleRoundTrip());
        (frames, elapsed) = (0, 0);

        // The figure shows the managed memory: a text is made only for figures that differ from those shown.
        if (isWritten && counted == Shown)
            return;

        (Shown, isWritten) = (counted, true);
        var fps = Shown.FramesPerSecond.ToString(CultureInfo.InvariantCulture);
        var text = Shown.RoundTripMs is { } ping
            ? $"{fps} FPS · round trip {ping.ToString(CultureInfo.InvariantCulture)} ms"
            : $"{fps} FPS";
        foreach (var figures in Figures)
            figures.Text = text;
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
