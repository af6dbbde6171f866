namespace Engine.Tests;

/// <summary>A small drawn world whose camera sees −5…5 on both axes, at ten pixels a unit.</summary>
sealed class Stage : TestWorld
{
    public Stage()
        : base(TestSetup.Drawn(100, 100)) => Camera = AddCamera();

    public static Shader Solid { get; } =
        Shader.Unlit with
        {
            State = RenderState.Solid,
            Queue = RenderQueue.OPAQUE,
        };

    /// <summary>Red and green along the bottom, blue and yellow along the top.</summary>
    public static Texture FourColors() =>
        new(2, 2, [Pixels.Red, Pixels.Green, Pixels.Blue, Pixels.Yellow]) { Filter = TextureFilter.Point };

    public Camera Camera { get; }

    public static Shader TestShader(string name) =>
        new(name, EmbeddedFiles.Of(typeof(Stage)), $"Shaders/{name}.glsl");

    public static Camera AddCamera()
    {
        var camera = new SceneObject("camera").Add(new Camera { Orthographic = true });
        camera.Transform.Position = new(0, 0, -10);
        return camera;
    }

    public static MeshRenderer AddSquare(Material material, Vector3 at = default, float size = 4)
    {
        var mesh = Mesh.Quad(new(-size / 2, -size / 2, size, size));
        var square = new SceneObject("square").Add(new MeshRenderer { Mesh = mesh, Material = material });
        square.Transform.Position = at;
        return square;
    }

    public static MeshRenderer AddSquare(
        Color color,
        Vector3 at = default,
        float size = 4,
        Shader? shader = null
    ) => AddSquare(new Material(shader ?? Shader.Unlit) { Color = color }, at, size);

    public Screenshot Draw()
    {
        Step();
        return Screenshot();
    }

    /// <summary>Draws a frame and checks the pixel that lies so many units from the middle of the screen.</summary>
    public void Shows(Color32 expected, float x = 0, float y = 0) =>
        Pixels.Equal(expected, Draw()[Screen.Size / 2 + new Vector2(x, y) * 10]);
}
