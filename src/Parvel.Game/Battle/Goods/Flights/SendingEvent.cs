namespace Components;

/// <summary>Passes the end of a clip on to whoever waits for it.</summary>
public sealed class SendingEvent : Behaviour
{
    public delegate void Spawn();

    public event Spawn? OnSpawn;

    public void EndAnimation() => OnSpawn?.Invoke();
}
