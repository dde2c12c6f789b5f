namespace QOVAFramework.Core;

/// <summary>Receives the time, in milliseconds, that each system of one update module took.</summary>
public interface IStatisticListener
{
    void OnUpdated(string key, double elapsedTime);

    void UpdateComplete();
}
