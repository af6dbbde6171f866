/*
 * Rebuilds arrays, typed lists and typed dictionaries from the input. The count has been read
 * before these methods run, so GetArray starts at the descriptor, which picks a packed block, a
 * queue or stack, a grid or a general array. GetKind resolves element kinds, and the elements come
 * through the same Fill, GetList and GetTable as those of untyped collections. The input carries
 * no end marks, so bytes left unread here would be taken for the next value.
 */
using System.Collections;
using static BinMsgCode;

sealed partial class BinMsgDecoder
{
    /// <summary>
    /// Int elements keep a code byte each and so go through GetInt, while byte, float and vector
    /// elements lie in the input as one raw block.
    /// </summary>
    DataValue? GetArray(int count, int depth) =>
        (int)input.ReadByte() switch
        {
            BOOL_KIND => Fill(count, () => input.ReadByte() == TRUE),
            INT => Fill(count, GetInt),
            BYTE => input.ReadArray<byte>(count),
            FLOAT => input.ReadArray<float>(count),
            VECTOR2 => input.ReadArray<Vector2>(count),
            VECTOR3 => input.ReadArray<Vector3>(count),
            COLOR => Array.ConvertAll(input.ReadArray<Color32>(count), color => (Color)color),
            COLOR32 => input.ReadArray<Color32>(count),
            GRID + 2 => GetGrid([count, GetInt()], depth),
            GRID + 3 => GetGrid([count, GetInt(), GetInt()], depth),
            GRID + 4 or GRID + 1 => GetGrid([count, GetInt(), GetInt(), GetInt()], depth),
            QUEUE => new Queue(GetList(count, depth)),
            STACK => new Stack(GetList(count, depth)),
            TYPED_QUEUE => new Queue(GetTypedList(count, depth)),
            // Unlike a plain stack, a typed one is written from the top down.
            TYPED_STACK => new Stack(Enumerable.Reverse(GetTypedList(count, depth)).ToArray()),
            TYPED_SET => GetTypedList(count, depth),
            > STACK and < STRING_KIND => null,
            var descriptor => GetElements(GetKind(descriptor, depth), [count], depth),
        };

    Array GetGrid(int[] lengths, int depth) => GetElements(GetKind(depth), lengths, depth);

    Array GetElements(Type kind, int[] lengths, int depth)
    {
        // An empty array has no elements for the data to vouch for, but its other lengths must still be possible.
        var cells = lengths.Aggregate(1.0, (product, length) => product * Math.Max(length, 1));
        // The product is a double because an int would wrap: 65,536 by 65,536 would come to 0.
        // Raising each length to at least 1 hides a negative one, hence the second test.
        if (cells > Array.MaxLength || lengths.Min() < 0)
            throw BadData.OutOfRange("No array has these dimensions.");

        var items = GetList(lengths.Contains(0) ? 0 : (int)cells, depth);
        var array = Array.CreateInstance(kind, lengths);
        var indices = new int[lengths.Length];
        // The last index runs fastest and carries to the left: with lengths 2 and 3, (0, 2) is
        // followed by (1, 0). The encoder enumerates an array in the same order.
        foreach (var item in items)
        {
            array.SetValue(item, indices);
            for (var last = indices.Length - 1; last >= 0 && ++indices[last] == lengths[last]; last--)
                indices[last] = 0;
        }
        return array;
    }

    DataList GetTypedList(int count, int depth)
    {
        GetKind(depth);
        return GetList(count, depth);
    }

    DataTable GetTypedDictionary(int count, int depth)
    {
        GetKind(depth);
        GetKind(depth);
        return GetTable(count, depth);
    }

    Type GetKind(int depth) => GetKind(input.ReadByte(), depth);

    /// <summary>
    /// One-dimensional arrays have an arm of their own because MakeArrayType(1) yields a different
    /// type from T[]. A descriptor with no entry leaves the kind null, which ends in the exception.
    /// </summary>
    Type GetKind(int descriptor, int depth) =>
        descriptor switch
        {
            OTHER => input.ReadByte() switch
            {
                OTHER_BOUNDS => typeof(Bounds),
                OTHER_QUATERNION => typeof(Quaternion),
                _ => null,
            },
            RECORD_KIND or RECORD_KIND + 1 => GetRecordKind(depth),
            ARRAY_KIND + 1 => GetKind(BadData.Deeper(depth)).MakeArrayType(),
            > ARRAY_KIND and <= ARRAY_KIND + MAX_RANK => GetKind(BadData.Deeper(depth))
                .MakeArrayType(descriptor - ARRAY_KIND),
            _ => Array.Find(Kinds, entry => entry.Descriptor == descriptor).Kind,
        } ?? throw new ArgumentException($"The descriptor {descriptor} names no kind of element.");

    /// <summary>The assembly and type that the file names are passed over: records are plain data.</summary>
    Type GetRecordKind(int depth)
    {
        // Both names must still be read: that advances the input and may give them string numbers
        // that later references count on.
        GetName(depth);
        GetName(depth);
        return typeof(ObjectRecord);
    }
}
