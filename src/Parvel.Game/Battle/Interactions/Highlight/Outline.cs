namespace Components;

/// <summary>The highlight of something that the local hero can act on.</summary>
public class Outline : Behaviour
{
    public bool IsTurn { get; private set; }

    public virtual void Enable() => IsTurn = true;

    public virtual void Disable() => IsTurn = false;
}
