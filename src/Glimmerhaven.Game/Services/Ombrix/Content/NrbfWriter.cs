using System.Text;

namespace Glimmerhaven.Game.Services.Ombrix.Content;

/// <summary>
/// Writes the few records of the .NET binary object format (MS-NRBF) that the content cache needs: classes with
/// typed members, texts, byte arrays and arrays of classes. The caller writes them in the format's order.
/// </summary>
internal sealed class NrbfWriter(Stream stream) : IDisposable
{
    /// <summary>How a member's type is written.</summary>
    public enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    public enum PrimitiveType : byte
    {
        Byte = 2,
        Int32 = 8,
        Int64 = 9,
    }

    /// <summary>A member of a class record: its name, how its type is written, and the class or primitive it names.</summary>
    public readonly record struct Member(
        string Name,
        BinaryType Type,
        PrimitiveType Primitive = default,
        string? ClassName = null,
        int LibraryId = 0
    );

    private enum RecordType : byte
    {
        SerializedStreamHeader = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        BinaryObjectString = 6,
        BinaryArray = 7,
        MemberReference = 9,
        ObjectNull = 10,
        MessageEnd = 11,
        BinaryLibrary = 12,
        ArraySinglePrimitive = 15,
    }

    private readonly BinaryWriter _writer = new(stream, Encoding.UTF8, leaveOpen: true);

    public void Header(int rootId)
    {
        Record(RecordType.SerializedStreamHeader);
        _writer.Write(rootId);
        _writer.Write(-1);
        _writer.Write(1);
        _writer.Write(0);
    }

    public void Library(int libraryId, string name)
    {
        Record(RecordType.BinaryLibrary);
        _writer.Write(libraryId);
        _writer.Write(name);
    }

    /// <summary>Begins a class of the runtime's own library; its members' values follow.</summary>
    public void SystemClass(int objectId, string name, params ReadOnlySpan<Member> members)
    {
        Record(RecordType.SystemClassWithMembersAndTypes);
        ClassInfo(objectId, name, members);
    }

    /// <summary>Begins the first object of a class of a library; its members' values follow.</summary>
    public void Class(int objectId, string name, int libraryId, params ReadOnlySpan<Member> members)
    {
        Record(RecordType.ClassWithMembersAndTypes);
        ClassInfo(objectId, name, members);
        _writer.Write(libraryId);
    }

    /// <summary>Begins a further object of a class already written; its members' values follow.</summary>
    public void ClassWithId(int objectId, int firstObjectOfClass)
    {
        Record(RecordType.ClassWithId);
        _writer.Write(objectId);
        _writer.Write(firstObjectOfClass);
    }

    public void Text(int objectId, string value)
    {
        Record(RecordType.BinaryObjectString);
        _writer.Write(objectId);
        _writer.Write(value);
    }

    public void Reference(int objectId)
    {
        Record(RecordType.MemberReference);
        _writer.Write(objectId);
    }

    public void Null() => Record(RecordType.ObjectNull);

    public void Int32(int value) => _writer.Write(value);

    public void Int64(long value) => _writer.Write(value);

    public void Bytes(int objectId, ReadOnlySpan<byte> bytes)
    {
        Record(RecordType.ArraySinglePrimitive);
        _writer.Write(objectId);
        _writer.Write(bytes.Length);
        _writer.Write((byte)PrimitiveType.Byte);
        _writer.Write(bytes);
    }

    /// <summary>Begins a one-dimensional array of a library's class; its elements follow.</summary>
    public void ClassArray(int objectId, int length, string elementClass, int libraryId)
    {
        Record(RecordType.BinaryArray);
        _writer.Write(objectId);
        _writer.Write((byte)0);
        _writer.Write(1);
        _writer.Write(length);
        _writer.Write((byte)BinaryType.Class);
        _writer.Write(elementClass);
        _writer.Write(libraryId);
    }

    public void End()
    {
        Record(RecordType.MessageEnd);
        _writer.Flush();
    }

    public void Dispose() => _writer.Dispose();

    private void Record(RecordType type) => _writer.Write((byte)type);

    private void ClassInfo(int objectId, string name, ReadOnlySpan<Member> members)
    {
        _writer.Write(objectId);
        _writer.Write(name);
        _writer.Write(members.Length);
        foreach (Member member in members)
            _writer.Write(member.Name);
        foreach (Member member in members)
            _writer.Write((byte)member.Type);
        foreach (Member member in members)
        {
            switch (member.Type)
            {
                case BinaryType.Primitive or BinaryType.PrimitiveArray:
                    _writer.Write((byte)member.Primitive);
                    break;
                case BinaryType.SystemClass:
                    _writer.Write(member.ClassName!);
                    break;
                case BinaryType.Class:
                    _writer.Write(member.ClassName!);
                    _writer.Write(member.LibraryId);
                    break;
            }
        }
    }
}
