using System.Globalization;

namespace VavaVerevu.Components;

/// <summary>A mesh with several drawn frames, of which it shows one. Actions do the stepping.</summary>
public sealed class FrameAnimationComponent : MeshComponent
{
    int currentFrame = -1;

    /// <summary>Null when the data has none.</summary>
    public Frame[]? frames { get; private set; }

    /// <summary>The frame shown after a reset.</summary>
    public int defaultFrame { get; private set; }

    /// <summary>Never less than 1.</summary>
    public int TotalFrames => frames?.Length ?? 1;

    /// <summary>Counted from 0, and −1 before the first reset. A number outside the frames shows the nearest.</summary>
    public int CurrentFrame
    {
        get => currentFrame;
        set
        {
            value = Math.Clamp(value, 0, TotalFrames - 1);
            if (frames is null || mesh is null || value == currentFrame)
                return;

            currentFrame = value;
            Show(frames[value], mesh);
        }
    }

    public override void Reset()
    {
        base.Reset();
        CurrentFrame = defaultFrame;
    }

    protected override void CreateMesh(DataTable data)
    {
        if (data["frames"] is not DataList authored || ReadFrames(data, authored) is not { } tables)
            return;

        var shaderName = GetShaderName(data);
        frames = Array.ConvertAll(
            tables,
            table => new Frame(MeshDescription.Read(table), this.RegisterMaterials(table, shaderName))
        );
        defaultFrame = Math.Clamp(data.Get("default_frame", 0), 0, frames.Length - 1);
        materials = frames[defaultFrame].Materials;
        mesh = this.BuildMesh(frames[defaultFrame].Shape);
        ApplyColors();
    }

    /// <summary>The frames' tables in the player's language; null, after a line in the log, if they are unusable.</summary>
    DataTable[]? ReadFrames(DataTable data, DataList authored)
    {
        DataValue?[] entries = [.. authored];
        foreach (var (key, replacement) in player.LocaleOverride<DataTable>(data) ?? [])
        {
            var isNumber = int.TryParse($"{key}", CultureInfo.InvariantCulture, out var index);
            if (!isNumber || index < 0 || index >= entries.Length)
            {
                ReportBadData($"its animation has no frame \"{key}\" to replace");
                return null;
            }
            entries[index] = replacement;
        }

        if (entries.Length > 0 && entries.All(IsFrame))
            return [.. entries.Cast<DataTable>()];

        ReportBadData("its animation needs frames, each with vertices, indices and materials");
        return null;
    }

    static bool IsFrame(DataValue? entry) =>
        entry is DataTable table
        && (table["vertices"], table["indices"], table["materials"]) is (Vector3[], DataList, DataList);

    void Show(Frame frame, Mesh target)
    {
        frame.Shape.Fill(target);
        colors = frame.Colors;
        Array.Fill(colors, color);
        ShowMesh(target, frame.Materials);
        triggerCollider?.ResetCollider();
    }

    /// <param name="Materials">One for each submesh.</param>
    public sealed record Frame(MeshDescription Shape, Material?[]? Materials)
    {
        /// <summary>Room for the tint, so that frames of different sizes can alternate without allocating.</summary>
        internal Color32[] Colors { get; } = new Color32[Shape.Vertices.Length];
    }
}
