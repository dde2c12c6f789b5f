namespace QOVAFramework.Core;

/// <summary>A reactive value that clamps what is assigned to it. Neither construction nor a new maximum clamps.</summary>
public sealed class ReactiveValueClamped<T>(T currentState, T min, T max) : IDisposable
{
    public event Action<T>? OnChange;

    public T Min { get; } = min;

    public T Max { get; private set; } = max;

    public T CurrentValue
    {
        get => currentState;
        set
        {
            var clamped = Clamp(value);
            if (Compare(clamped, currentState) == 0)
                return;

            currentState = clamped;
            Signal();
        }
    }

    public void SetMax(T value) => Max = value;

    /// <summary>Announces the held value whether or not it has changed.</summary>
    public void Signal() => OnChange?.Invoke(currentState);

    /// <summary>Drops the subscribers; the value stays usable.</summary>
    public void Dispose() => OnChange = null;

    private static int Compare(T left, T right) => Comparer<T>.Default.Compare(left, right);

    private T Clamp(T value)
    {
        if (Compare(value, Max) > 0)
            return Max;
        return Compare(value, Min) < 0 ? Min : value;
    }
}
