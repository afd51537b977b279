/*
 * Stores content assets in the layout that .NET binary serialization gives a List of ContentAsset,
 * and reads them back. Write emits the list object, then its item array with the assets inline,
 * then the byte arrays that the assets refer to by id. Read decodes the records with NrbfDecoder
 * and copies checked values into new assets, without instantiating types named in the file. The
 * member tables fix the names and the order of values, so Write and the tables must change
 * together.
 */
using System.Formats.Nrbf;
using Glimmerhaven.Game.Services.Ombrix.Config;
using static Glimmerhaven.Game.Services.Ombrix.Content.NrbfWriter;

namespace Glimmerhaven.Game.Services.Ombrix.Content;

/// <summary>The content cache file: the list of stored assets as one object of the .NET binary object format.</summary>
internal static class ContentCacheFormat
{
    /// <summary>
    /// Ids link records within one file and must not collide. These three are fixed, and the assets
    /// with their strings and byte arrays are numbered from 4 upwards.
    /// </summary>
    private const int ListId = 1;
    private const int LibraryId = 2;
    private const int ItemsId = 3;

    private static readonly string ListClass = typeof(List<ContentAsset>).FullName!;
    private static readonly string AssetClass = typeof(ContentAsset).FullName!;

    /// <summary>
    /// The private fields of List, by the names Read looks up; Write emits the values in this
    /// order.
    /// </summary>
    private static readonly Member[] ListMembers =
    [
        new("_items", BinaryType.Class, ClassName: AssetClass + "[]", LibraryId: LibraryId),
        new("_size", BinaryType.Primitive, PrimitiveType.Int32),
        new("_version", BinaryType.Primitive, PrimitiveType.Int32),
    ];

    /// <summary>
    /// Values are stored by position, so the loop in Write must follow this order and these types.
    /// The names come from the properties, so renaming one stops Read from finding that member in
    /// files already stored.
    /// </summary>
    private static readonly Member[] AssetMembers =
    [
        new(nameof(ContentAsset.Id), BinaryType.String),
        new(nameof(ContentAsset.Type), BinaryType.Primitive, PrimitiveType.Int32),
        new(nameof(ContentAsset.FilePath), BinaryType.String),
        new(nameof(ContentAsset.Bytes), BinaryType.PrimitiveArray, PrimitiveType.Byte),
        new(nameof(ContentAsset.FileTimestamp), BinaryType.Primitive, PrimitiveType.Int64),
        new(nameof(ContentAsset.MetaTimestamp), BinaryType.Primitive, PrimitiveType.Int64),
        new(nameof(ContentAsset.TargetUrl), BinaryType.String),
        new(nameof(ContentAsset.ShowLimit), BinaryType.Primitive, PrimitiveType.Int32),
        new(nameof(ContentAsset.ValidTo), BinaryType.Primitive, PrimitiveType.Int64),
    ];

    public static byte[] Write(IReadOnlyList<ContentAsset> assets)
    {
        using MemoryStream file = new();
        using (NrbfWriter writer = new(file))
        {
            writer.Header(ListId);
            writer.Library(LibraryId, typeof(ContentAsset).Assembly.FullName!);
            writer.SystemClass(ListId, ListClass, ListMembers);
            writer.Reference(ItemsId);
            // The count serves as both _size and the array's length, so no spare slots are
            // written. The 0 after it is _version.
            writer.Int32(assets.Count);
            writer.Int32(0);

            writer.ClassArray(ItemsId, assets.Count, AssetClass, LibraryId);
            int nextId = ItemsId + 1;
            int firstAssetId = nextId;
            // Byte arrays are set aside here because an asset's record holds only a reference;
            // their own records follow once the item array is complete.
            List<(int Id, byte[] Bytes)> byteArrays = [];
            foreach (ContentAsset asset in assets)
            {
                // Only the first asset spells out the class and its members; later ones point to
                // its id for that description. With bytes in the first asset, it takes id 4, its
                // texts 5, 6 and 8 and its bytes 7, so the second asset starts at 9.
                if (nextId == firstAssetId)
                    writer.Class(nextId++, AssetClass, LibraryId, AssetMembers);
                else
                    writer.ClassWithId(nextId++, firstAssetId);
                writer.Text(nextId++, asset.Id);
                writer.Int32((int)asset.Type);
                writer.Text(nextId++, asset.FilePath);
                if (asset.Bytes is { } bytes)
                {
                    // The id is reserved now and must be the same one the later record carries, or
                    // the reference would lead nowhere. An asset without bytes uses up no id for
                    // them.
                    byteArrays.Add((nextId, bytes));
                    writer.Reference(nextId++);
                }
                else
                    writer.Null();
                writer.Int64(asset.FileTimestamp);
                writer.Int64(asset.MetaTimestamp);
                writer.Text(nextId++, asset.TargetUrl);
                writer.Int32(asset.ShowLimit);
                writer.Int64(asset.ValidTo);
            }
            foreach ((int id, byte[] bytes) in byteArrays)
                writer.Bytes(id, bytes);
            writer.End();
        }
        return file.ToArray();
    }

