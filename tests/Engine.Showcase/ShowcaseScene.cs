using System.Numerics;

namespace Engine.Showcase;

/// <summary>Spawns the showcase into the current host.</summary>
public sealed class ShowcaseScene
{
    public SceneObject Widgets { get; } = WidgetWindow.Build(new SceneObject());

    public ShowcaseScene()
    {
        Terrain.Build().Spawn();
        Parvel.Content.Ui.UiRoot(Widgets).Spawn();
        new SceneObject("Camera") { Position = new Vector3(2, 21, -14), EulerAngles = new Vector3(55, 0, 0) }
            .Spawn()
            .Add(new Camera { FieldOfView = 40 });
    }
}
