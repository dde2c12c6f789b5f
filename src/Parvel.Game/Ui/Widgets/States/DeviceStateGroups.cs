namespace Components;

/// <summary>Shows state 0 on a desktop, 1 on a long phone and 2 on any other handheld.</summary>
public sealed class StateGroupPlatformDependency : StateGroup
{
    internal const float LongAspect = 1.8f;

    private bool inited;

    public void UpdateState() => InitState();

    private void InitState()
    {
        if (InputExtensions.GetActiveDeviceType() == DeviceKind.Handheld)
            ProcessMobileState();
        else
            ProcessPCState();
        inited = true;
    }

    private void ProcessMobileState() => State = Screen.Aspect > LongAspect ? 1 : 2;

    private void ProcessPCState() => State = 0;

    protected override void OnWake()
    {
        if (!inited)
            InitState();
    }
}

/// <summary>Shows state 0 on a long screen, 2 on one of about 4:3 and 1 on any other.</summary>
public sealed class StateGroupIphoneX : StateGroup
{
    private bool inited;

    private void InitState()
    {
        State = Screen.Aspect switch
        {
            > 1.3f and < 1.4f => 2,
            > StateGroupPlatformDependency.LongAspect => 0,
            _ => 1,
        };
        inited = true;
    }

    protected override void OnStart()
    {
        if (!inited)
            InitState();
    }
}
