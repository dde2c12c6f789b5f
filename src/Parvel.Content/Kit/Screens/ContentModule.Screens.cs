/*
 * Defines a module's UI screens, each as an entity container, one or two views and a blueprint
 * that ties them to a UIIdentifier. The defining overloads pass through Closable, which equips the
 * container and builds the first view, then Publish registers the blueprint. The container is
 * returned for further chaining with words such as OnLayer or Stacked.
 */
namespace Parvel.Content;

public abstract partial class ContentModule
{
    /// <summary>Defines a UI that opens on <see cref="ShowUICommand"/> and closes on <see cref="HideUICommand"/>.</summary>
    /// <returns>The container of its entity.</returns>
    protected EntityContainer Screen(UIIdentifier identifier, Func<SceneObject> build)
    {
        var (container, view) = Closable(identifier, Screen(identifier), build);
        Publish(new UIBluePrint { UIIdentifier = identifier, UIActor = view });
        return container;
    }

    /// <summary>Defines a UI with two layouts, of which a predicate on its owner picks one.</summary>
    protected EntityContainer Screen(
        UIIdentifier identifier,
        PredicateBluePrint predicate,
        Func<SceneObject> whenTrue,
        Func<SceneObject> whenFalse
    )
    {
        // Only the first layout goes through Closable, so the tag, click sound and hide system are
        // added once to the container that both layouts share.
        var (container, view) = Closable(identifier, Screen(identifier), whenTrue);
        // The suffix keeps the second view's key apart from the first, which uses the container's
        // bare name.
        Publish(
            new UIBluePrint
            {
                UIIdentifier = identifier,
                Predicate = predicate,
                UIActorTrue = view,
                UIActorFalse = ViewOf(container, $"{container.Name}_Otherwise", whenFalse),
            }
        );
        return container;
    }

    /// <summary>The container of a UI that any module defines, to add to it.</summary>
    protected EntityContainer Screen(UIIdentifier identifier) => Container($"Screen_{identifier.Name}");

    private (EntityContainer Container, AssetReference View) Closable(
        UIIdentifier identifier,
        EntityContainer container,
        Func<SceneObject> build
    )
    {
        container
            .With<UITagComponent>(tag => tag.UIIdentifier = identifier)
            .With<UIPriorityComponent>()
            .Sounds(
                ContainerAuthoring.SoundOf(
                    AudioTriggerIdentifierMap.OnUIClicked,
                    AudioContent.Click,
                    AudioMixerIdentifierMap.UIMixer,
                    AudioPresetIdentifierMap.DefaultAudioPreset
                )
            );
        // HideUISystem is already on the container when the caller receives it, which lets
        // ClosesItself and HidesAfter take it off again.
        return (container.System<HideUISystem>(), ViewOf(container, container.Name, build));
    }

    private AssetReference ViewOf(EntityContainer container, string key, Func<SceneObject> build) =>
        View(
            key,
            () =>
                build()
                    .Named(key)
                    .Having(new DestroyAttachedActorsMonoComponent())
                    .Actor(container, InitActorMode.Default)
        );

    /// <summary>
    /// The key comes from the identifier's name alone, so an identifier named Shop gives
    /// BluePrint_Shop, and names must differ between screens.
    /// </summary>
    private void Publish(UIBluePrint bluePrint) =>
        Asset($"BluePrint_{bluePrint.UIIdentifier.Name}", () => bluePrint, UIBluePrint.Label);
}
