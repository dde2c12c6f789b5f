/*
 * Builds the demolition dialog, with its refund amounts and confirm button, and the panel that
 * asks a teammate to agree. Define registers the first as a screen and the second as a HUD widget,
 * each with the system that runs it. Both builder methods only lay out the view and hand its
 * changing parts to a component.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>
/// The dialog and the teammate's request by which a building is pulled down. Its button stands among the context actions.
/// </summary>
public sealed class DemolitionContent : ContentModule
{
    /// <summary>
    /// The clips find the panel by this name, so the panel and both animations must use the same
    /// constant.
    /// </summary>
    private const string RequestPanel = "Panel";

    protected override void Define()
    {
        HudWidget("DemolitionRequest", Request).System<DestroyBuildingRequestSystem>();
        // The second system hides the dialog when the character dies, so it does not outlive the
        // hero who opened it.
        Screen(UIIdentifierMap.BuildDestructionUIIdentifier, Dialog)
            .AsWindow(UiLayer.Dialog)
            .System<DestructableBuildingUISystem>()
            .System<HideByDeathCharacterSystem>();
    }

    private static SceneObject Dialog()
    {
        // Two panels, as a price has wood and stone. The same instances go into the row and into
        // the container below, so whatever is filled in there is what the player sees.
        IconAndTextPanel[] refunds = [Refund(), Refund()];
        // The button's out value is dropped because the component attached to it handles the
        // press.
        var window = Window(
            440,
            Heading("ui_building_demolish_title"),
            Paragraph("ui_building_refund").Centered(),
            Row(refunds.Select(refund => refund.SceneObject)).Gap(24).Height(48).Centered(),
            Button(out _, "ui_building_demolish", Style.Danger)
                .Having(new DestructionBuildButtonMonoComponent())
                .Centered()
        );
        return window.Having(new IconAndTextPanelsContainer { Panels = refunds });

        // Starts hidden, so a resource without a refund need not leave an empty amount in the row.
        static IconAndTextPanel Refund() =>
            Amount(out var icon, out var amount, size: 40)
                .Hidden()
                .Add(new IconAndTextPanel { Image = icon, Text = amount });
    }

    private static SceneObject Request()
    {
        // The bar is passed on below as ButtonImage and shows the time left to answer.
        var panel = Panel(
                Paragraph(out var text).Centered(),
                Bar(out var timeLeft, Theme.Gold, height: 10),
                Button(out var agree, "ui_building_agree", Style.Danger, icon: "action-demolish")
            )
            .Named(RequestPanel)
            .Width(340)
            .At(Align.Left, Theme.Margin, 0);
        // Only the panel is hidden, not the root that carries the clip player, so the player can
        // still bring the panel up.
        var root = Overlay(panel.Hidden());
        // Nothing plays on enabling, so the request stays out of sight until it is asked for. The
        // hide clip shows the panel only up to 0.99, which leaves it hidden once the clip has
        // ended.
        var player = root.Add(
            new ClipPlayer
            {
                PlayOnEnable = false,
                Clips =
                [
                    Clip(RequestDestroyUIMonoComponent.ANIMATION_SHOW, 0.2f)
                        .Show(RequestPanel, from: 0)
                        .PopIn(RequestPanel),
                    Clip(RequestDestroyUIMonoComponent.ANIMATION_HIDE, 0.15f)
                        .Show(RequestPanel, from: 0, to: 0.99f)
                        .PopOut(RequestPanel),
                ],
            }
        );
        // Hide comes before show; keep this order, since the two clips become the states of one
        // AnimationState.
        var states = player.Plays(
            RequestDestroyUIMonoComponent.ANIMATION_HIDE,
            RequestDestroyUIMonoComponent.ANIMATION_SHOW
        );
        return root.Having(
            new RequestDestroyUIMonoComponent
            {
                Description = text,
                Button = agree,
                ButtonImage = timeLeft,
                AnimationState = states,
            }
        );
    }
}
