/*
 * Changes the portrait only for a different face; a null one leaves the current face showing.
 */
namespace Components;

/// <summary>The face on the player's profile.</summary>
public sealed class ProfilePortraitMonoComponent : Behaviour
{
    public required Image portrait { get; init; }

    public void Show(Sprite? face)
    {
        if (face is not null && portrait.Sprite != face)
            portrait.Sprite = face;
    }
}
