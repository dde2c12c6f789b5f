using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A stepped host with a 1280x720 canvas, and short ways to build under it.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        Screen.Settings.Size = new Resolution(1280, 720);
        Root = new SceneObject("Canvas");
        Root.Add<CanvasScaler>();
        Root.Add<Canvas>();
        Root.Spawn();
    }

    protected EngineHost Host { get; } = EngineHost.Stepped();
    protected SceneObject Root { get; }

    public void Dispose() => Host.Dispose();

    /// <summary>Adds a behaviour on a new node in the middle of its parent.</summary>
    protected T Node<T>(T behaviour, float width = 0, float height = 0, Behaviour? under = null)
        where T : UiBehaviour
    {
        var node = (under?.SceneObject ?? Root).AddChild(typeof(T).Name);
        node.Add(new RectTransform { SizeDelta = new Vector2(width, height) });
        return node.Add(behaviour);
    }

    protected Image Solid(float width, float height, Behaviour? under = null) =>
        Node(new Image { Solid = true, RaycastTarget = true }, width, height, under);

    protected void Settle()
    {
        do Host.Step();
        while (Input.Devices.HasQueuedEvents);
    }
}
