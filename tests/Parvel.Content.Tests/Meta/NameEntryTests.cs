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

    private static float[] XsOf(Color color) =>
        [
            .. UiSystem
                .Draw()
                .Vertices.ToArray()
                .Where(vertex => vertex.Color == PackedColor.From(color))
                .Select(vertex => vertex.Position.X),
        ];
}
