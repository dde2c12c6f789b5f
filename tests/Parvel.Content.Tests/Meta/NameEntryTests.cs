using Engine.UI;

namespace Parvel.Content.Tests;

public sealed class NameEntryTests : ClientScreensFixture
{
    public NameEntryTests()
    {
        StartClient();
        StartConfigs();
        Spawn(new PlayerTagComponent(), new NicknameComponent());
        Spawn(new GameScenesComponent());
    }

    /// <summary>The caret blinks in the empty field where the name's first letter will stand, and stays there once it is typed.</summary>
    [Fact]
    public void The_empty_name_fields_caret_stands_where_the_name_starts()
    {
        var field = Show(UIIdentifierMap.EnterCharacterNameUIIdentifier).RequireView<InputField>();
        var (caretColor, textColor) = (new Color(1, 0, 1, 1), new Color(1, 1, 0, 1));
        (field.Caret!.Color, field.TextLabel.Color) = (caretColor, textColor);
        Host.Step();
        var caret = XsOf(caretColor);
        Assert.NotEmpty(caret);

        Input.Devices.Type("W");
        Settle();
        Assert.InRange(XsOf(textColor).Min() - caret.Min(), -3, 3);
    }

    /// <summary>The button stays greyed while the name would be refused, and the line under the field says why.</summary>
    [Theory]
    [InlineData("", "name_rules")]
    [InlineData("   ", "name_blank")]
    [InlineData("Ada\u202Eevil", "name_hidden")]
    [InlineData("\u3164", "name_hidden")]
    [InlineData("Ad\u200Ba", "name_hidden")]
    [InlineData("A\u0301\u0301\u0301\u0301da", "name_marks")]
    [InlineData("Ada", "name_rules")]
    public void A_name_that_would_not_show_as_typed_cannot_be_confirmed_and_the_rules_line_says_why(
        string name,
        string term
    )
    {
        var screen = Show(UIIdentifierMap.EnterCharacterNameUIIdentifier);
        screen.RequireView<InputField>().Text = name;
        Settle();

        Assert.Equal(name == "Ada", screen.RequireView<OkButtonMonoComponent>().Get().Interactable);
        Assert.Equal(term, screen.RequireView<NameRulesMonoComponent>().Line.Term);
    }

    private static float[] XsOf(Color color) =>
        [
            .. UiSystem
                .Draw()
                .Vertices.ToArray()
                .Where(vertex => vertex.Color == PackedColor.From(color))
                .Select(vertex => vertex.Position.X),
        ];
}
