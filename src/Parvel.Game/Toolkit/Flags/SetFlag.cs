/*
 * Notifies subscribers only when the value really changes.
 */
namespace Utilities;

/// <summary>A flag that its owner sets directly.</summary>
public sealed class SetFlag(bool initialValue) : IFlag
{
    public event Action? ValueChanged;

    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored before the event, so handlers reading Value see the new state.
            field = value;
            ValueChanged?.Invoke();
        }
    } = initialValue;
}
