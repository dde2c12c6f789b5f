namespace Components;

/// <summary>One hero in a list of heroes to choose from.</summary>
public sealed class HeroSlotData : Behaviour
{
    public required StateGroup availabilityGroup;

    /// <summary>State 1 is the chosen slot.</summary>
    public required StateAnimator stateGroup;
    public required Image icon;
    public required SceneObject select;
    public required Button button;

    public int ID { get; set; }

    public void SetAnimationState(int index) => stateGroup.State = index;
}
