namespace QOVAFramework.Core;

/// <summary>Names a component type by its slot index, which is local to the process, and the hash of its name.</summary>
public record struct QOVAMask(int Index, int TypeHashCode)
{
    internal const int HashFactor = -1521134295;
    private const int HashOffset = -1825667933;

    public static QOVAMask Empty => default;

    public override readonly int GetHashCode() => unchecked(Index * HashFactor + TypeHashCode + HashOffset);

    public override readonly string ToString() =>
        TypesMap.GetComponentInfo(TypeHashCode, out var info) ? $"{info.ComponentName}#{Index}" : $"Empty#{Index}";
}
