namespace Components;

/// <summary>The terms that name the languages, in the order of <see cref="AllLanguages"/>.</summary>
public sealed class LanguageSettingsComponent : BaseComponent
{
    public string[] LanguageKeys = [];

    public IReadOnlyList<Language> AllLanguages => Language.All;

    public int GetLanguageIndex() => AllLanguages.ToList().IndexOf(Localization.Language);

    public override void Clone(IComponent from) => LanguageKeys = ((LanguageSettingsComponent)from).LanguageKeys;
}
