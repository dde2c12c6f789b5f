namespace Parvel.Content.Tests;

public sealed class DebugOverlayTests : HudFixture
{
    [Fact]
    public void TheServersTextsOverBotsThatStandTogetherKeepClearOfEachOther()
    {
        var gizmos = Open(Assets.Get<SceneObject>("Screen_BotDebugUIIdentifier")).GetInChildren<GizmosMonoComponent>()!;
        var texts = new GizmosTextComponent();
        gizmos.Init(texts, null);
        var over = Meadow + Vector3.UnitY * 2;
        foreach (
            var (at, text) in (ReadOnlySpan<(Vector3, string)>)
                [(over, "Store Resources"), (over + Vector3.UnitX * 0.2f, "Store Resources"), (over, "Find Tree")]
        )
            texts.Add(drawn => drawn.Text(at, text, Color.White), seconds: 5);

        var point = Camera.Main!.WorldToScreen(over).AsVector2();
        for (var frame = 0; frame < 30; frame++)
        {
            Host.Step();
            var shown = gizmos
                .SceneObject.Children.ToArray()
                .Select(child => child.Get<Label>())
                .Where(label => label is { SceneObject.ActiveSelf: true, Text.Length: > 0 })
                .Select(label => ShownBounds.Of(label!.Rect))
                .ToList();
            Assert.Equal(3, shown.Count);
            foreach (var (index, area) in shown.Index())
            {
                Assert.DoesNotContain(shown.Skip(index + 1), other => other.Grown(-1).Overlaps(area));
                Assert.InRange(
                    Vector2.Distance(area.Center, point),
                    0,
                    4 * WidgetSpacing.FarthestHeights * area.Height
                );
            }
        }
    }
}
