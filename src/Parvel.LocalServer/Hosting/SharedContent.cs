using Data.Db;
using Parvel.Content;
using QOVAFramework.AI;

namespace Parvel.LocalServer;

/// <summary>The tables that the server shares with the client, read from the same content.</summary>
public static class SharedContent
{
    private const string Configs = "Configs";

    // On a thread of its own, because an engine host binds itself to the thread that makes it.
    private static readonly Lazy<Task<Dictionary<int, int>>> Built = new(() =>
        Task.Factory.StartNew(Build, TaskCreationOptions.LongRunning)
    );

    private static readonly Lazy<Task> Templates = new(() =>
        Task.Factory.StartNew(LoadTemplates, TaskCreationOptions.LongRunning)
    );

    /// <summary>By class, the skin that every player has.</summary>
    public static IReadOnlyDictionary<int, int> DefaultSkins => Built.Value.GetAwaiter().GetResult();

    /// <summary>
    /// Starts setting the catalogue and the word list, once however many servers the process runs; the task ends
    /// when they are set.
    /// </summary>
    internal static Task Publish() => Built.Value;

    /// <summary>Bakes, once, the bots' trees and the templates through which a reference to a container is read.</summary>
    internal static void PublishTemplates() => Templates.Value.GetAwaiter().GetResult();

    private static void LoadTemplates()
    {
        DBContainerResolversMap.Load(BytesOf(DBContainerResolversMap.DefaultFileName));
        BehaviourTreeResolversMap.Load(BytesOf(BehaviourTreeResolversMap.DefaultFileName));

        static byte[] BytesOf(string file) => GameContent.Catalogue.Get<DataAsset>(file).Bytes;
    }

    private static Dictionary<int, int> Build()
    {
        using var host = EngineHost.Stepped(GameContent.Catalogue);
        using var hosted = new HostedWorld(host, Configs);
        var configs = hosted.World.EntityPool.Pop(Configs);
        foreach (var bluePrint in host.Catalogue.Get<EntityContainer>(Configs).Components)
            bluePrint.AddComponentInstance(configs);
        configs.Init();

        ProgressionData.Instance = ProgressionData.FromWorld(hosted.World);
        ExpletivesChecker.Instance = new(host.Catalogue.Get<string>(ProfanityContent.Key));
        return configs
            .GetClassDescriptionsComponent()
            .Descrtions.ToDictionary(
                entry => entry.classID.Id,
                entry => entry.defaultSkinDescription.skinIdentifier.Id
            );
    }
}
