// Outside the global usings, where its name would clash with the base library's.
namespace Views;

/// <summary>The barrier of a fountain's gate. Once open, it stays open.</summary>
public sealed class Lock : Behaviour
{
    public required ClipPlayer animator;

    public void Open() => animator.Play();

    public void Close() { }
}
