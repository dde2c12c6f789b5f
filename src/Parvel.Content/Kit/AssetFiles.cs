namespace Parvel.Content;

/// <summary>What lies under <c>assets</c>: every feature's icons and term table.</summary>
public sealed class AssetFiles : ContentModule
{
    protected override void Define()
    {
        Icons.AddTo(Catalogue);
        TermTable.AddFolder(Catalogue, Path.Combine(AppContext.BaseDirectory, "assets", "terms"));
    }
}
