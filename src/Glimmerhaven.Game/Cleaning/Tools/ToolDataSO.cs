using System.Globalization;
using Glimmerhaven.Engine.Graphics;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>A tool model that the shop sells: its price, its stats and the slot that it fills.</summary>
internal abstract class ToolDataSO
{
    public const string PowerLocalizationKey = "UI_POWER";
    public const string RangeLocalizationKey = "UI_RANGE";
    public const string ResistanceLocalizationKey = "UI_RESISTANCE";
    public const string CapacityLocalizationKey = "UI_CAPACITY";
    public const string AutofillLocalizationKey = "UI_AUTOFILL";
    public const string SpeedLocalizationKey = "UI_SPEED";

    internal bool _isHidden;
    internal required string _toolID;
    internal required ToolCategory _toolCategory;
    internal required string _nameKey;
    internal Texture? _icon;
    internal required ToolActionSO _toolAction;
    internal ITemplate<GrabbedObject>? _toolPrefab;
    internal PriceType _priceType;
    internal int _price;
    internal int _requiredLevel;

    public bool IsHidden => _isHidden;

    public string ToolID => _toolID;

    public ToolCategory ToolCategory => _toolCategory;

    public string NameKey => _nameKey;

    public Texture? Icon => _icon;

    public ToolActionSO ToolAction => _toolAction;

    public ITemplate<GrabbedObject>? ToolPrefab => _toolPrefab;

    public PriceType PriceType => _priceType;

    public int Price => _price;

    public int RequiredLevel => _requiredLevel;

    /// <summary>The stat lines shown in the shop.</summary>
    public abstract string GetDescription();

    /// <summary>Writes the stats into the template, for every instance made from it afterwards.</summary>
    public abstract void SetUpPrefab();

    /// <summary>The power that a tool cleans with, for the power that the shop shows: a tenth of it.</summary>
    protected static float CleaningPower(float shown) => shown / 10;

    /// <summary>How slowly a tool gets dirty, for the resistance that the shop shows: a third of it.</summary>
    protected static float DirtResistance(float shown) => shown / 3;

    protected static string Line(string key, float value) => $"{Label(key)} {Number(value)}";

    protected static string Label(string key) => World.Current.Strings.Get(key);

    protected static string Number(float value) => value.ToString(CultureInfo.CurrentCulture);
}
