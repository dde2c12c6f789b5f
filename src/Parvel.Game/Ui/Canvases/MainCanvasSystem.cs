/*
 * The loading screen is requested when the system starts, while the battle screens wait until the
 * local hero exists, because its observer tag decides which ones open. The intro's start and
 * completion only switch the canvas group, so hiding closes no screen.
 */
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Systems;

/// <summary>Opens the loading screen, then the battle screens that suit the hero, and hides them all during the intro.</summary>
public sealed class MainCanvasSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IReactGlobalCommand<IntroHasStartedCommand>,
        IReactComponentGlobal<IntroIsCompletedTagComponent>
{
    private CanvasGroup canvasGroup = null!;

    public override void InitSystem()
    {
        Show(ConnectingUIIdentifier);
        canvasGroup = Owner.RequireView<Canvas>().SceneObject.GetOrAdd<CanvasGroup>();
    }

    public void AfterEntityInit() => LazyMainCharacter.ExecuteWhenExists(OnMainCharacterExists, Owner);

    public void CommandGlobalReact(IntroHasStartedCommand command) => SetVisible(false);

    public void ComponentReactGlobal(IntroIsCompletedTagComponent component, ChangeTypes changeType)
    {
        // Other changes of the tag, such as its removal, leave the visibility as it is.
        if (changeType == ChangeTypes.Added)
            SetVisible(true);
    }

    private void OnMainCharacterExists(EntityRef hero)
    {
        if (hero.ContainsMask(QMasks.ObserverTagComponent))
            CreateObserverUI();
        else
            CreateRegularUI();
    }

    private void CreateObserverUI() => Show(ObserverUIIdentifier);

    private void CreateRegularUI()
    {
        Show(MainUIIdentifier);
        Show(InputControlsUIIdentifier);
    }

    /// <summary>
    /// Alpha alone would leave the invisible controls catching clicks, so raycasts are switched
    /// along with it.
    /// </summary>
    private void SetVisible(bool isVisible) =>
        (canvasGroup.Alpha, canvasGroup.BlocksRaycasts) = (isVisible ? 1 : 0, isVisible);

    private void Show(int identifier) => Owner.World.Command(new ShowUICommand(identifier));
}
