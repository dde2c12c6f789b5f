namespace Components;

/// <summary>Where a button shows its ability's icon.</summary>
public sealed class AttackIconMonoComponent : Behaviour
{
    public required Image image;

    public void SetIcon(Sprite? sprite) => image.Sprite = sprite;
}
