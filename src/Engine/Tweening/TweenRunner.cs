/*
 * Holds each tween from its construction and advances it once per tween phase by the frame's
 * delta, until it dies or joins a sequence, which then drives it.
 */
namespace Engine;

/// <summary>Runs every living <see cref="Tween"/>.</summary>
internal sealed class TweenRunner : EngineModule
{
    private readonly List<Tween> running = [];

    public void KillAll()
    {
        // Kill only marks a tween, so the list stays unchanged while it is enumerated; the next
        // pass removes the dead.
        foreach (var tween in running)
            tween.Kill();
    }

    public void Add(Tween tween) => running.Add(tween);

    public void SetCapacity(int tweens, int sequences) => running.EnsureCapacity(tweens + sequences);

    protected internal override void OnAttach() => Host.On(FramePhase.Tweens, Advance);

    private void Advance()
    {
        // Tweens made by a callback wait for the next frame, like any other.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (tween.NeedsRunner)
                    tween.Advance(Host.Time.Delta);
            }
            catch (Exception exception)
            {
                // Killed so that it does not throw again every frame, while the others still
                // advance.
                tween.Kill();
                Log.Exception(exception);
            }
        }

        running.RemoveAll(static tween => !tween.NeedsRunner);
    }
}
