using System.Globalization;

namespace Components;

/// <summary>The town hall's health of one side, as an observer's screen shows it.</summary>
public sealed record TownHallInfo(Label? healthText, Image? healthValue);

/// <summary>One side of an observer's screen: its town hall, its totals and its players' cards in seat order.</summary>
public sealed record SideData(
    TownHallInfo thInfo,
    ObserverPlayerCardResources? allResources,
    ObserverPlayerCard[] charactersInfo
);

/// <summary>The observer's screen, one side for each faction. It plays its entrance after a moment.</summary>
public sealed class ObserverUIMonoComponent : Behaviour
{
    public SideData[] sidesData = [];
    public float animationDelay;
    public ClipPlayer? animationComponent;

    public SideData[] SidesData => sidesData;

    public void UpdateTownHallInfo(int faction, float value, float maxValue)
    {
        if (sidesData.ElementAtOrDefault(faction)?.thInfo is not { } info)
            return;

        info.healthText?.Text = ((int)value).ToString(CultureInfo.InvariantCulture);
        info.healthValue?.FillAmount = maxValue > 0 ? value / maxValue : 0;
    }

    protected override void OnStart()
    {
        animationComponent ??= Get<ClipPlayer>();
        if (animationComponent is not null)
            StartRoutine(PlayAfterDelay(animationComponent));
    }

    private System.Collections.IEnumerator PlayAfterDelay(ClipPlayer player)
    {
        yield return Wait.Seconds(animationDelay);
        player.Play();
    }
}
