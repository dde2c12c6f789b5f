namespace Parvel.Content;

/// <summary>
/// Fades what a button shows over its face, a countdown or an ultimate's filling ring, as far as the button itself
/// fades while the player's hero is dead. The button says only that it cannot be pressed, as it does while its ability
/// waits, when these stay whole to be read; dead, the hero waits for nothing that the bar would count.
/// </summary>
internal sealed class DimWhileHeroIsDown : Behaviour
{
    public required CanvasGroup Group { get; init; }

    protected override void OnUpdate() =>
        Group.Alpha =
            LazyMainCharacter.TryGet(out var hero) && hero.ContainsMask<DeathTagComponent>()
                ? AttackButtonPCMonoComponent.DisabledAlpha
                : 1;

    protected override void OnDisable() => Group.Alpha = 1;
}
