namespace Engine;

/// <summary>Fills the <c>{[name]}</c> slots of a translation.</summary>
public interface ITermParameters
{
    /// <summary>Null leaves the slot to the other providers.</summary>
    string? GetParameterValue(string name);
}
