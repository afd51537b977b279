using Glimmerhaven.Game.Core.Localization;

namespace Glimmerhaven.Game.Missions.Hideout;

/// <summary>An element that is a piece of its own, placed on a named spot of the hideout in place of the one there.</summary>
internal sealed class PrefabHideoutElement : HideoutElementSO
{
    internal string _descriptionKey = "";
    internal required string _parentTransformElementName;
    internal required ITemplate<SceneObject> _prefab;
    internal Vector3 _offset;
    internal Quaternion _rotation = Quaternion.Identity;

    public override string GetDescription() => LocalizationManager.GetLocalizedString(_descriptionKey);

    public override void OnSelect(HideoutManager hideoutManager) =>
        hideoutManager.SetTransformChild(_parentTransformElementName, _prefab, _offset, _rotation, true);
}
