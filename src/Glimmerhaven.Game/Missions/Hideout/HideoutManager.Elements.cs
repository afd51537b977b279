using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Game.Missions.Hideout;

// The furnishing: the elements owned and chosen, what choosing one does to the hideout, and their place in the save.
internal sealed partial class HideoutManager
{
    // Players' files contain these names, so they must never change.
    public const string TableName = "PlayerData";
    public const string EntryID = "Player";
    public const string OwnedElementsValueID = "PlayerOwnedHideoutElements";
    public const string EquippedElementsValueID = "PlayerSelectedHideoutElements";

    internal RendererElement[] _rendererElements = [];
    internal TransformElement[] _transformElements = [];

    /// <summary>Every element there is, as the shop lists them.</summary>
    internal HideoutElementSO[] _elements = [];

    /// <summary>What every player owns from the start, each chosen for its category unless another is.</summary>
    internal HideoutElementSO[] _initialElements = [];

    private List<string>? _ownedElements;
    private Dictionary<HideoutElementType, string>? _selectedElements;

    public HideoutElementSO[] GetElements() => _elements;

    public bool UnlockElement(HideoutElementSO? element)
    {
        _ownedElements ??= [];
        if (element is null || _ownedElements.Contains(element.ElementID))
            return false;
        _ownedElements.Add(element.ElementID);
        return true;
    }

    /// <summary>Chooses an owned element for its category and puts it into the hideout.</summary>
    public bool SelectElement(HideoutElementSO? element)
    {
        _selectedElements ??= [];
        if (element is null || IsElementSelected(element) || !IsElementOwned(element))
            return false;
        _selectedElements[element.Category] = element.ElementID;
        element.OnSelect(this);
        return true;
    }

    public bool IsElementOwned(HideoutElementSO element) => _ownedElements?.Contains(element.ElementID) ?? false;

    public bool IsElementSelected(HideoutElementSO element) =>
        _selectedElements?.GetValueOrDefault(element.Category) == element.ElementID;

    /// <summary>Puts the material into one slot of every renderer of the first group so named.</summary>
    public void SetRendererMaterial(string rendererName, int materialIndex, Material material)
    {
        if (Array.Find(_rendererElements, group => group.RendererName == rendererName) is not { } found)
            return;
        foreach (Renderer renderer in found.Renderers)
        {
            if (materialIndex < 0 || materialIndex >= renderer.Materials.Count)
                continue;
            Material[] materials = [.. renderer.Materials];
            materials[materialIndex] = material;
            renderer.Materials = materials;
        }
    }

    /// <summary>Places an instance of the template on the first spot so named, emptying the spot first if asked.</summary>
    public void SetTransformChild(
        string transformName,
        ITemplate<SceneObject> childPrefab,
        Vector3 offset,
        Quaternion rotation,
        bool destroyExistingChild
    )
    {
        if (Array.Find(_transformElements, spot => spot.ElementName == transformName) is not { } found)
            return;
        if (destroyExistingChild)
            DestroyChildren(found.Transform);
        Place(childPrefab, found.Transform, offset, rotation);
    }

    private void SetUpInitialElements()
    {
        foreach (HideoutElementSO element in _initialElements)
        {
            UnlockElement(element);
            if (_selectedElements?.ContainsKey(element.Category) != true)
                SelectElement(element);
        }
        SetHideoutVisible(true);
    }

    private void DataLoaded()
    {
        DataSaver saver = DataSaver.Instance;
        if (saver.TryGetData(TableName, EntryID, OwnedElementsValueID, out List<string>? owned))
            _ownedElements = [.. owned];
        if (saver.TryGetData(TableName, EntryID, EquippedElementsValueID, out List<string>? selected))
        {
            foreach (string id in selected)
                SelectElement(Array.Find(_elements, element => element.ElementID == id));
        }
        SetUpInitialElements();
    }

    private void SaveData()
    {
        DataSaver saver = DataSaver.Instance;
        saver.SetData(TableName, EntryID, OwnedElementsValueID, new List<string>(_ownedElements ?? []));
        saver.SetData(
            TableName,
            EntryID,
            EquippedElementsValueID,
            (_selectedElements?.Values ?? Enumerable.Empty<string>()).ToList()
        );
    }
}
