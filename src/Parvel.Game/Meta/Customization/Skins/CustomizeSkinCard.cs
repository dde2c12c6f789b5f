namespace Components;

/// <summary>A skin's card, as far as the filter knows it.</summary>
public interface ICustomizeSkinCard
{
    int Id { get; }
    CustomizeSkinCard.SkinCardState CardState { get; }

    void Enable();

    void Disable();
}

/// <summary>One skin on the skin screen.</summary>
public sealed class CustomizeSkinCard : UiBehaviour, ICustomizeSkinCard
{
    public required Image image;
    public required Button button;
    public required StateGroup statusState;
    public required StateGroup rarityState;
    public required StateElementBase selectionState;
    public required CanvasGroup canvasGroup;

    /// <summary>What the skin is to the player.</summary>
    public enum SkinCardState
    {
        Unlocked,
        Locked,
        Selected,
        New,
    }

    /// <summary>How the card is pointed at.</summary>
    public enum ButtonPressState
    {
        Normal,
        Highlighted,
        Pressed,
        Selected,
        Disabled,
    }

    public int Id { get; private set; }

    /// <summary>The state that the card was made in.</summary>
    public SkinCardState CardState { get; private set; }

    public int Rarity => rarityState.State;

    public void SetData(SkinDescriptionObject skin, SkinCardState state, Action<int>? changeSkinRequest)
    {
        (Id, CardState) = (skin.skinIdentifier.Id, state);
        image.Sprite = skin.descriptionData.Icon;
        rarityState.State = skin.rarity;
        SetStatusState(state);
        button.Clicked.Add(() => changeSkinRequest?.Invoke(Id));
    }

    public void SetStatusState(SkinCardState state) => statusState.State = (int)state;

    public void SetSelectionState(ButtonPressState state) => selectionState.State = (int)state;

    public void View() => canvasGroup.Alpha = 1;

    public void Hide() => canvasGroup.Alpha = 0;

    public void Enable() => SceneObject.SetActive(true);

    public void Disable() => SceneObject.SetActive(false);

    protected override void OnDisable() => SetSelectionState(ButtonPressState.Normal);
}
