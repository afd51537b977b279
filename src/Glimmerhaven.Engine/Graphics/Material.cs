namespace Glimmerhaven.Engine.Graphics;

/// <summary>A way of shading and its named properties. Materials are shared: change only a <see cref="Copy"/>.</summary>
public sealed class Material(string name, Shading shading = Shading.Lit)
{
    private static readonly PropertyId ColorId = new("_Color");
    private static readonly PropertyId TextureId = new("_Texture2D");

    private Dictionary<PropertyId, float> _floats = [];
    private Dictionary<PropertyId, Color> _colors = [];
    private Dictionary<PropertyId, Texture?> _textures = [];

    /// <summary>Shows a mesh in the colours of its vertices.</summary>
    public static Material Plain { get; } = new("Plain");

    public string Name => name;

    public Shading Shading => shading;

    /// <summary>The property "_Color", which multiplies the texture and the vertices' colours.</summary>
    public Color Color
    {
        get => GetColor(ColorId);
        set => SetColor(ColorId, value);
    }

    /// <summary>The property "_Texture2D".</summary>
    public Texture? Texture
    {
        get => GetTexture(TextureId);
        set => SetTexture(TextureId, value);
    }

    /// <summary>Lets one of the material's numbers change the colour that it shows, as dirt clouds water.</summary>
    public ColorShift? Shift { get; init; }

    /// <summary><see cref="Color"/> after its <see cref="Shift"/>.</summary>
    public Color ShownColor =>
        Shift is null ? Color : Color.Lerp(Color, Shift.To, Scalar.Clamp01(GetFloat(Shift.Property) / Shift.FullAt));

    public float GetFloat(PropertyId property, float fallback = 0) => _floats.GetValueOrDefault(property, fallback);

    public void SetFloat(PropertyId property, float value) => _floats[property] = value;

    public Color GetColor(PropertyId property) => _colors.GetValueOrDefault(property, Color.White);

    public void SetColor(PropertyId property, Color value) => _colors[property] = value;

    public Texture? GetTexture(PropertyId property) => _textures.GetValueOrDefault(property);

    public void SetTexture(PropertyId property, Texture? value) => _textures[property] = value;

    public Motion TweenFloat(PropertyId property, float to, float seconds) =>
        Tween.Value(this, () => GetFloat(property), value => SetFloat(property, value), to, seconds);

    public Material Copy() =>
        new(name, shading)
        {
            Shift = Shift,
            _floats = new(_floats),
            _colors = new(_colors),
            _textures = new(_textures),
        };

    public override string ToString() => name;
}
