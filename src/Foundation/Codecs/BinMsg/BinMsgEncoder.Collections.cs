using System.Collections;
using static BinMsgCode;

public sealed partial class BinMsgEncoder
{
    /// <summary>Writes a typed list, which reads back as a <see cref="DataList"/>.</summary>
    public void Add(Type elementType, IList list)
    {
        AddCount(TYPED_LIST, list.Count);
        AddType(elementType, list);
        AddItems(list, depth: 0);
    }

    /// <summary>
    /// Writes a typed queue, stack or set, which reads back as a <see cref="Queue"/>, a <see cref="Stack"/> or a
    /// <see cref="DataList"/>. A collection of any other generic type becomes an array.
    /// </summary>
    public void Add(Type genericType, Type elementType, IEnumerable collection)
    {
        var items = new ArrayList(collection.Cast<DataValue?>().ToArray());
        int? descriptor =
            genericType == typeof(Queue<>) ? TYPED_QUEUE
            : genericType == typeof(Stack<>) ? TYPED_STACK
            : genericType == typeof(HashSet<>) ? TYPED_SET
            : null;
        if (descriptor is null)
        {
            AddArray(items.ToArray(elementType), depth: 0);
            return;
        }

        AddCount(ARRAY, items.Count);
        output.WriteByte(descriptor.Value);
        AddType(elementType, items);
        AddItems(items, depth: 0);
    }

    /// <summary>Writes a typed dictionary, which reads back as a <see cref="DataTable"/>.</summary>
    public void Add(Type keyType, Type valueType, IDictionary dictionary)
    {
        AddCount(TYPED_DICTIONARY, dictionary.Count);
        AddType(keyType, dictionary.Keys);
        AddType(valueType, dictionary.Values);
        foreach (DictionaryEntry entry in dictionary)
            AddItems(new[] { entry.Key, entry.Value }, depth: 0);
    }

    void AddSequence(int descriptor, DataValue?[] items, int depth)
    {
        AddCount(ARRAY, items.Length);
        output.WriteByte(descriptor);
        AddItems(items, depth);
    }

    void AddArray(Array array, int depth)
    {
        AddCount(ARRAY, array.GetLength(0));
        if (array.Rank > 1)
        {
            output.WriteByte(GRID + array.Rank);
            for (var dimension = 1; dimension < array.Rank; dimension++)
                AddInt(array.GetLength(dimension));
        }

        var kind = array.GetType().GetElementType()!;
        AddType(kind, array);
        switch (array)
        {
            // The runtime would let an sbyte[] pass for a byte[].
            case byte[] bytes when kind == typeof(byte):
                output.WriteArray<byte>(bytes);
                break;
            case float[] numbers:
                output.WriteArray<float>(numbers);
                break;
            case Vector2[] vectors:
                output.WriteArray<Vector2>(vectors);
                break;
            case Vector3[] vectors:
                output.WriteArray<Vector3>(vectors);
                break;
            case Color[] colors:
                output.WriteArray<Color32>(Array.ConvertAll(colors, Truncate));
                break;
            case Color32[] colors:
                output.WriteArray<Color32>(colors);
                break;
            default:
                AddItems(array, depth);
                break;
        }
    }

    /// <summary>Records have no type of their own here, so their class is that of the first among the items.</summary>
    void AddType(Type kind, IEnumerable items)
    {
        if (kind.IsArray && kind.GetArrayRank() <= MAX_RANK)
        {
            output.WriteByte(ARRAY_KIND + kind.GetArrayRank());
            AddType(
                kind.GetElementType()!,
                items.OfType<Array>().SelectMany(inner => inner.Cast<DataValue?>())
            );
        }
        else if (kind == typeof(ObjectRecord))
        {
            var sample = items.OfType<ObjectRecord>().FirstOrDefault();
            output.WriteByte(RECORD_KIND);
            AddString(sample?.AssemblyName ?? "");
            AddString(sample?.TypeName ?? "");
        }
        else if (kind == typeof(Bounds))
            output.Write(OTHER, OTHER_BOUNDS);
        else if (kind == typeof(Quaternion))
            output.Write(OTHER, OTHER_QUATERNION);
        else
            output.WriteByte(
                Kinds
                    .Where(entry => entry.Kind == kind)
                    .Select(entry => entry.Descriptor)
                    .FirstOrDefault(ANY_KIND)
            );
    }
}
