using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The root of the player's HUD, which shows every feature's <c>HudWidget</c>, and the buttons in its corner.</summary>
public sealed class HudContent : ContentModule
{
    /// <summary>The container of the layer under the HUD that holds the widgets which follow entities.</summary>
    public const string WidgetHolder = "CharacterWidgetsHolder";

    /// <summary>How much of the top right corner the buttons take, from the screen's edge.</summary>
    public const float CornerWidth = Theme.Margin + 2 * (ButtonSize + Theme.Gap);

    public const float ButtonSize = 44;

    protected override void Define()
    {
        var holder = Container(WidgetHolder)
            .With<CharacterWidgetsUIHolderTagComponent>()
            .With<RectTransformComponent>();

        // Entity widgets open as soon as the HUD exists, and look for the holder at once.
        Screen(
                UIIdentifierMap.MainUIIdentifier,
                () =>
                    Overlay([
                            // On a canvas of its own, which counts the widgets' changes apart from the HUD's.
                            WidgetLayer().Having(new Canvas()).Actor(holder, InitActorMode.InitOnWake),
                            .. HudWidgets,
                            Corner(),
                        ])
                        .Having(new MainUIMonoComponent())
            )
            .OnLayer(UiLayer.Hud)
            .With<MainUITagComponent>();
    }

    /// <summary>The layer that holds the widgets over the world, which the observer screen has too.</summary>
    public static SceneObject WidgetLayer() => Overlay().Named(WidgetHolder);

    /// <summary>Leaving and the settings, which the observer screen has too.</summary>
    /// <param name="question">What the player is asked before leaving: an observer only stops watching.</param>
    internal static SceneObject Corner(string question = "LeaveBattle_Question")
    {
        var leave = new LeaveBattleButton
        {
            descriptionLocalizeTerm = question,
            okButtonLocalizeTerm = "LeaveBattle_Leave",
            cancelButtonLocalizeTerm = "LeaveBattle_Stay",
        };
        var corner = Row(
            IconButton(out _, "exit", Style.Quiet, ButtonSize).Having(leave),
            IconButton(out var settings, "settings", Style.Quiet, ButtonSize)
        );
        settings.Opens(UIIdentifierMap.SettingsUIIdentifier);
        return corner.Gap(Theme.Gap).At(Align.TopRight, Theme.Margin, Theme.Margin);
    }
}
