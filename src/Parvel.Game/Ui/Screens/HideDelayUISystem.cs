namespace Systems;

/// <summary>Destroys its UI a while after that is hidden, which leaves time for a closing animation.</summary>
public sealed class HideDelayUISystem : HideUISystem, IUpdatable
{
    private float delay;
    private bool isActive;

    public override void CommandReact(HideUICommand command)
    {
        if (delay > 0)
            return;

        delay = Owner.GetHideDelayUIComponent().Delay;
        isActive = true;
    }

    public void UpdateLocal()
    {
        if (!isActive)
            return;

        if (delay > 0)
        {
            delay -= Time.Delta;
            return;
        }

        (isActive, delay) = (false, 0);
        Close();
    }
}
