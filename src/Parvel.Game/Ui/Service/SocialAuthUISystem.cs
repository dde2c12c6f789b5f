namespace Systems;

/// <summary>Closes the sign-in prompt and reports what the player chose.</summary>
public sealed class SocialAuthUISystem : BaseSystem, IClientSide
{
    /// <summary>Completed with whether the player agreed.</summary>
    public Awaiter<bool>? Waiter { get; set; }

    public override void InitSystem()
    {
        Owner.FindView<OkButtonMonoComponent>()?.Get().Clicked.Add(() => Close(true));
        Owner.FindView<CancelButtonMonoComponent>()?.Get().Clicked.Add(() => Close(false));
    }

    private void Close(bool agreed)
    {
        if (!Owner.IsAlive())
            return;

        Owner.World.Command(new HideUICommand(Owner.UiId, Owner));
        var waiter = Waiter;
        Waiter = null;
        waiter?.Complete(agreed);
    }
}
