namespace Cubefall;

/// <summary>The test store's question before an order, for which nothing is charged.</summary>
public sealed class StoreCard : HostCard
{
    public required Text Product { get; init; }

    public void Describe(JObject order) =>
        Product.Value = order["desc"].OptString() is { Length: > 0 } description
            ? description
            : order["name"].OptString();
}
