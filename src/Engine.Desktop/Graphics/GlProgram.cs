/*
 * Asks a linked program for its active uniforms once, and sorts them into samplers, tilings and
 * plain values by type and name. For a draw, Use comes first, because OpenGL writes uniforms to
 * the program in use; SetObjectToWorld and SetProperties then fill in what differs between
 * objects. Matrices and the target size are set by their own methods and kept out of the
 * material's values.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A linked shader, which knows where each of its uniforms takes its value from.</summary>
sealed unsafe class GlProgram : IDisposable
{
    const string TILING = "Tiling";
    const string SCENE_DEPTH = "sceneDepth";
    const string TARGET_SIZE = "targetSize";

    readonly GL gl;
    readonly uint handle;
    readonly int objectToWorld;
    readonly int worldToView;
    readonly int viewToClip;
    readonly int targetSize;
    readonly List<(string Property, int Location, UniformType Type)> values = [];
    readonly List<(string Texture, int Location)> tilings = [];

    /// <summary>The texture property of each texture unit.</summary>
    readonly List<string> samplers = [];

    public GlProgram(GL gl, uint handle)
    {
        (this.gl, this.handle) = (gl, handle);
        // A uniform the program does not use has location -1, and OpenGL ignores values set there,
        // so shaders may leave out any of these four.
        objectToWorld = gl.GetUniformLocation(handle, "objectToWorld");
        worldToView = gl.GetUniformLocation(handle, "worldToView");
        viewToClip = gl.GetUniformLocation(handle, "viewToClip");
        targetSize = gl.GetUniformLocation(handle, TARGET_SIZE);
        // An attribute that the linked program does not use is reported as -1.
        NeedsLocalSpace = gl.GetAttribLocation(handle, "localPosition") >= 0;

        // AddUniform assigns texture units at once, which needs this program to be in use.
        gl.UseProgram(handle);
        for (var i = 0u; i < gl.GetProgram(handle, GLEnum.ActiveUniforms); i++)
            AddUniform(gl.GetActiveUniform(handle, i, out _, out var type), type);
    }

    public bool NeedsLocalSpace { get; }

    public void Use(in RenderPass pass, Vector2 pixelSize)
    {
        gl.UseProgram(handle);
        SetMatrix(worldToView, pass.WorldToView);
        SetMatrix(viewToClip, pass.ViewToClip);
        gl.Uniform2(targetSize, pixelSize);
    }

    public void SetObjectToWorld(in Matrix4x4 matrix) => SetMatrix(objectToWorld, matrix);

    public void SetProperties(in DrawCall draw, GlTextures textures)
    {
        var material = draw.Material;
        // Every value is fetched as a four-part vector, and SetValue passes on as many parts as
        // the uniform's type takes.
        foreach (var (property, location, type) in values)
            SetValue(location, type, material.GetVector(property));

        foreach (var (texture, location) in tilings)
        {
            var (scale, offset) = (material.GetTextureScale(texture), material.GetTextureOffset(texture));
            gl.Uniform4(location, scale.X, scale.Y, offset.X, offset.Y);
        }

        for (var unit = 0; unit < samplers.Count; unit++)
        {
            // The position in the list is the unit that AddUniform gave to the sampler, so the two
            // must stay in step.
            gl.ActiveTexture(GLEnum.Texture0 + unit);
            BindTexture(samplers[unit], draw, textures);
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// The first match wins: the scene's depth, then the draw's own main texture, then the
    /// material's texture. Failing these, a plain colour stands in, taken from the shader's
    /// defaults or else white.
    /// </summary>
    static void BindTexture(string property, in DrawCall draw, GlTextures textures)
    {
        if (property == SCENE_DEPTH)
            textures.BindSceneDepth();
        else if (property == Material.MAIN_TEXTURE && draw.MainTexture.Exists())
            textures.Bind(draw.MainTexture);
        else if (draw.Material.GetTexture(property) is { } texture)
            textures.Bind(texture);
        else
            textures.Bind(
                Color.FromVector(draw.Material.Shader.Defaults.GetValueOrDefault(property, Vector4.One))
            );
    }

    void AddUniform(string name, UniformType type)
    {
        var location = gl.GetUniformLocation(handle, name);
        // Samplers go by type, the rest by name: a uniform called "fooTiling" gets the scale and
        // offset of the texture property "foo".
        if (type == UniformType.Sampler2D)
        {
            // The count before adding is the unit, so the first sampler gets 0 and the second 1.
            // It is stored in the program and need not be set again.
            gl.Uniform1(location, samplers.Count);
            samplers.Add(name);
        }
        else if (name.EndsWith(TILING, StringComparison.Ordinal))
            tilings.Add((name[..^TILING.Length], location));
        else if (type != UniformType.FloatMat4 && name != TARGET_SIZE)
            values.Add((name, location, type));
    }

    void SetValue(int location, UniformType type, Vector4 value)
    {
        // Types not named here take the last branch and are set as four floats.
        if (type == UniformType.Float)
            gl.Uniform1(location, value.X);
        else if (type == UniformType.FloatVec2)
            gl.Uniform2(location, value.X, value.Y);
        else if (type == UniformType.FloatVec3)
            gl.Uniform3(location, value.X, value.Y, value.Z);
        else
            gl.Uniform4(location, value);
    }

    // Our rows become GLSL's columns, which is why shaders put the matrix on the left.
    void SetMatrix(int location, Matrix4x4 matrix) => gl.UniformMatrix4(location, 1, false, (float*)&matrix);
}
