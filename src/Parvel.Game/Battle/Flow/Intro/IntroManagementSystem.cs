/*
 * Runs the battle's intro as a small state machine advanced by UpdateLocal. Once it is known
 * whether the player is reconnecting, ProcessIntroLoad loads the scene or passes over it, and
 * reports with IntroIsLoadedCommand. IntroShowCommand then either places the heroes' boats and
 * starts playing, or chooses the skip. Both paths hide the loading screen and end in Complete,
 * which leaves a marker in the world and destroys this entity.
 */
namespace Systems;

/// <summary>Loads and plays the intro, or skips it; then marks the world and destroys its own entity.</summary>
public sealed class IntroManagementSystem : BaseSystem, IClientSide, IUpdatable, IReactGlobalCommand<IntroShowCommand>
{
    private ClassDescriptionData defaultClassData = null!;
    /// <summary>
    /// Stays null when the intro is skipped or its scene fails to load; IntroShowCommand then takes
    /// the skipping path.
    /// </summary>
    private IntroMonoController? controller;
    private IntroState state;
    /// <summary>
    /// Seconds the intro still has to play, taken from the owner's Delay counter and reduced only
    /// in the Playing state.
    /// </summary>
    private float remainingDuration;
    private bool introIsSkipped;

    private enum IntroState
    {
        Default,
        /// <summary>
        /// UpdateLocal does nothing in this state. IntroShowCommand ends the wait, by way of
        /// LoadVisuals or straight to SkipIntro.
        /// </summary>
        LoadWait,
        StartPlay,
        Playing,
        Finish,
        SkipIntro,
    }

    private static bool IsObserver => LazyMainCharacter.Get().ContainsMask(QMasks.ObserverTagComponent);

    private bool IsInTutorial => Owner.World.GetSingleComponent<TutorialConfigComponent>() is { IsInTutorial: true };

    public override void InitSystem()
    {
        var classes = Owner.World.GetSingleComponent<ClassDescriptionsComponent>().Descrtions;
        // Single demands exactly one description of the default class, and throws if there is none
        // or more than one.
        defaultClassData = classes.Single(each => each.classID.Id == ClassIdentifierMap.DefaultClass);
        remainingDuration = Owner.GetAmount(CountersMap.Delay);
    }

    public void UpdateLocal()
    {
        switch (state)
        {
            // IsReconnect is null until it is known, and the state holds until then. It moves on
            // before the load starts, so the next update cannot start a second load.
            case IntroState.Default
                when Owner.World.GetSingleComponent<AwaitedSyncEntitiesComponent>().IsReconnect is { } isReconnect:
                state = IntroState.LoadWait;
                ProcessIntroLoad(isReconnect).Forget();
                break;
            case IntroState.StartPlay:
                StartPlaying();
                break;
            // The subtraction is part of the condition, so it runs once per update while playing.
            // With 0.03 seconds left and frames of 0.02, the first leaves 0.01 and the second goes
            // below zero and finishes.
            case IntroState.Playing when (remainingDuration -= Time.Delta) <= 0:
                state = IntroState.Finish;
                break;
            case IntroState.Finish:
                controller?.SceneObject.Destroy();
                Complete();
                break;
            case IntroState.SkipIntro:
                HideLoadingScreen();
                Complete();
                break;
        }
    }

    public void CommandGlobalReact(IntroShowCommand command)
    {
        // A skip decided during loading stands. The tutorial is checked only here, so its intro
        // may have been loaded and still not be shown.
        introIsSkipped = introIsSkipped || IsObserver || IsInTutorial;
        if (!introIsSkipped && controller is not null)
        {
            controller.SceneObject.SetActive(true);
            LoadVisuals(controller).Forget();
            return;
        }

        Owner.World.Command(new IntroIsLoadedCommand(IsSkipped: true));
        state = IntroState.SkipIntro;
    }

