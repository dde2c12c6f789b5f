namespace Components;

/// <summary>Switches an object on some seconds after its own has started.</summary>
public sealed class DelayedActivationMonoComponent : Behaviour
{
    public required SceneObject toActivate;
    public float delay = 1;

    protected override void OnStart() => Activate().Forget();

    private async Task Activate()
    {
        if (delay > 0)
            await MainThread.Delay((int)(delay * 1000));
        if (toActivate.IsAlive())
            toActivate.SetActive(true);
    }
}
