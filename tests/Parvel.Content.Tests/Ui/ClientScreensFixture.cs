namespace Parvel.Content.Tests;

/// <summary>The base of tests that work the game's own screens by keys and pointer, without a server.</summary>
public abstract class ClientScreensFixture() : UiFixture(GameContent.Catalogue)
{
    protected void StartClient()
    {
        Spawn(new UserDataHolderComponent(), new QVDAuthComponent());
        string[] containers = [UiManagerContent.UIManager, InputContent.Input, ClientSettingsContent.ClientSettings];
        foreach (var name in containers)
            StartContainer(name);
        SpawnCanvas();
        Settle();
    }

    protected EntityRef StartContainer(string name)
    {
        var entity = World.EntityPool.Pop(name);
        Host.Catalogue.Get<EntityContainer>(name).FillEntity(entity);
        return Start(entity);
    }

    /// <summary>The game's configuration entity, with no connection behind it, so that every request fails.</summary>
    protected EntityRef StartConfigs()
    {
        var configs = World.EntityPool.Pop("Configs");
        foreach (var bluePrint in Host.Catalogue.Get<EntityContainer>("Configs").Components)
            bluePrint.AddComponentInstance(configs);
        configs.GetOrAddComponent<ConnectionsHolderComponent>();
        configs.Init();
        return configs;
    }

    /// <summary>A live connection in the role, to a server that answers only when told.</summary>
    protected ScriptedServer Connect(string role)
    {
        var server = new ScriptedServer();
        World.Connections.Hosts[role] = Spawn(new ConnectionHostComponent { RoleName = role, Peer = server.Peer });
        return server;
    }

    /// <summary>The commands of one kind that the client sent to a server.</summary>
    protected static IEnumerable<T> Sent<T>(ScriptedServer server)
        where T : struct, INetworkCommand =>
        server
            .Asked<QOVAMessage>()
            .Select(message => ResolversMap.UnpackResolverContainer(message.Bytes!))
            .Where(frame => frame.TypeHashCode == ResolversMap.Instance.CommandsIDs[typeof(T)])
            .Select(frame => Wire.Deserialize<T>(frame.Data));

    protected EntityRef Show(int identifier)
    {
        World.Command(new ShowUICommand(identifier));
        Host.RunFor(0.5f);
        return Assert.Single(Open(identifier));
    }

    protected void Click(UiBehaviour widget)
    {
        Input.Devices.Click(widget.Rect.ScreenRect.Center);
        Settle();
    }

    protected void Press(Key key)
    {
        Input.Devices.Tap(key);
        Host.RunFor(0.5f);
    }
}
