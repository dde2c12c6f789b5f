namespace Components;

/// <summary>Shows a tooltip for as long as its object is pressed.</summary>
public abstract class TooltipEmitter : BasePressHandler
{
    public abstract bool GetTooltipData(out List<ITooltipData> data);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (GetTooltipData(out var data))
            ClientWorldManager.World.Command(new TooltipActionCommand(true, data));
    }

    protected override void OnReleased() => ClientWorldManager.World.Command(new TooltipActionCommand(false));
}

/// <summary>An emitter whose data is given by whoever fills its view.</summary>
public sealed class SimpleTooltipEmitter : TooltipEmitter
{
    public List<ITooltipData> TooltipData { get; set; } = [];

    public override bool GetTooltipData(out List<ITooltipData> data) => (data = TooltipData).Count > 0;
}

/// <summary>An emitter with an authored title and description.</summary>
public sealed class CustomTooltip : TooltipEmitter
{
    public bool _showTitle;
    public string _title = "";
    public bool _showDescription;
    public string _description = "";

    private readonly List<ITooltipData> tooltipData = [];

    public override bool GetTooltipData(out List<ITooltipData> data) => (data = tooltipData).Count > 0;

    // The terms go as they stand: the parts translate what they are given, so a text translated here was looked up
    // again as a term, a missing one, at every show.
    protected override void OnStart()
    {
        if (_showTitle)
            tooltipData.Add(new TooltipTitle(_title));
        if (_showDescription)
            tooltipData.Add(new TooltipDescription(null, _description));
    }
}
