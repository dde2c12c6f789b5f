namespace Engine;

/// <summary>Runs every living <see cref="Tween"/>.</summary>
internal sealed class TweenRunner : EngineModule
{
    private readonly List<Tween> _running = [];

    public void KillAll()
    {
        foreach (var tween in _running)
            tween.Kill();
    }

    public void Add(Tween tween) => _running.Add(tween);

    protected internal override void OnAttach() => Host.On(FramePhase.Tweens, Advance);

    private void Advance()
    {
        // Tweens made by a callback wait for the next frame, like any other.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var tween = _running[i];
            try
            {
                if (tween.NeedsRunner)
                    tween.Advance(Host.Time.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        _running.RemoveAll(static tween => !tween.NeedsRunner);
    }
}
