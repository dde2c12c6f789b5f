namespace Commands;

/// <summary>The shop's cards are there, after its build or for another showing.</summary>
public record struct ShopFilledCommand : ICommand;

/// <summary>Tells the preview window which pack to show.</summary>
public record struct InitShopPopUpPackCommand(string ProductId) : ICommand;

/// <summary>Tells the preview window which single product to show.</summary>
public record struct InitShopPopUpCommand(string ProductId) : ICommand;
