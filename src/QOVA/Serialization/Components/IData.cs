namespace QOVAFramework.Serialization;

/// <summary>Marks a value that travels on its own: a component's data record or a network command.</summary>
public interface IData;
