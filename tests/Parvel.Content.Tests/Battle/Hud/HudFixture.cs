/*
 * Builds the world that HUD tests run in: a UI manager entity, a canvas with the widget layer on
 * it, and a local hero. The constructor lays these down in that order and then runs two seconds,
 * so a derived test starts with the hero's widget already up. Tests then add panels, neighbours
 * and structures through the helpers and read the labels back as text. Panel and Neighbour let
 * frames pass before they return, while Open and Structure leave that to the caller.
 */
namespace Parvel.Content.Tests;

/// <summary>Real heroes under the real floating widgets, and whichever of the HUD's panels a test asks for.</summary>
public abstract class HudFixture : HeroFixture
{
    /// <summary>
    /// A field initializer runs before the base constructor, so this is made before HeroFixture
    /// sets anything up; it is spawned only in the constructor below.
    /// </summary>
    private readonly SceneObject canvas = Ui.UiRoot();

    protected HudFixture()
    {
        Screen.Settings.Size = new Resolution(1280, 720);
        var manager = World.EntityPool.Pop("UI");
        manager.AddQovaSystem(new UISystem());
        manager.AddQovaComponent(new MainUITagComponent());
        manager.AddQovaComponent(new TimeComponent { StartTime = 1000, Now = 1000 });
        manager.Init();

        var root = canvas.Spawn().CreateEntity(World);
        root.AddQovaComponent(new MainCanvasTagComponent());
        root.Init();
        HudContent
            .WidgetLayer()
            .Actor(Assets.Get<EntityContainer>(HudContent.WidgetHolder), InitActorMode.InitOnWake)
            .Spawn(canvas);

        Hero = SpawnLocal(Meadow);
        Host.RunFor(2);
    }

    protected EntityRef Hero { get; }

    protected static EntityWidgetSystem WidgetSystemOf(EntityRef entity)
    {
        // An entity without the system fails the test here, rather than later on a null.
        Assert.True(entity.TryGetSystem(out EntityWidgetSystem system));
        return system;
    }

    protected static EntityRef WidgetOf(EntityRef entity) => WidgetSystemOf(entity).Widget;

    protected static void Change(EntityRef entity, int counter, float by) =>
        entity.GetCounterCollectionComponent().Modify(counter, by);

    /// <summary>What can be read on a view, in the order of drawing.</summary>
    protected static string[] TextsOn(SceneObject view) =>
        [.. view.GetAllInChildren<Label>().Select(label => label.PlainText).Where(text => text != "")];

    /// <summary>
    /// Throws when the widget has no view yet, so let frames run after spawning the entity.
    /// </summary>
    protected static string[] TextsOver(EntityRef entity) => TextsOn(WidgetOf(entity).View!.SceneObject);

    protected SceneObject Panel(string name)
    {
        var panel = Assets.Get<SceneObject>($"Hud_{name}").Instantiate(canvas);
        Settle();
        return panel;
    }

    /// <summary>Puts a screen on the canvas at once, without a frame to settle.</summary>
    protected SceneObject Open(SceneObject screen) => screen.Instantiate(canvas);

    protected EntityRef Neighbour(int faction, string? name = null, float ahead = 2)
    {
        // The default puts the hero 2 across and 2 ahead of Meadow, about 2.8 away; an ahead of 9
        // makes it about 9.2, which lets a test rank neighbours by distance.
        var hero = SpawnRemote(Meadow + new Vector3(2, 0, ahead), faction);
        hero.GetNicknameComponent().Name = name;
        // The name is set by hand and not by a sync, so the step that follows a sync is called
        // here.
        hero.GetNicknameComponent().AfterSync();
        Settle();
        return hero;
    }

    /// <summary>A thing of 1000 health beside the hero, with whatever else it is given.</summary>
    protected EntityRef Structure(params IComponent[] parts)
    {
        var view = new SceneObject("Structure") { Position = Meadow + new Vector3(-3, 0, 0) }.Spawn();
        var entity = view.CreateEntity(World);
        var counters = entity.GetOrAddComponent<CounterCollectionComponent>();
        counters.Set(CountersMap.HealthMax, 1000, silently: true);
        counters.Set(CountersMap.Health, 1000, silently: true);
        counters.Set(CountersMap.Faction, 0, silently: true);
        counters.Set(CountersMap.Step, 2, silently: true);
        // The caller's parts go on before Init, so the entity is initialised with them in place.
        Array.ForEach(parts, part => entity.AddQovaComponent(part));
        entity.AddQovaSystem(new EntityWidgetSystem());
        entity.Init();
        return entity;
    }

    protected void Settle() => Host.RunFor(0.2f);
}
