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
    private bool isSecondTouch;
    private Routine? coroutine;
    private InputActionsComponent? inputActionsComponent;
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
        if (tooltipActiveType == TooltipActiveType.Highlight && tooltipBase is not null)
            Activate();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (tooltipActiveType == TooltipActiveType.Highlight)
            Release();
        else if (tooltipBase is not null)
            Activate();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        if (tooltipBase is not null)
            Release();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Release();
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
            inputActionsComponent = ClientWorldManager.World.GetSingleComponent<InputActionsComponent>();
        secondTouchAction = inputActionsComponent?.GetInputAction(InputNames.SecondaryTouchContact);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (secondTouchAction is null)
            return;
        secondTouchAction.Started.Add(OnSecondTouchStarted);
        secondTouchAction.Cancelled.Add(OnSecondTouchCancelled);
    }

    protected override void OnDisable()
    {
        // A release of the left button, as if the player had let go, hides a tooltip that is shown.
        OnPointerUp(new PointerEvent { Button = MouseButton.Left });
        secondTouchAction?.Started.Remove(OnSecondTouchStarted);
        secondTouchAction?.Cancelled.Remove(OnSecondTouchCancelled);
        base.OnDisable();
    }

    private void OnSecondTouchStarted(InputContext _) => isSecondTouch = true;

    private void OnSecondTouchCancelled(InputContext _) => isSecondTouch = false;

    private static void Send(TooltipActionCommand command)
    {
        if (ClientWorldManager.IsAlive)
            ClientWorldManager.World.Command(command);
    }

    private void Activate()
    {
        if (isSecondTouch || tooltipBase is null)
            return;

        isActive = true;
        // A second wait started over the first lost the handle of the first, which no release could then stop: its
        // tooltip was shown after the pointer had gone.
        ResetValues();
        if (tooltipBase.TryGetData(out var data))
            coroutine = StartRoutine(ShowAfterDelay(data));
    }

    private void Release()
    {
        IsActiveWidget = false;
        if (tooltipBase is not null)
            Deactivate();
    }

    private void Deactivate()
    {
        if (isActive)
        {
            isActive = false;
            Send(new TooltipActionCommand(false));
        }
        ResetValues();
    }

    private IEnumerator ShowAfterDelay(List<ITooltipData>? data)
    {
        timer = delay;
        while (timer > 0)
        {
            if (!isActive)
                yield break;
            timer -= Time.Delta;
            yield return null;
        }

        (timer, IsActiveWidget) = (0, true);
        Send(new TooltipActionCommand(true, data));
    }
}
