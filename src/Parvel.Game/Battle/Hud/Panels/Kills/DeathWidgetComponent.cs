using System.Globalization;

namespace Components;

/// <summary>The death window: who or what the killer was, and how long until the hero is back.</summary>
public sealed class DeathWidgetComponent : Behaviour
{
    public const int PLAYER_STATE = 0;
    public const int ITEM_STATE = 1;

    private float? shownSeconds;

    public required Label timerText { get; init; }
    public required ClipPlayer Animation { get; init; }
    public required StateGroup StateGroup { get; init; }
    public required Image KillerPlayerIcon { get; init; }
    public required Label KillerPlayerName { get; init; }
    public required Image KillerItemIcon { get; init; }

    private static World World => ClientWorldManager.World;

    /// <param name="killer">What dealt the last blow; it is not kept.</param>
    /// <param name="characterKiller">The hero credited with the kill, if any.</param>
    public void SetDeathLog(EntityRef killer, Guid characterKiller)
    {
        Animation.Play();
        if (killer.ContainsMask(QMasks.CharacterTagComponent))
            ShowHero(killer);
        else if (killer.GetIconComponent() is { } icon)
            ShowItem(Assets.GetOrDefault<Sprite>(icon.iconRef));
        else if (killer.GetCounterReferenceComponent() is { } goods)
            ShowItem(LookOf(goods.CounterId));
        else if (World.TryGetEntityByID(characterKiller, out var hero))
            ShowHero(hero);
    }

    public void UpdateTimer(float seconds)
    {
        if (seconds != shownSeconds)
            timerText.Text = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
        shownSeconds = seconds;
    }

    /// <summary>The icon of a counter's look; none for a counter without one.</summary>
    private static Sprite? LookOf(int counterId) =>
        World.GetSingleComponent<CounterToViewGlobalComponent>() is { } looks
        && looks.TryGetConfig(counterId, out var look)
            ? Assets.GetOrDefault<Sprite>(look.IconRef)
            : null;

    /// <summary>An object killed the hero; without a picture of its own the icon shown before stays.</summary>
    private void ShowItem(Sprite? icon)
    {
        StateGroup.State = ITEM_STATE;
        if (icon is not null)
            KillerItemIcon.Sprite = icon;
    }

    private void ShowHero(EntityRef hero)
    {
        StateGroup.State = PLAYER_STATE;
        KillerPlayerName.Text = hero.GetTeamSlotComponent()?.GetSlotManager().GetUIName() ?? hero.GetUIName();
        KillerPlayerIcon.Sprite = hero.PortraitAs(hero.GetClassInfoComponent()?.GetBaseClass().ClassId ?? 0);
    }
}
