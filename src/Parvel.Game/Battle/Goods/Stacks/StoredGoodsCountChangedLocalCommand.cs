namespace Commands;

/// <summary>The number of goods that the receiving entity carries has changed.</summary>
public readonly record struct StoredGoodsCountChangedLocalCommand : ICommand;