    private static IntroBoatHolderTag? TakeSpot(IntroMonoController scene, EntityRef hero)
    {
        // The player's own hero has a reserved spot and takes none from the allies' list.
        if (hero.ContainsMask(QMasks.MainCharacterTagComponent))
            return scene.MainCharacterSpot;

        var isAlly = FactionComponent.FactionOf(hero) == FactionComponent.FactionOf(LazyMainCharacter.Get());
        var spots = isAlly ? scene.Allies : scene.Enemies;
        if (spots is not [var spot, ..])
            return null;

        // Taking the spot off the list gives the next hero the next best one. With two allied
        // spots and three other allies, the third gets null and no boat.
        spots.RemoveAt(0);
        return spot;
    }

    private async Task ProcessIntroLoad(bool isReconnect)
    {
        // Reconnecting players and observers load no scene, so controller stays null and the
        // finally block reports the intro as skipped.
        introIsSkipped = isReconnect || IsObserver;
        try
        {
            if (!introIsSkipped)
            {
                var scene = await Assets.Instantiate(Owner.GetGameObjectReferenceComponent().Reference);
                controller = scene.Require<IntroMonoController>();
            }
        }
        finally
        {
            // An intro that fails to load is skipped rather than waited for.
            if (Owner.IsAlive())
                Owner.World.Command(new IntroIsLoadedCommand(IsSkipped: controller is null));
        }
    }

    /// <summary>Heroes for whom no spot is left, and boats that fail to load, are left out.</summary>
    private async Task LoadVisuals(IntroMonoController scene)
    {
        List<Task> boats = [];
        foreach (var hero in Owner.World.Filter(QMasks.CharacterTagComponent))
        {
            // The boats are started one after another but load together, so the wait lasts about
            // as long as the slowest of them.
            if (TakeSpot(scene, hero) is { } spot)
                boats.Add(LoadBoat(hero, spot.SceneObject));
        }

        try
        {
            await Task.WhenAll(boats);
        }
        finally
        {
            // Set even when a boat fails, so that the intro still starts with the boats that did
            // load.
            state = IntroState.StartPlay;
        }
    }

    private async Task LoadBoat(EntityRef hero, SceneObject spot)
    {
        var look = HeroBoat.Of(hero);
        // The skin is looked up for the default class, whatever class the hero plays; only the
        // hero's own skin choices come from his component.
        var skin = CharacterViewHelper.GetSkinDataForClass(defaultClassData, hero.GetCharacterMetaComponent());
        // The entity may have been destroyed during the wait, in which case the boat is not
        // furnished any further.
        if (await look.PlaceOn(spot) is not { } boat || !Owner.IsAlive())
            return;

        boat.GetInChildren<Floating>()?.Enabled = true;
        var model = await Assets.Load<SceneObject>(skin.skinReference);
        if (boat.OrNull()?.GetInChildren<IntroBoatCharacterHolder>() is { } deck)
            TeamTint.Apply(model.Instantiate(deck.SceneObject), look.Color);
        // Comes after the model is placed, so that the character on the deck gets the intro layer
        // along with the boat.
        boat.SetLayerRecursive(Layers.Intro);
    }

    private void StartPlaying()
    {
        HideLoadingScreen();
        controller?.PlayIntro();
        Owner.World.Command(new IntroHasStartedCommand());
        state = IntroState.Playing;
    }

    private void HideLoadingScreen() => Owner.World.Command(new HideUICommand(UIIdentifierMap.ConnectingUIIdentifier));

    private void Complete()
    {
        // The marker sits on an entity of its own, so it outlasts the destruction of this one.
        AddCompletedTag();
        Owner.World.Command(new DestroyEntityWorldCommand(Owner));
    }

    private void AddCompletedTag()
    {
        var marker = Owner.World.EntityPool.Pop("IntroIsCompletedTag");
        marker.GetOrAddComponent<IntroIsCompletedTagComponent>();
        marker.Init();
    }
}
