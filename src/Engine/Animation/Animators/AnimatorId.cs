namespace Engine;

/// <summary>The name of an animator's parameter or state, hashed. A string converts to it; keep it in a static field on hot paths.</summary>
public readonly record struct AnimatorId(int Hash)
{
    public static implicit operator AnimatorId(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return new((int)hash);
    }
}
