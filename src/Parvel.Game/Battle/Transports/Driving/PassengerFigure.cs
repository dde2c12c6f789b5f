namespace Components;

/// <summary>The figure that sits at a machine's controls in place of its driver's own model.</summary>
/// <param name="showsWeapon">Whether the figure keeps its weapon.</param>
public sealed class PassengerFigure(EntityRef machine, bool showsWeapon)
{
    // Switching the driver's model off would hide it from the systems that dress it, and 0 has no inverse.
    private static readonly Vector3 OutOfSight = new(0.001f);
    private static readonly AnimatorId Action = "Action";

    private SceneObject? passengerView;
    private SceneObject? ownModel;
    private Guid passenger;
    private int request;

    public bool IsSeated => passengerView is not null;

    /// <summary>Seats the machine's one occupant, or clears the seat.</summary>
    /// <returns>False when the machine is empty.</returns>
    public bool Refresh()
    {
        switch (machine.GetOccupiedSlotsComponent()?.occupiedSlots)
        {
            case [var only]:
                if (only.Occupant != passenger)
                    CreateView(only.Occupant).Forget();
                return true;
            case { Count: > 1 and var count }:
                machine.World.Debug.LogWarning($"Unknown React for {count} passengers");
                return true;
            default:
                DestroyView();
                return false;
        }
    }

    public void DestroyView()
    {
        (passenger, request) = (Guid.Empty, request + 1);
        ownModel.OrNull()?.LocalScale = Vector3.One;
        if (passengerView.IsAlive())
        {
            passengerView.Get<IKHands>()?.ReleaseIkHands();
            machine.World.Pools.ReleaseView(passengerView);
        }

        passengerView = ownModel = null;
    }

    private static void InitIkHands(SceneObject figure, TractorViewReferencesMonoComponent controls)
    {
        if (figure.Get<IKHands>() is not { } hands)
            return;

        hands.InitIkHands(controls.LeftHand, controls.RightHand, isHardPosition: false, character: default);
        figure.Get<Animator>()?.SetInt(Action, (int)PlayerAnimatorTriggers.Driver);
    }

    private void HideWeaponForPassenger(SceneObject figure) =>
        figure.Get<CharacterMonoComponent>()?.SetWeaponVisible(showsWeapon);

    /// <summary>A pooled figure may come back with parts that its last user switched off.</summary>
    private static void TurnOnChildren(SceneObject figure)
    {
        foreach (var child in figure.Children)
            child.SetActive(true);
    }

    private async Task CreateView(Guid occupant)
    {
        DestroyView();
        if (
            !machine.World.TryGetEntityByID(occupant, out var driver)
            || CharacterViewHelper.GetSkinID(driver) is not [_, ..] skin
        )
            return;

        passenger = occupant;
        if (await BuildView(skin) is not { } figure)
            return;

        passengerView = figure;
        if (driver.IsAlive() && machine.FindView<TractorViewReferencesMonoComponent>() is { } controls)
            Seat(figure, driver, controls);
        else
            DestroyView();
    }

    /// <summary>Nothing, if the seat has changed hands or the machine has gone while the figure loaded.</summary>
    private async Task<SceneObject?> BuildView(string skin)
    {
        var (pools, asked) = (machine.World.Pools, request);
        var figure = await pools.GetViewFromPool(skin);
        if (machine.IsAlive() && asked == request)
            return figure;

        pools.ReleaseView(figure);
        return null;
    }

    private void Seat(SceneObject figure, EntityRef driver, TractorViewReferencesMonoComponent controls)
    {
        // Switching it off and on resets its animator.
        figure.SetActive(false);
        figure.SetParent(controls.GetSitPosition(driver.GetClassInfoComponent().GetBaseClass().ClassId));
        figure.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        figure.LocalScale = Vector3.One;
        figure.SetActive(true);

        // Before the weapon is hidden, which may be one of those children.
        TurnOnChildren(figure);
        HideWeaponForPassenger(figure);
        InitIkHands(figure, controls);
        // The figure is a hero's skin from the pool, still in the colour of whoever wore it last, which may be the
        // other side's: it is painted in its driver's, as the driver's own view is.
        if (machine.World.GetSingleComponent<FactionInfoGlobalComponent>() is { } colors && LazyMainCharacter.Exists)
            figure.Get<MatchColorToFaction>()?.Match(colors.ColorByFactionId(FactionComponent.FactionOf(driver)));

        ownModel = driver.FindView<CharacterEffects>()?.SceneObject;
        ownModel?.LocalScale = OutOfSight;
    }
}
