namespace Network;

/// <summary>Turns a counter that ENet resets now and then into a running total.</summary>
public sealed class StatisticParameter
{
    private uint oldValue;
    private uint current;

    public uint Value => oldValue + current;

    public void Update(uint reading)
    {
        if (reading < oldValue)
            current += oldValue;

        oldValue = reading;
    }
}
