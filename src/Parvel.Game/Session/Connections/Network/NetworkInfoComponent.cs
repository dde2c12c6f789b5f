using Network;

namespace Components;

/// <summary>The network's singletons, which exist once the client knows where its server is.</summary>
public sealed class NetworkInfoComponent : BaseComponent, IDisposable
{
    public EnetHost? EnetHost;
    public string HttpUrl = "";
    public IHttpProtocol HttpProtocol = new HttpProtocol(EngineHttpTransport.Default);
    public INow Now = new RealNow();

    public override void Clone(IComponent from) => HttpUrl = ((NetworkInfoComponent)from).HttpUrl;

    public void Dispose()
    {
        // The peers first: the host's thread must still be there to say goodbye for them.
        foreach (var entity in Owner.World.RawEntities.ToArray())
        {
            if (entity.ContainsMask(QMasks.ConnectionHostComponent))
                entity.QovaDestroy();
        }

        EnetHost?.Stop();
    }
}
