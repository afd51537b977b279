namespace Glimmerhaven.Game.Store.Products;

/// <summary>A kind of goods, such as cereal; its name is the text key that names the goods.</summary>
internal sealed class ProductClassData
{
    internal string productClassName = "Cereal";

    public string ProductClassName => productClassName;
}
