/*
 * Looks for a partner when the system starts and when the death window is shown. SetSpectator does
 * the work: it leaves unless the main character exists and is dead, then sends the partner to the
 * owner in an ActivateNearestSpectateCommand. If no living partner is found, waitAlivePartner
 * makes UpdateLocal repeat the search each frame until one is.
 */
namespace Systems;

/// <summary>While the hero is dead, finds the nearest living teammate for the death window to watch.</summary>
public sealed class SetNearestPartnerCameraFollowUISystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IUpdatable,
        IReactGlobalCommand<ShowUIObjectCommand>
{
    private bool waitAlivePartner;

    public override void InitSystem() => SetSpectator();

    public void CommandGlobalReact(ShowUIObjectCommand command)
    {
        if (command.UIIdentifier == UIIdentifierMap.DeathWindowUIIdentifier)
            SetSpectator();
    }

    public void UpdateLocal()
    {
        if (waitAlivePartner)
            SetSpectator();
    }

    private void SetSpectator()
    {
        if (!LazyMainCharacter.Exists)
            return;

        var hero = LazyMainCharacter.Get();
        // Leaving here keeps waitAlivePartner as it was, so a search still waiting is tried again
        // next frame.
        if (!hero.ContainsMask<DeathTagComponent>())
            return;

        var partner = NearestPartner(hero);
        waitAlivePartner = !partner.IsAlive();
        if (!waitAlivePartner)
            Owner.Command(new ActivateNearestSpectateCommand(partner));
    }

    /// <summary>An exact tie goes to the one found first.</summary>
    private static EntityRef NearestPartner(EntityRef hero)
    {
        // With no candidate the result stays default(EntityRef), which the caller tests with
        // IsAlive before using it.
        var (best, bestDistance) = (default(EntityRef), float.MaxValue);
        var position = hero.GetTransformComponent().Position;
        foreach (var other in hero.World.Filter(QMasks.CharacterTagComponent))
        {
            if (other == hero || !IsLivePartner(other, hero))
                continue;

            var distance = Vector3.Distance(position, other.GetTransformComponent().Position);
            if (distance < bestDistance)
                (best, bestDistance) = (other, distance);
        }

        return best;
    }

    /// <summary>
    /// The component checks come first because the distance needs a transform and the last test
    /// compares factions.
    /// </summary>
    private static bool IsLivePartner(EntityRef other, EntityRef hero) =>
        other.ContainsMask<FactionComponent>()
        && other.ContainsMask<TransformComponent>()
        && !other.ContainsMask<MainCharacterTagComponent>()
        && !other.ContainsMask<DeathTagComponent>()
        && other.EqualByFaction(hero);
}
