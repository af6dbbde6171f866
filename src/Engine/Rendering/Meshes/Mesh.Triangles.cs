namespace Engine;

public sealed partial class Mesh
{
    // Submeshes beyond the count keep their buffers for the next time the mesh has more.
    readonly List<Submesh> submeshes = [new()];
    int submeshCount = 1;
    (int Vertices, int Triangles) checkedVersions;
    bool refused;

    /// <summary>Changes whenever the triangles do.</summary>
    public int TriangleVersion { get; private set; }

    /// <summary>1 at first. Added submeshes are empty.</summary>
    public int SubmeshCount
    {
        get => submeshCount;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            while (submeshes.Count < value)
                submeshes.Add(new());
            for (var i = value; i < submeshCount; i++)
                submeshes[i].Set([]);
            submeshCount = value;
            TriangleVersion++;
        }
    }

    /// <summary>Takes three indices for each triangle. The mesh gains submeshes as needed.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices, int submesh = 0)
    {
        SubmeshCount = Math.Max(SubmeshCount, submesh + 1);
        submeshes[submesh].Set(indices);
    }

    /// <summary>
    /// A mesh whose arrays don't fit its vertices is refused here with one log line: it has no triangles for
    /// anyone to draw or hit until it is mended.
    /// </summary>
    public ReadOnlySpan<int> GetTriangles(int submesh = 0)
    {
        if (submesh >= SubmeshCount)
            return [];

        if (checkedVersions != (VertexVersion, TriangleVersion))
            Check();
        return refused ? [] : submeshes[submesh].Indices.AsSpan();
    }

    void Check()
    {
        checkedVersions = (VertexVersion, TriangleVersion);
        var fault = FindFault();
        if (fault != null && !refused)
            Log.Error($"The mesh \"{Name}\" of {VertexCount} vertices is refused: {fault}");
        refused = fault != null;
    }

    string? FindFault()
    {
        if (!Fits(uv0.Count) || !Fits(uv1.Count))
            return "it has another number of texture coordinates";
        if (!Fits(colors.Count))
            return "it has another number of colours";
        if (!Fits(normals.Count))
            return "it has another number of normals";

        foreach (var submesh in submeshes)
        {
            if (submesh.Indices.Count % 3 != 0)
                return "its indices don't make whole triangles";
            if (submesh.Indices.Count > 0 && submesh.HighestIndex >= VertexCount)
                return "an index names no vertex";
        }
        return null;
    }

    bool Fits(int length) => length == 0 || length == VertexCount;

    sealed class Submesh
    {
        public List<int> Indices { get; } = [];

        /// <summary>Unsigned, so that a negative index counts as too high.</summary>
        public uint HighestIndex { get; private set; }

        public void Set(ReadOnlySpan<int> indices)
        {
            Indices.Assign(indices);
            HighestIndex = 0;
            foreach (var index in indices)
                HighestIndex = Math.Max(HighestIndex, (uint)index);
        }
    }
}
