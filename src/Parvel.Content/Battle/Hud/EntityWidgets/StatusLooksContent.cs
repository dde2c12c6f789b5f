using static QOVAFramework.Engine.StatusIdentifierMap;

namespace Parvel.Content;

/// <summary>The statuses that the player's own widget shows, the most pressing first.</summary>
public sealed class StatusLooksContent : ContentModule
{
    /// <summary>
    /// Each says what its timer counts: a bare timer over the hero's name reads as the bar of something nameless over
    /// his plate.
    /// </summary>
    private static readonly (int Status, string Term, Color Color)[] Looks =
    [
        (StunStatus, "Status_Stunned", Theme.Red),
        (TeleportStatus, "Status_Teleporting", Theme.Blue),
        (InvulnerabilityStatus, "Status_Invulnerable", Theme.Gold),
        (WarriorUltimate, "Status_Enraged", Theme.Orange),
        (HarvesterUltimate, "Status_Enraged", Theme.Orange),
        (KnightShieldStatus, "Status_Shielded", Theme.Blue),
        (InvisibilityStatus, "Status_Invisible", Theme.Purple),
        (NinjaSmokeStatus, "Status_Invisible", Theme.Purple),
        (ShamanDomeStatus, "Status_Shielded", Theme.Blue),
        (SniperSlowStatus, "Status_Slowed", Theme.Purple),
        (EngineerTurretSlowStatus, "Status_Slowed", Theme.Purple),
        (ControlInvulnerabilityStatus, "Status_Unstoppable", Theme.Gold),
        (WarriorHasteStatus, "Status_Hasted", Theme.Green),
        (HarvesterSprintStatus, "Status_Hasted", Theme.Green),
        (EngineerFlyingStatus, "Status_Hasted", Theme.Blue),
        (SniperAttackSpeedStatus, "Status_RapidFire", Theme.Orange),
        (KnightWhiteAttackUpStatus, "Status_Empowered", Theme.Orange),
        (ShamanPuddleSpeedUp, "Status_Hasted", Theme.Green),
    ];

    protected override void Define() =>
        Container("GameLogic")
            .With<StatusWidgetConfigComponent>(config => config._statusConfigs = [.. Looks.Select(ConfigOf)]);

    private static StatusWidgetConfigComponent.StatusConfig ConfigOf(
        (int Status, string Term, Color Color) look,
        int rank
    ) => new(look.Status, look.Term, Looks.Length - rank, ShowType.ShowAll, look.Color);
}
