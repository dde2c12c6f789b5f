namespace Network;

/// <summary>Turns a counter that ENet resets now and then into a running total.</summary>
public sealed class StatisticParameter
{
    private uint _oldValue;
    private uint _current;

    public uint Value => _oldValue + _current;

    public void Update(uint reading)
    {
        if (reading < _oldValue)
            _current += _oldValue;

        _oldValue = reading;
    }
}
