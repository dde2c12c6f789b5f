using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

/// <summary>What a player sees of blows, smoke and the storm, besides the numbers.</summary>
public sealed class EffectsJourneys : Journey
{
    /// <summary>As many blows as a farmer lands on a gate before its tower has worn him down, and two to spare.</summary>
    private const int BlowsOnTheBuilding = 8;

    /// <summary>How much of its bar a building has lost before the picture of it flinching: a sliver, seen by the end.</summary>
    private const float LossBeforeThePicture = 0.05f;

    private static readonly Vector3 Road = new(-8, 0, 12);

    /// <summary>A bush beside the road.</summary>
    private static readonly Vector3 Thicket = new(-16.2f, 0, 6);

    /// <summary>Where the thicket is in the middle of the view, beside a hero who stands too far off to see into it.</summary>
    private static readonly Vector3 Lookout = Thicket + new Vector3(6, 0, -1);

    /// <summary>Just outside the thicket, on the lookout's side.</summary>
    private static readonly Vector3 Beside = Thicket + new Vector3(2.5f, 0, 0);

    /// <summary>Clouds of smoke whose views are shown here.</summary>
    private static int CloudsShown =>
        ((List<EntityRef>)[.. World.Filter(QMasks.SmokeTagComponent)]).Count(cloud =>
            cloud.ContainsMask<ProjectileTagComponent>() && cloud.View?.SceneObject.ActiveInHierarchy == true
        );

    private static bool IsShaking => Scenes.FindAll<CameraEffects>().Any(camera => camera.IsShaking);

    private static bool ScreenFlinches =>
        Scenes
            .FindAll<ClipPlayer>()
            .Any(player => player.IsPlayingClip(AnimationUiOnPlayerDamagedSystem.damageAnimationKey));

    [Journey]
    public void ABlowFlashesTheHeroAndShakesTheCamera()
    {
        Duel("Sniper");
        var health = HealthOf(Hero);

        Assert.False(IsShaking || IsLit(Hero), "all is still before the first shot");
        RivalShoots();
        // The flash is at its brightest for a few frames only, which a moment's settling would miss.
        Until(
            () => HealthOf(Hero) < health && FlashOn(Hero) >= PlainFlash && IsShaking && ScreenFlinches,
            "the blow lands and is felt"
        );
        Picture("hit-flash", settleSeconds: 0);

        Until(() => !IsLit(Hero) && !IsShaking, "the flash and the shake pass");
        Assert.True(HealthOf(Hero) > 0);
    }

    [Journey]
    public void AnEnemyVanishesInSmokeAndComesBackWhereItStands()
    {
        Duel("Ninja");
        World.TryGetEntityByID(Rival.Tells(() => Hero.GUID), out var foe);
        Rival.Does(() => WalkTo(Road));
        WalkTo(Road + new Vector3(-6.5f, 0, 0));
        Until(() => IsSeen(foe) && Vector3.Distance(ViewOf(foe).Position, Road) < 1.5f, "the enemy stands on the road");
        Picture("smoke-before");

        Rival.Does(() => Use(SkillUltimate, HeroPosition));
        Until(() => CloudsShown > 0, "the enemy's cloud bursts");
        Picture("smoke-glimpse", settleSeconds: 0.3);
        Until(
            () => foe.ContainsMask<InSmokeTagComponent>() && !IsSeen(foe) && CloudsShown == 0,
            "the enemy is gone in its smoke, and nothing is seen of the cloud, not even its ring"
        );
        Picture("smoke-vanished");

        var away = Road + new Vector3(0, 0, -7);
        Rival.Does(() => WalkTo(away));
        // Abreast of him, as before the cloud: where the hero stood, the camera would leave him under the HUD's corner.
        WalkTo(away + new Vector3(-6.5f, 0, 0));
        var stands = Rival.Tells(() => HeroPosition);
        Until(
            () =>
                !foe.ContainsMask<InSmokeTagComponent>()
                && IsSeen(foe)
                && Vector3.Distance(ViewOf(foe).Position, stands) < 1.5f,
            "the enemy is seen again where it really stands"
        );
        Picture("smoke-left");
    }

