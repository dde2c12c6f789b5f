using System.Reflection;

namespace QOVAFramework.Engine;

public partial class VisualDebugComponentBluePrint
{
    private static readonly FieldInfo[] Settings = typeof(VisualDebugComponent).GetFields(
        BindingFlags.Public | BindingFlags.Instance
    );

    /// <summary>
    /// Gives the running client's visual-debug settings the values of this blueprint's template, so that a change to
    /// them shows without a restart. Nothing happens while no world holds the component.
    /// </summary>
    public void ApplyToRunningClient()
    {
        if (!ClientWorldManager.IsAlive)
            return;

        var live = ClientWorldManager.World.GetSingleComponent<VisualDebugComponent>();
        if (live is null)
            return;

        foreach (var field in Settings)
            field.SetValue(live, field.GetValue(QOVAComponent));
    }
}
