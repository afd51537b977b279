namespace Glimmerhaven.Game.Store.Products;

/// <summary>A brand, whose name is shown as it stands in every language.</summary>
internal sealed class ProductProducerData
{
    internal string productProducerName = "Vododude";

    public string ProductProducerName => productProducerName;
}
