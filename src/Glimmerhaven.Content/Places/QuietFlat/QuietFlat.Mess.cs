/*
 * Puts down named spots for the flat's stains, its rubbish and one kitchen chair, grouped under
 * parent nodes made on the root, and returns those parents with the chair's upright spot.
 */
using Glimmerhaven.Content.Kit.Plans;

namespace Glimmerhaven.Content.Places.QuietFlat;

// Only the places are laid here: the mission's rules put stains, rubbish and the fallen chair on them.
internal static partial class QuietFlat
{
    /// <summary>
    /// FurnishKitchen places the table and its two standing chairs by these as well, so the upright
    /// spot moves with them.
    /// </summary>
    private const float TableX = 8.1f;
    private const float TableZ = 2.3f;

    private static readonly (float X, float Z)[] StainSpots =
    [
        (3.3f, 1.9f),
        (5, 3.3f),
        (1.8f, 2.2f),
        (6.6f, 2.6f),
        (4.4f, 2.4f),
        (3.3f, 6.2f),
    ];

    private static readonly (float X, float Z)[] RubbishSpots =
    [
        (1.3f, 3.7f),
        (5.3f, 1.7f),
        (7.5f, 0.55f),
        (1.1f, 8.5f),
        (2.6f, -2.3f),
    ];

    private static (Node Stains, Node Trash, Node Overturned, Node Upright) LeaveMess(Node root)
    {
        Node stains = root.Child("DownstairsBlood");
        // Index counts from zero, so one is added for the name; reordering the array renumbers the
        // spots.
        foreach ((int index, (float x, float z)) in StainSpots.Index())
            stains.Child($"Floor stain {index + 1}", new Vector3(x, 0, z));

        Node trash = root.Child("Trash");
        foreach ((int index, (float x, float z)) in RubbishSpots.Index())
            trash.Child($"Rubbish {index + 1}", new Vector3(x, 0, z));

        Node overturned = root.Child("OverturnedFurniture");
        overturned.Child("Kitchen chair", new Vector3(7.3f, 0, 3.5f), Quaternion.Yaw(-70));
        // At x = 8.1 - 0.62 = 7.48, facing east to the table: the side that FurnishKitchen leaves
        // without a chair.
        Node upright = root.Child(
            "Kitchen chair, upright",
            new Vector3(TableX - 0.62f, 0, TableZ),
            Quaternion.Yaw(Side.East.Yaw)
        );
        return (stains, trash, overturned, upright);
    }
}
