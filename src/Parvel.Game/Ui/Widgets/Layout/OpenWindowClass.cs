namespace Parvel;

/// <summary>A hook through which the window of classes is opened.</summary>
public static class OpenWindowClass
{
    [field: ThreadStatic]
    public static Action<List<EngineCharacterClassData>>? OnBringUpWindow { get; set; }

    public static void BringUpWindow(List<EngineCharacterClassData> classes) => OnBringUpWindow?.Invoke(classes);
}
