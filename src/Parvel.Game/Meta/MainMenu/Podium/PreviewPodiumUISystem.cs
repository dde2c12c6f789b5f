namespace Systems;

/// <summary>
/// Has the podium stand only while its screen is up, so that the heroes neither stand behind another screen nor
/// cost a frame while nobody sees them.
/// </summary>
public sealed class PreviewPodiumUISystem
    : BaseSystem,
        IClientSide,
        IReactCommand<ShowUICommand>,
        IReactCommand<HideUICommand>
{
    public void CommandReact(ShowUICommand command) => SetPodiumShown(true);

    public void CommandReact(HideUICommand command) => SetPodiumShown(false);

    private void SetPodiumShown(bool shown)
    {
        if (Owner.World.GetSingleComponent<StartScreenPodiumComponent>()?.podium is { } podium)
            podium.SceneObject.SetActive(shown);
    }
}
