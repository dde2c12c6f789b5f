namespace Components;

/// <summary>The shared tooltip window: one part for each piece of data, copied from its prototypes.</summary>
public sealed class Tooltip : UiBehaviour
{
    private const double Never = double.PositiveInfinity;

    public required NameTooltip NamePrototype;
    public required TitleTooltip TitlePrototype;
    public required DescriptionTooltip DescriptionPrototype;
    public required CheckboxTooltip CheckboxPrototype;
    public required ResourceCounterTooltip resourceCounterPrototype;
    public required SkillInfoTooltip SkillInfoPrototype;
    public required PassiveSkillInfoTooltip PassiveSkillInfoPrototype;
    public required StatsInfoTooltip StatsInfoPrototype;
    public required StatsTextInfoTooltip StatsTextInfoPrototype;

    private readonly List<TooltipPart> parts = [];
    private CanvasGroup canvasGroup = null!;
    private bool isCreated;
    private double revealTime = Never;
    private double removeTime = Never;

    /// <summary>The first data wins until it is destroyed. The window shows a frame later, once it has found its place.</summary>
    public void CreateParts(List<ITooltipData> data)
    {
        // A removal that waits its frame is done first: it would find the new data unbuilt behind the old parts, and
        // then take the tooltip away from under a pointer that is still held.
        if (removeTime != Never)
            RemoveParts();
        if (isCreated)
            return;

        isCreated = true;
        foreach (var piece in data)
            AddPart(piece);

        SceneObject.MoveToLastSibling();
        Rect.RebuildLayout();
        revealTime = Time.Elapsed + Time.Delta;
    }

    /// <summary>
    /// Takes effect a frame later. Only parts that stand now are taken: a check made when the frame is over took parts
    /// built in that frame for a new press, from under the pointer that holds them.
    /// </summary>
    public void DestroyParts()
    {
        if (isCreated)
            removeTime = Math.Min(removeTime, Time.Elapsed + Time.Delta);
    }

    protected override void OnWake() => canvasGroup = Require<CanvasGroup>();

    protected override void OnUpdate()
    {
        if (Time.Elapsed >= revealTime)
            (canvasGroup.Alpha, revealTime) = (1, Never);
        if (Time.Elapsed >= removeTime)
            RemoveParts();
    }

    private void RemoveParts()
    {
        foreach (var part in parts)
            part.SceneObject.DestroyNow();

        parts.Clear();
        (isCreated, canvasGroup.Alpha, revealTime, removeTime) = (false, 0, Never, Never);
    }

    private void AddPart(ITooltipData? data)
    {
        switch (data)
        {
            case TooltipNameTitle name:
                Copy(NamePrototype).Name.Text = name.Name;
                break;
            case TooltipTitle title:
                Copy(TitlePrototype).Title.Term = title.Title;
                break;
            case TooltipDescription paragraph:
                Copy(DescriptionPrototype).SetDescription(paragraph.Prefix, paragraph.Description);
                break;
            case TooltipCheckbox check:
                var line = Copy(CheckboxPrototype);
                (line.CheckboxTitle.Term, line.IsOn) = (check.Title, check.IsOn);
                break;
            case TooltipResourcesCount resources:
                Copy(resourceCounterPrototype).SetResourceCounters(resources.TooltipResourcesData);
                break;
            case TooltipSkillInfoData skill:
                Copy(SkillInfoPrototype).SetInfo(skill.skillName, skill.skillDescription);
                break;
            case TooltipPassiveSkillInfoData passive:
                Copy(PassiveSkillInfoPrototype).SetInfo(passive.skillName, passive.skillDescription);
                break;
            case TooltipStatsInfoData stats:
                Copy(StatsInfoPrototype).SetInfo(stats.StatsData);
                break;
            case TooltipStatsTextInfoData stats:
                Copy(StatsTextInfoPrototype).SetInfo(stats.StatsData);
                break;
        }
    }

    private T Copy<T>(T prototype)
        where T : TooltipPart
    {
        var part = prototype.Instantiate(SceneObject);
        part.SceneObject.SetActive(true);
        parts.Add(part);
        return part;
    }
}
