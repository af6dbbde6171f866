namespace Engine.UI;

/// <summary>The user interface's part of a frame, and what all canvases of a world share.</summary>
sealed class Canvases
{
    /// <summary>A label that makes the glyph atlas grow puts the labels before it out of date again.</summary>
    const int MAX_ROUNDS = 4;

    static readonly Shader maskShader = new(
        "UIMask",
        EmbeddedFiles.Of(typeof(Canvases)),
        "Shaders/UIMask.glsl"
    );

    public static Canvases Current => World.Current.Service<Canvases>();

    public List<Canvas> Enabled { get; } = [];

    /// <summary>The graphics whose meshes are out of date.</summary>
    public Queue<Graphic> Stale { get; } = [];

    /// <summary>Room for fading one mesh at a time.</summary>
    public List<Color32> Colors { get; } = [];

    public Material DefaultMaterial => field ??= new(Shader.Unlit) { Name = "UI" };

    public Material MaskMaterial => field ??= new(maskShader) { Name = "UI mask" };

    public void FitAll()
    {
        for (var i = 0; i < Enabled.Count; i++)
            Enabled[i].Fit();
    }

    public void Update()
    {
        Layout.Flush();
        for (var round = 0; round < MAX_ROUNDS; round++)
        for (var left = Stale.Count; left > 0; left--)
            Stale.Dequeue().Rebuild();
    }
}
