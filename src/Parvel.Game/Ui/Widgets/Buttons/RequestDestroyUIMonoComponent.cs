/*
 * Exposes the panel's widgets to other code and moves its animation between two named states; Show
 * and Hide neither fill in the description nor subscribe to the button.
 */
namespace Components;

/// <summary>The panel that asks whether a building may be pulled down.</summary>
public sealed class RequestDestroyUIMonoComponent : Behaviour
{
    public const string ANIMATION_SHOW = "show";
    public const string ANIMATION_HIDE = "hide";

    public required Label Description { get; init; }
    public required Button Button { get; init; }
    public required Image ButtonImage { get; init; }
    public required StateAnimation AnimationState { get; init; }

    public void Show() => AnimationState.SetState(ANIMATION_SHOW);

    public void Hide() => AnimationState.SetState(ANIMATION_HIDE);
}
