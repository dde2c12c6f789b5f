namespace Parvel.Content.Tests;

/// <summary>The base of tests that need a running engine with a client world. A logged error fails them.</summary>
public abstract class UiFixture : IDisposable
{
    private readonly HostedWorld hosted;

    protected UiFixture(AssetCatalogue? catalogue = null)
    {
        Host = EngineHost.Stepped(catalogue ?? new AssetCatalogue());
        Host.Logger.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Error)
                Errors.Add(entry.Exception?.ToString() ?? entry.Message);
        };
        hosted = new HostedWorld(Host, "ui");
        ClientWorldManager.World = World;
    }

    protected EngineHost Host { get; }
    protected World World => hosted.World;

    /// <summary>A test that expects errors takes them out.</summary>
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        hosted.Dispose();
        ClientWorldManager.World = null;
        Host.Dispose();
        Assert.Empty(Errors);
    }

    protected static EntityRef Start(EntityRef entity, params IHaveOwner[] parts)
    {
        foreach (var part in parts)
        {
            if (part is ISystem system)
                entity.AddQovaSystem(system);
            else
                entity.AddQovaComponent((IComponent)part);
        }

        entity.Init();
        return entity;
    }

    protected EntityRef Spawn(params IHaveOwner[] parts) => Start(World.EntityPool.Pop(), parts);

    protected EntityRef SpawnCanvas()
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>().SceneObject.Spawn();
        return Start(canvas.CreateEntity(World), new MainCanvasTagComponent(), new UIPrioritySystem());
    }

    protected EntityRef[] Open(int identifier) =>
        [.. World.Filter(QMasks.UITagComponent).ToArray().Where(ui => ui.UiId == identifier)];

    /// <summary>Runs enough frames for loads to finish and closed UIs to go.</summary>
    protected void Settle() => Host.RunFor(0.1f);
}
