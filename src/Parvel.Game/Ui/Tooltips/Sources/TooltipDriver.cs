using System.Collections;

namespace Components;

public enum TooltipActiveType
{
    Press,

    /// <summary>By hovering.</summary>
    Highlight,
}

/// <summary>A button that shows the tooltip of one of its sources once it has been held, or hovered over, for a moment.</summary>
public sealed class TooltipDriver : Button
{
    public TooltipActiveType tooltipActiveType;
    public float delay = 0.3f;
    public TooltipBase[] tooltips = [];

    private TooltipBase? tooltipBase;
    private float timer;
    private bool isActive;
    private Routine? coroutine;
    private InputAction? secondTouchAction;

    /// <summary>The index of the source in use.</summary>
    public new int State
    {
        get;
        set
        {
            field = value;
            UpdateTooltip();
        }
    }

    /// <summary>The delay is over and the tooltip has been asked for.</summary>
    public bool IsActiveWidget { get; private set; }

    private bool IsSecondTouch => secondTouchAction is { IsInProgress: true };

    public int GetMaxRange() => Math.Max(0, tooltips.Length - 1);

    public void UpdateTooltip()
    {
        if (tooltips.Length > 0)
            tooltipBase = tooltips[State];
    }

    public void ResetValues() => coroutine?.Stop();

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        if (tooltipActiveType == TooltipActiveType.Highlight)
            Activate();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (tooltipActiveType == TooltipActiveType.Highlight)
            Deactivate();
        else
            Activate();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        Deactivate();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Deactivate();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (timer > 0 && tooltipBase is not null)
            Click();
    }

    protected override void OnWake()
    {
        base.OnWake();
        UpdateTooltip();
        Look = ControlLook.None;
        if (ClientWorldManager.IsAlive)
            secondTouchAction = ClientWorldManager
                .World.GetSingleComponent<InputActionsComponent>()
                ?.GetInputAction(InputNames.SecondaryTouchContact);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Deactivate();
    }

    private static void Send(TooltipActionCommand command)
    {
        if (ClientWorldManager.IsAlive)
            ClientWorldManager.World.Command(command);
    }

    private void Activate()
    {
        if (tooltipBase is null || IsSecondTouch)
            return;

        isActive = true;
        // A second wait started over the first lost the handle of the first, which no release could then stop: its
        // tooltip was shown after the pointer had gone.
        ResetValues();
        if (tooltipBase.TryGetData(out var data))
            coroutine = StartRoutine(ShowAfterDelay(data));
    }

    private void Deactivate()
    {
        IsActiveWidget = false;
        if (isActive)
            Send(new TooltipActionCommand(false));
        isActive = false;
        ResetValues();
    }

    private IEnumerator ShowAfterDelay(List<ITooltipData>? data)
    {
        for (timer = delay; timer > 0; timer -= Time.Delta)
            yield return null;

        (timer, IsActiveWidget) = (0, true);
        Send(new TooltipActionCommand(true, data));
    }
}
