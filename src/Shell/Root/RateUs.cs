namespace VudaZiduz;

/// <summary>The store page on which the app is rated on one platform.</summary>
public sealed record RateUs(RuntimePlatform appStore, string url);
