/*
 * Writes the limit minus the input's length into a label, once on enabling and again at each
 * ValueChanged, until disabling removes the handler.
 */
namespace Components;

/// <summary>Shows how many more characters an input field takes.</summary>
public sealed class RemainCharactersCounterMonoComponent : Behaviour
{
    public required InputField InputText;
    public required Label LeftCharactersText;
    public required CharacterLimitFilterComponent CharacterLimitFilterComponent;

    protected override void OnEnable()
    {
        if (CharacterLimitFilterComponent.CharacterLimit < 1)
        {
            Log.Warning("RemainCharactersCounterMonoComponent is not work with characterLimit less zero");
            return;
        }

        InputText.ValueChanged.Add(Show);
        Show(InputText.Text);
    }

    protected override void OnDisable() => InputText.ValueChanged.Remove(Show);

    /// <summary>
    /// Length counts UTF-16 units, so an emoji may take two. A limit of 10 and "abc" show 7; a text
    /// over the limit shows a negative number.
    /// </summary>
    private void Show(string text) =>
        LeftCharactersText.Text = (CharacterLimitFilterComponent.CharacterLimit - text.Length).ToString(
            Localization.Culture
        );
}
