using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The first scene and the client's first entities, to which each feature adds its own parts.</summary>
public sealed class StartupContent : ContentModule
{
    private const int SaveVersion = 1;

    /// <summary>In the order in which they start: a system's <c>InitSystem</c> finds only the earlier ones.</summary>
    private static readonly string[] InitialContainers =
    [
        "Configs",
        "Player",
        "UIManager",
        "NetworkManager",
        "Input",
        "GameLogic",
        "ClientSettings",
        "Debug",
    ];

    protected internal override int Order => -100;

    protected override void Define()
    {
        DefinePlayer();
        DefineGameLogic();

        EntityContainer[] initialContainers = [.. InitialContainers.Select(name => Container(name))];
        Asset(SceneKeys.Main, () => new SceneAsset(scene => BuildMainScene(scene, initialContainers)));
        Asset(SceneKeys.Empty, () => new SceneAsset(scene => scene.Add(UiRoot(Backdrop()))));
    }

    private void DefinePlayer() =>
        Container("Player")
            .With<PlayerTagComponent>()
            .With<NicknameComponent>()
            .With<UserDataHolderComponent>()
            .With<ClanDataHolderComponent>()
            .With<QVDAuthComponent>()
            .With<LocalProgressionComponent>()
            .With<SaveVersionComponent>(save => save.Version = SaveVersion)
            .With<ClientRightsComponent>()
            .With<SupportComponent>()
            .System<SavePlayerSystem>();

    private void DefineGameLogic() =>
        Container("GameLogic")
            .Edit<GameScenesComponentBluePrint>(scenes =>
            {
                scenes.mainScene = SceneKeys.Main;
                scenes.mainMenu = SceneKeys.MainMenu;
                scenes.emptyScene = SceneKeys.Empty;
            })
            .System<StartSystem>()
            .System<DestroyEntityAfterDelayGlobalSystem>()
            .System<DelayedEntityInitGlobalSystem>();

    private void BuildMainScene(Scene scene, EntityContainer[] initialContainers)
    {
        // The controller comes first: the canvas is an actor, and needs its world and its UI system.
        var controller = scene.Add("Game Controller");
        controller.Add(new GameController { initialContainers = initialContainers, Expletives = ProfanityContent.Key });

        // The aid that plays the start screens by itself; it leaves as it wakes, so a player always sees them.
        controller.Add(new FastLaunch());
        scene.Add(Catalogue.Get<SceneObject>(UiManagerContent.MainCanvas).Clone());
    }
}
