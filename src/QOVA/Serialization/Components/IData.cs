namespace QOVAFramework.Serialization;

/// <summary>Marks a value that travels on its own: a component's data record or a network command.</summary>
/// <remarks>
/// Kept in a namespace of its own: in the global namespace it would hide the data-tree node <c>Foundation.IData</c>
/// from every file that imports <c>Foundation</c>. Failure texts still name it as the global type.
/// </remarks>
public interface IData;
