namespace Components;

/// <summary>A source of what a <see cref="TooltipDriver"/> shows.</summary>
public class TooltipBase : Behaviour
{
    /// <returns>False when there is nothing to show.</returns>
    public virtual bool TryGetData(out List<ITooltipData>? data)
    {
        data = null;
        return true;
    }
}
