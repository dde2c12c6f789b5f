namespace Engine.Raylib.Tests;

public sealed class WindowPlacementTests
{
    private static readonly Resolution Screen = new(1920, 1080);

    [Theory]
    [InlineData(100, 80, 1280, 720, 100, 80)] // fits where it is
    [InlineData(240, 130, 1920, 1080, 0, 0)] // as large as the screen
    [InlineData(900, 100, 1366, 768, 277, 100)] // past the right edge only
    [InlineData(100, 500, 1280, 720, 100, 180)] // past the bottom only
    [InlineData(-50, -20, 800, 600, 560, 240)] // dragged partly off the top left
    [InlineData(300, 200, 2560, 1440, 0, 0)] // larger than the screen: its title bar stays in reach
    public void AWindowStaysWhereItFitsAndIsCentredWhereItWouldNot(
        int x,
        int y,
        int width,
        int height,
        int expectedX,
        int expectedY
    ) =>
        Assert.Equal(
            (expectedX, expectedY),
            WindowPlacement.Place((x, y), new Resolution(width, height), (0, 0), Screen)
        );

    [Fact]
    public void OnASecondScreenTheWindowStaysOnThatOne() =>
        Assert.Equal(
            (1920 + 277, 100),
            WindowPlacement.Place((1920 + 900, 100), new Resolution(1366, 768), (1920, 0), Screen)
        );
}
