namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>The outcome of a recipe, worked out once by whichever thread asks first.</summary>
internal sealed class ZoneBake
{
    private readonly Lazy<ZoneLight> _light;
    private readonly Lazy<BakedZone> _result;

    public ZoneBake(ZoneRecipe recipe)
    {
        _light = new Lazy<ZoneLight>(() => new ZoneLight(recipe));
        _result = new Lazy<BakedZone>(() => ZoneBaker.Bake(recipe, Light));
    }

    public ZoneLight Light => _light.Value;

    public BakedZone Result => _result.Value;

    /// <summary>Whether <see cref="Result"/> is there to be had without waiting.</summary>
    public bool IsDone => _result.IsValueCreated;

    public long ByteCount => _result.IsValueCreated ? Result.ByteCount : 0;
}
