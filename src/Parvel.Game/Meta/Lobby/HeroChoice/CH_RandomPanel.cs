namespace Components;

/// <summary>The panel that folds out the three ways to have every tier's heroes offered anew.</summary>
public sealed class CH_RandomPanel : Behaviour
{
    public const string ShowStateName = "show";
    public const string HideStateName = "hide";

    public required StateAnimation stateAnimation;
    public required Button button;
    public required Button allRandomButton;
    public required Button firstLvlRandomButton;
    public required Button maxLvlRandomButton;

    public StateAnimation StateAnimation => stateAnimation;

    public bool IsShow => stateAnimation.StateName == ShowStateName;

    public void OnClick() => stateAnimation.SetState(IsShow ? HideStateName : ShowStateName);

    protected override void OnWake()
    {
        var world = ClientWorldManager.World;
        button.Clicked.Add(OnClick);
        allRandomButton.Clicked.Add(() => world.Command(new AllRandomHeroesCommand()));
        firstLvlRandomButton.Clicked.Add(() => world.Command(new AllFirstLvlHeroesCommand()));
        maxLvlRandomButton.Clicked.Add(() => world.Command(new AllMaxLvlHeroesCommand()));

        // The panel toggles once from the state that content gave it.
        button.Clicked.Raise();
    }
}
