namespace Components;

/// <summary>Shows how many more characters an input field takes.</summary>
public sealed class RemainCharactersCounterMonoComponent : Behaviour
{
    public required InputField InputText;
    public required Label LeftCharactersText;
    public required CharacterLimitFilterComponent CharacterLimitFilterComponent;

    /// <summary>The term that puts the count into words, its slot {0} taking the count; without one, the bare count.</summary>
    public string? CountTerm;

    /// <summary>Where set, the count shows only once no more than this many characters are left.</summary>
    public int? ShownWithin;

    protected override void OnEnable()
    {
        if (CharacterLimitFilterComponent.CharacterLimit < 1)
        {
            Log.Warning("RemainCharactersCounterMonoComponent is not work with characterLimit less zero");
            return;
        }

        InputText.ValueChanged.Add(Show);
        Localization.LanguageChanged.Add(ShowAgain);
        Show(InputText.Text);
    }

    protected override void OnDisable()
    {
        InputText.ValueChanged.Remove(Show);
        Localization.LanguageChanged.Remove(ShowAgain);
    }

    private void ShowAgain() => Show(InputText.Text);

    private void Show(string text)
    {
        var left = CharacterLimitFilterComponent.CharacterLimit - text.Length;
        LeftCharactersText.Text = CountTerm is null
            ? left.ToString(Localization.Culture)
            : Localization.Format(CountTerm, left);
        if (ShownWithin is { } near && LeftCharactersText.SceneObject.ActiveSelf != left <= near)
            LeftCharactersText.SceneObject.SetActive(left <= near);
    }
}
