namespace Components;

/// <summary>The buttons and currency counters along the top of a menu screen. Any of them may be absent.</summary>
public sealed class MetaHeaderScreenMonoComponent : Behaviour
{
    public Button? backButton;
    public Button? homeButton;
    public Button? goldAddButton;
    public MetaResourceWidgetComponent? metaGoldWidget;
    public MetaResourceWidgetComponent? metaRatingWidget;
    public MetaResourceWidgetComponent? metaSeasonRatingWidget;

    private bool backButtonHoldListener;
    private bool homeButtonHoldListener;
    private bool goldAddButtonHoldListener;

    /// <summary>Whether the screen can be left by the back and home buttons.</summary>
    public new bool Enabled
    {
        get => backButton?.Interactable != false && homeButton?.Interactable != false;
        set
        {
            backButton?.Interactable = value;
            homeButton?.Interactable = value;
        }
    }

    /// <param name="hold">Replaces the button's listeners, and keeps later ones out unless they hold too.</param>
    public void BackButtonAddListener(Action listener, bool hold = false) =>
        Listen(backButton, listener, hold, ref backButtonHoldListener);

    /// <inheritdoc cref="BackButtonAddListener"/>
    public void HomeButtonAddListener(Action listener, bool hold = false) =>
        Listen(homeButton, listener, hold, ref homeButtonHoldListener);

    /// <inheritdoc cref="BackButtonAddListener"/>
    public void GoldAddButtonAddListener(Action listener, bool hold = false) =>
        Listen(goldAddButton, listener, hold, ref goldAddButtonHoldListener);

    private static void Listen(Button? button, Action listener, bool hold, ref bool isHeld)
    {
        if (button is null || (isHeld && !hold))
            return;

        if (hold)
            button.Clicked.Clear();
        isHeld = hold;
        button.Clicked.Add(listener);
    }
}
