/*
 * Starts a client world, makes a main character of faction 0 and instantiates the HUD prefab whose
 * name the derived class passes, under the main canvas. The constructor does all of it, so a test
 * begins with Hero and View set and five seconds already run.
 */
namespace Parvel.Content.Tests;

/// <summary>One widget of the HUD with a bare local hero, and no server.</summary>
public abstract class HudWidgetFixture : ClientScreensFixture
{
    protected HudWidgetFixture(string widget)
    {
        StartClient();
        Spawn(
            new ConnectionsHolderComponent(),
            Assets.Get<EntityContainer>("GameLogic").GetComponent<NotificationSettingsComponent>()!
        );
        // Set before the widget is instantiated, so that the widget finds a main character when it
        // starts.
        LazyMainCharacter.SetMainCharacter(Hero = Character("Robin", faction: 0));
        View = Assets
            .Get<SceneObject>($"Hud_{widget}")
            .Instantiate(World.GetSingleComponent<MainCanvasTagComponent>().Owner.View!.SceneObject);
        Host.RunFor(5);
    }

    protected EntityRef Hero { get; }
    protected SceneObject View { get; }

    protected EntityRef Character(string name, int faction)
    {
        var character = SceneObject.Create(name).CreateEntity(World);
        character.GetOrAddComponent<CounterCollectionComponent>().Set(CountersMap.Faction, faction, silently: true);
        return Start(character, new FactionComponent(), new NicknameComponent { Name = name });
    }
}