    /// <summary>The stored assets; null when the file holds some other object.</summary>
    /// <exception cref="InvalidDataException">The file is no readable list of assets.</exception>
    public static List<ContentAsset>? Read(Stream file)
    {
        try
        {
            // Another root object is answered with null rather than an exception. The stream stays
            // open for the caller.
            if (
                NrbfDecoder.Decode(file, leaveOpen: true) is not ClassRecord list
                || !list.TypeNameMatches(typeof(List<ContentAsset>))
            )
                return null;
            if (list.GetArrayRecord("_items") is not SZArrayRecord<SerializationRecord> items)
                throw new InvalidDataException("the list holds no array of assets");
            SerializationRecord?[] elements = items.GetArray();
            int size = list.GetInt32("_size");
            // A list's array may be longer than its count: size 3 of 4 slots is valid and the
            // fourth is ignored, while size 5 of 4 is refused.
            if (size < 0 || size > elements.Length)
                throw new InvalidDataException($"the list counts {size} of {elements.Length} assets");
            // The spread runs ReadAsset on the items right here, inside the try, so its failures
            // are converted too.
            return [.. elements.Take(size).Select(ReadAsset)];
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // Decoder failures and missing members are wrapped so that callers have one exception
            // type to handle; the filter lets the messages thrown above pass unchanged.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private static ContentAsset ReadAsset(SerializationRecord? element)
    {
        if (element is not ClassRecord asset || !asset.TypeNameMatches(typeof(ContentAsset)))
            throw new InvalidDataException("an item of the list is no asset");
        // Checked before the cast, since C# would let an undefined number such as 4 become a
        // ContentType.
        int type = asset.GetInt32(nameof(ContentAsset.Type));
        if (!Enum.IsDefined((ContentType)type))
            throw new InvalidDataException($"an asset is of the unknown type {type}");
        return new ContentAsset(
            Text(asset, nameof(ContentAsset.Id)),
            (ContentType)type,
            Text(asset, nameof(ContentAsset.FilePath)),
            asset.GetArrayRecord(nameof(ContentAsset.Bytes)) switch
            {
                null => null,
                SZArrayRecord<byte> bytes => bytes.GetArray(),
                _ => throw new InvalidDataException("an asset's bytes are no byte array"),
            },
            asset.GetInt64(nameof(ContentAsset.FileTimestamp)),
            asset.GetInt64(nameof(ContentAsset.MetaTimestamp)),
            Text(asset, nameof(ContentAsset.TargetUrl)),
            asset.GetInt32(nameof(ContentAsset.ShowLimit)),
            asset.GetInt64(nameof(ContentAsset.ValidTo))
        );
    }

    /// <summary>
    /// An empty text is accepted, but a null one makes the whole file unreadable.
    /// </summary>
    private static string Text(ClassRecord asset, string member) =>
        asset.GetString(member) ?? throw new InvalidDataException($"an asset has no {member}");
}
