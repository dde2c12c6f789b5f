namespace Components;

/// <summary>A section of the shop: where its cards go, and its title.</summary>
public sealed record SectionInfo(ShopSectionIdentifier SectionIdentifier, RectTransform Transform, SceneObject Title);

/// <summary>The shop's page: a strip of sections, and the panel that presents what was bought.</summary>
public sealed class ShopMonoComponent : Behaviour
{
    public required MetaHeaderScreenMonoComponent metaHeaderScreen;
    public required CollectionRewardPanel RewardPanel;
    public required ShopTabsMonoComponent ShopTabs;
    public required ScrollView ScrollRect;
    public required StackLayout ContentLayoutGroup;
    public required SectionInfo[] SectionInfos;

    public RectTransform ScrollViewport => ScrollRect.Viewport;
    public RectTransform ContentTransform => ContentLayoutGroup.Rect;

    public void HideSection(SectionInfo section)
    {
        section.Transform.SceneObject.SetActive(false);
        ShopTabs.HideButtonBySectionId(section.SectionIdentifier.Id);
    }

    public void ShowRewardPanel(string title, string? rarity, SceneObject reward, Action closed)
    {
        ContentLayoutGroup.SceneObject.SetActive(false);
        RewardPanel.SceneObject.SetActive(true);
        RewardPanel.Initialize(title, rarity, closed + ShowShopPanel, reward);
    }

    public void ShowShopPanel()
    {
        RewardPanel.SceneObject.SetActive(false);
        ContentLayoutGroup.SceneObject.SetActive(true);
    }
}
