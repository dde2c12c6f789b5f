namespace Components;

/// <summary>A tab of the clan screen: its button, the button's looks, and its panel.</summary>
public sealed record TabPanelBtn(StateGroup StateBtn, Button TabBtn, ClanPanelViewMonoComponent Panel)
{
    public void SetState(bool isActive, int state)
    {
        StateBtn.State = state;
        if (isActive)
            Panel.Activate();
        else
            Panel.DeActivate();
    }
}
