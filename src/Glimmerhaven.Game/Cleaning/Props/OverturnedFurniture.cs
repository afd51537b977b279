using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Utilities;

namespace Glimmerhaven.Game.Cleaning.Props;

/// <summary>
/// A piece of furniture knocked over in a mission's place, which the player carries back to where it belongs. While
/// it is carried a ghost of it stands at that spot, and brought close enough it is put there by itself, for good; let
/// go of anywhere else, it goes back to where it lay. Righted, it leaves its level's layer.
/// </summary>
internal sealed class OverturnedFurniture : Furniture, IModifyCursorBehaviour
{
    /// <summary>How near its spot, across the floor and in square metres, the piece is set down there.</summary>
    public const float InRangeSqrDistance = 0.1f;

    /// <summary>Where the piece stands when it is righted; outside its layer.</summary>
    internal required Node _targetTransform;

    private Vector3 _originalPosition;
    private Quaternion _originalRotation = Quaternion.Identity;
    private Node? _originalParent;
    private Node? _outline;

    public Color CursorColor => new(1, 0, 0, 1);

    public string CursorHintLocalizationKey => "UI_OVERTURNED_FURNITURE_HINT";

    public Color CursorHintColor => new(1, 1, 1, 1);

    /// <summary>The ghost at the piece's spot while it is carried.</summary>
    public Node? Ghost => _outline;

    /// <summary>Only what else is in the hands keeps them from it; carried, it is itself under the crosshair.</summary>
    public bool NeedsCursor(Interactable? held) => held is not null && held != this;

    public override bool CanBeInteracted(InteractionSystem context) => base.CanBeInteracted(context) && !IsGrabbed;

    public override void StartMoving(bool newF)
    {
        if (IsGrabbed)
        {
            base.StartMoving(newF);
            return;
        }
        (_originalPosition, _originalRotation, _originalParent) = (Node.Position, Node.Rotation, Node.Parent);
        // Red while carried: it goes down only on its spot, by itself.
        CanPlace = false;
        base.StartMoving(newF);
        Node.Rotation = Quaternion.Identity;
        _outline = BuildGhost();
    }

    /// <summary>Close enough to its spot, the piece is put there; anywhere else it may not be put down.</summary>
    public override bool CheckPlacingConditions()
    {
        Vector3 apart = _targetTransform.Position - Node.Position;
        if (apart.X * apart.X + apart.Z * apart.Z > InRangeSqrDistance)
            return false;
        CanPlace = true;
        InteractionSystem.InstanceIfAlive?.PerformAction(ActionType.PLACE);
        return true;
    }

    public override void SetOnPlace()
    {
        base.SetOnPlace();
        _outline?.Destroy();
        _outline = null;
        CanInteract = true;
        if (CanPlace)
        {
            SetOnFixedPosition();
            return;
        }
        Node.SetParent(_originalParent, keepWorldPose: true);
        Node.SetPose(_originalPosition, _originalRotation);
    }

    /// <summary>Stands the piece on its spot for good, where it can no longer be aimed at.</summary>
    public void SetOnFixedPosition()
    {
        Node.SetParent(_targetTransform, keepWorldPose: false);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        Enabled = false;
        Node.SetLayerRecursive(Layers.Default);
    }

    /// <summary>A copy of the piece's looks, upright on its spot in the material of a piece that may go there.</summary>
    private Node BuildGhost()
    {
        Node ghost = new($"{Node.Name} ghost", _targetTransform);
        Material? look = Store.Environment.InstanceIfAlive?.PlacingFurnitureMaterial;
        foreach (MeshRenderer part in Node.GetAllInChildren<MeshRenderer>())
        {
            Node copy = ghost.Child(part.Node.Name, Node.ToLocal(part.Node.Position));
            copy.LocalRotation = Node.Rotation.Inverted * part.Node.Rotation;
            copy.LocalScale = part.Node.Scale / Node.Scale;
            MeshRenderer shown = copy.Add(new MeshRenderer(part.Mesh));
            if (look is not null)
                shown.Materials = [.. shown.Materials.Select(_ => look)];
        }
        return ghost;
    }
}
