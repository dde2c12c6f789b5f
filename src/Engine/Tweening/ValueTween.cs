namespace Engine;

/// <summary>Moves a value away from where it stood when the tween began.</summary>
internal sealed class ValueTween<T>(Func<T> read, float seconds, Action<T, float> apply) : Tween(Ease.OutQuad)
{
    private T? start;

    private protected override float LoopDuration => MathF.Max(0, seconds);

    private protected override void Begin() => start = read();

    private protected override void Apply(float progress, bool forwards) => apply(start!, progress);
}
