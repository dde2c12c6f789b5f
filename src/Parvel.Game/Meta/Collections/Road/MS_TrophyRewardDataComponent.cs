namespace Components;

/// <summary>The hub's picture of what the trophy road gives next.</summary>
public sealed class MS_TrophyRewardDataComponent : Behaviour
{
    public required Image image;
    public required Label text;

    public void SetImage(Sprite? sprite) => image.Sprite = sprite;

    public void SetText(string term) => text.Term = term;
}
