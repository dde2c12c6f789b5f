namespace Components;

/// <summary>Paints graphics and effects in the colours of oneself, an ally, an enemy or a neutral.</summary>
public class EntityWidgetColor : Behaviour
{
    public UIColorsInfo[] infos = [];
    public ParticleColorsInfo[] psInfos = [];

    private float t;
    private int lastColor;

    public void SetSelf() => Paint(static (info, at) => info.SelfColor(at));

    public void SetAlly() => Paint(static (info, at) => info.AllyColor(at));

    public void SetEnemy() => Paint(static (info, at) => info.EnemyColor(at));

    public void SetNeutral() => Paint(static (info, at) => info.NeutralColor(at));

    /// <param name="factionType">A <see cref="FactionTypeUIIdentifierMap"/> id; any other paints nothing.</param>
    public void SetColor(int factionType)
    {
        lastColor = factionType;
        if (factionType == FactionTypeUIIdentifierMap.Self)
            SetSelf();
        else if (factionType == FactionTypeUIIdentifierMap.Ally)
            SetAlly();
        else if (factionType == FactionTypeUIIdentifierMap.Enemy)
            SetEnemy();
        else if (factionType == FactionTypeUIIdentifierMap.Neutral)
            SetNeutral();
    }

    /// <summary>Repaints with the gradients taken at this place, from 0 to 1.</summary>
    public void SetGradient(float value)
    {
        t = value;
        SetColor(lastColor);
    }

    private void Paint(Func<RelationColors, float, Color> pick)
    {
        foreach (var info in infos)
            info.ToPaint.Color = pick(info, t);
        foreach (var info in psInfos)
            info.ToPaint.SetColor(pick(info, t));
    }
}
