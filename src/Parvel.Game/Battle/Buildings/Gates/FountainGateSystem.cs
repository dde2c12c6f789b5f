namespace Systems;

/// <summary>Keeps a fountain shut until the countdown is over, and then lets its own side out.</summary>
public sealed class FountainGateSystem
    : GatePassSystem,
        IReactGlobalNetworkCommand<FinishedPreStartTimeCommand>,
        IReactGlobalNetworkCommand<BeforeStartTimeIsOverCommand>
{
    private Views.Lock? animationLock;
    private bool lastCondition;

    public override void InitSystem()
    {
        base.InitSystem();
        animationLock = Owner.FindView<Views.Lock>();
    }

    /// <summary>
    /// A hero that rejoins a running battle may appear only after the word that the countdown is over, and then nothing
    /// set the fountain's colliders for it: they stayed as built, and shut it in where the server lets it out. So the
    /// last word heard is applied as soon as the hero exists.
    /// </summary>
    public override void AfterEntityInit() =>
        LazyMainCharacter.ExecuteWhenExists(_ => LockUnlockGates(lastCondition), Owner);

    public void CommandGlobalNetworkReact(FinishedPreStartTimeCommand command, NetworkCommandContext context) =>
        LockUnlockGates(command.Time <= 0);

    public void CommandGlobalNetworkReact(BeforeStartTimeIsOverCommand command, NetworkCommandContext context) =>
        LockUnlockGates(isOver: true);

    private void LockUnlockGates(bool isOver)
    {
        if (isOver && !lastCondition)
            animationLock?.Open();
        else if (!isOver && lastCondition)
            animationLock?.Close();

        lastCondition = isOver;
        if (LazyMainCharacter.TryGet(out var hero))
            UpdateColliders(isOver && IsSameFaction(hero));
    }
}
