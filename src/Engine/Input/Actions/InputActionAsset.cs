namespace Engine;

/// <summary>All of a game's action maps.</summary>
public sealed class InputActionAsset(params InputActionMap[] maps) : Asset
{
    public IReadOnlyList<InputActionMap> Maps => maps;

    public InputActionMap? FindMap(string name) => Array.Find(maps, map => map.Name == name);
}
