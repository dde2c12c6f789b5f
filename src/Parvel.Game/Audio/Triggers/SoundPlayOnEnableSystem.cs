namespace Systems;

/// <summary>Sounds its entity's <c>OnInit</c> once, on the first frame that its view is shown.</summary>
public sealed class SoundPlayOnEnableSystem : BaseSystem, IClientSide, IUpdatable
{
    private bool isPlayed;

    public void UpdateLocal()
    {
        if (isPlayed || Owner.View?.SceneObject is not { ActiveSelf: true, ActiveInHierarchy: true })
            return;

        isPlayed = true;
        Owner.PlaySound(AudioTriggerIdentifierMap.OnInit);
    }
}