    [Journey]
    public void AHeroInABushVanishesForItsEnemyAndShowsToItselfAndItsAllies()
    {
        // The first and the third to queue share a side, and the first stands face to face with the second.
        StartServer([.. NoPreStart, "--queue-seconds", "8", "--sparring"]);
        var hider = AnotherPlayer();
        var ally = AnotherPlayer();
        hider.Starts(() => ReachMenu("Alex"));
        ally.Starts(() => ReachMenu("Sam"));
        ReachMenu("Robin");
        hider.Does(() => JoinQueue());
        JoinQueue();
        ally.Does(() => JoinQueue());
        hider.Starts(() => SeeBattle());
        ally.Starts(() => SeeBattle());
        SeeBattle();

        var id = hider.Tells(() => Hero.GUID);
        World.TryGetEntityByID(id, out var foe);
        WalkTo(Lookout);
        // Beside the bush first, so that the pictures show where it went. The server marks the hero in or out of a
        // bush a round trip after his own client has him there, and the last step into the bush is short: on a busy
        // machine the walk may end before the mark has come.
        hider.Does(() =>
        {
            WalkTo(Beside);
            Until(() => !Hero.ContainsMask<InBushTagComponent>(), "the hero stands outside the bush");
        });
        Until(
            () => IsSeen(foe) && Vector3.Distance(ViewOf(foe).Position, Beside) < 1.5f,
            "the enemy stands by the bush"
        );
        Picture("bush-before");

        hider.Does(() =>
        {
            WalkTo(Thicket);
            Until(() => Hero.ContainsMask<InBushTagComponent>(), "the hero is in the bush");
        });
        Until(() => !IsSeen(foe), "the enemy is gone in the bush");
        Linger(1);
        Assert.False(IsSeen(foe), "the enemy stays hidden while it waits in the bush");
        Picture("bush-vanished");

        Assert.True(hider.Tells(() => IsSeen(Hero)), "the hero in the bush still sees itself");
        Assert.True(
            ally.Tells(() => World.TryGetEntityByID(id, out var friend) && IsSeen(friend)),
            "an ally still sees the hero in the bush"
        );

        var away = Thicket + new Vector3(4, 0, 3);
        hider.Does(() => WalkTo(away));
        var stands = hider.Tells(() => HeroPosition);
        Until(
            () => IsSeen(foe) && Vector3.Distance(ViewOf(foe).Position, stands) < 1.5f,
            "the enemy is seen again where it really stands"
        );
        Picture("bush-left");
    }

    [Journey]
    public void AHurtHeroIsHealedByAChestOfHerbs()
    {
        Duel("Sniper");
        Rival.Starts(() =>
        {
            AimAt(PositionOf(Opponent));
            Hold(MouseButton.Left);
            Until(() => HealthOf(Opponent) < MaxHealthOf(Opponent) / 2, "the shots land");
            Release(MouseButton.Left);
        });
        Until(() => HealthOf(Hero) < MaxHealthOf(Hero) / 2, "the hero is badly hurt");

        var chest = World.Filter(QMasks.TransformComponent).ToArray().First(IsChest);
        var hurt = HealthOf(Hero);
        WalkTo(PositionOf(chest) + new Vector3(0.8f, 0, 0.8f));
        Picture("heal-chest-before");
        WalkTo(PositionOf(chest));
        Until(
            () => HealthOf(Hero) >= hurt + MaxHealthOf(Hero) * 0.3f && !chest.IsAlive(),
            "the hero is healed and the chest is gone"
        );
        Picture("heal-chest-taken", settleSeconds: 0.2);
    }

