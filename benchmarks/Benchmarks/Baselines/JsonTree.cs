using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Benchmarks;

/// <summary>Book data as System.Text.Json would keep and read it.</summary>
static class JsonTree
{
    /// <summary>Compact UTF-8, with vectors as arrays of numbers.</summary>
    public static byte[] Encode(DataValue data) => JsonSerializer.SerializeToUtf8Bytes(Plain(data));

    /// <summary>The library makes a node's children only when they are asked for, so a complete tree takes a visit.</summary>
    public static void Build(byte[] json) => Visit(JsonNode.Parse(json));

    static void Visit(JsonNode? node)
    {
        if (node is JsonObject table)
            for (var i = 0; i < table.Count; i++)
                Visit(table.GetAt(i).Value);
        else if (node is JsonArray list)
            for (var i = 0; i < list.Count; i++)
                Visit(list[i]);
    }

    static object? Plain(DataValue? value) =>
        value switch
        {
            DataTable table => table.ToDictionary(entry => (string)entry.Key, entry => Plain(entry.Value)),
            IEnumerable items and not string => items.Cast<DataValue?>().Select(Plain),
            Vector2 vector => new[] { vector.X, vector.Y },
            Vector3 vector => new[] { vector.X, vector.Y, vector.Z },
            _ => value,
        };
}
