namespace Parvel.Content;

/// <summary>Every feature's term table under <c>assets/terms</c>.</summary>
public sealed class TermFiles : ContentModule
{
    protected override void Define() =>
        TermTable.AddFolder(Catalogue, Path.Combine(AppContext.BaseDirectory, "assets", "terms"));
}