    [Journey]
    public void ABuildingFlinchesAtEachBlowItSurvives()
    {
        Duel(heroClass: null);
        var rivalAt = Rival.Tells(() => HeroPosition);
        var target = World
            .Filter(QMasks.BuildingTagComponent)
            .Where(each => each.EqualByFaction(Hero))
            .MinBy(each => Vector3.Distance(PositionOf(each), rivalAt));

        Rival.Starts(() =>
        {
            var near = NearestEnemyBuilding();
            WalkTo(near + ((HeroPosition - near) with { Y = 0 }).Normalized * 2.5f);
        });
        WalkTo(PositionOf(target) + ((rivalAt - PositionOf(target)) with { Y = 0 }).Normalized * 5);

        // A blow's flash is brief: the rival strikes only once the player watches, and more than once.
        var health = HealthOf(target);
        Rival.Starts(() =>
        {
            var near = NearestEnemyBuilding();
            for (var blow = 0; blow < BlowsOnTheBuilding; blow++)
            {
                Until(() => !IsCoolingDown(AttackWhite), "the attack is ready again");
                Use(AttackWhite, near);
            }
        });
        // A blow takes a hundredth of a gate: after one the bar still reads full. The picture waits for a few, and is
        // taken in the bright middle of a flash, not as it starts or fades.
        Until(
            () =>
                health - HealthOf(target) >= LossBeforeThePicture * MaxHealthOf(target)
                && IsLitBuilding(target, atLeast: 0.3f),
            "the building has taken blows enough to show on its bar, and flinches at the last"
        );
        Picture("building-flinch", settleSeconds: 0);
        Until(
            () =>
                !IsLitBuilding(target)
                && ViewOf(target).GetInChildren<AnimationShake>()!.scaled!.LocalScale.IsNear(Vector3.One),
            "the building stands as it stood between blows"
        );
    }

    private static Vector3 NearestEnemyBuilding() =>
        PositionOf(
            World
                .Filter(QMasks.BuildingTagComponent)
                .Where(each => !each.EqualByFaction(Hero))
                .MinBy(each => Vector3.Distance(PositionOf(each), HeroPosition))
        );

    private static bool IsLitBuilding(EntityRef building, float atLeast = 0.05f) =>
        ViewOf(building)
            .GetInChildren<AnimationShake>()
            ?.rendererMeshes.Any(mesh => mesh.Material.GetFloat(MaterialProperty.HitLight) > atLeast)
            is true;

    private OtherPlayer Rival { get; set; } = null!;

    /// <summary>Two players, one a side, whose heroes are of one class.</summary>
    private void Duel(string? heroClass)
    {
        string[] chosen = heroClass is null ? [] : ["--class", heroClass];
        StartServer([.. NoPreStart, "--queue-seconds", "3", "--sparring", .. chosen]);
        Rival = AnotherPlayer();
        Rival.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");
        Rival.Does(() => JoinQueue());
        JoinQueue();
        Rival.Starts(() => SeeBattle());
        SeeBattle();
    }

    /// <summary>The rival shoots at the player's hero until it has hurt it.</summary>
    private void RivalShoots() =>
        Rival.Starts(() =>
        {
            var health = HealthOf(Opponent);
            AimAt(PositionOf(Opponent));
            Hold(MouseButton.Left);
            Until(() => HealthOf(Opponent) < health, "the shot lands");
            Release(MouseButton.Left);
        });

    /// <summary>Whether the character's model is lit white by a blow.</summary>
    private static bool IsLit(EntityRef character) => FlashOn(character) > 0.01f;

    private static SceneObject ViewOf(EntityRef entity) => entity.View!.SceneObject;

    private static bool IsChest(EntityRef entity) => entity.GetContainerName() == HealChestContent.Chest;

    private static float MaxHealthOf(EntityRef entity) =>
        entity.GetCounterCollectionComponent().GetModifiedMaxValue(CountersMap.Health);

    private static bool IsSeen(EntityRef character) =>
        character.GetVisualHideComponent() is { } visibility
        && visibility.State.CurrentValue != VisualHideState.IsHidden
        && ViewOf(character).GetAllInChildren<CharacterVisualTag>().Count > 0;
}
