/*
 * Builds OpenGL programs from shader code and keeps them until it is disposed. ProgramOf looks in
 * the cache first; on a miss Link compiles a vertex and a fragment stage through Attach and joins
 * them. A failed link throws with the collected messages, which ProgramOf logs.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Compiles each piece of shader code once, when it is first needed.</summary>
sealed class GlCompiler(GL gl) : IDisposable
{
    const string VERTEX = "VERTEX";
    const string STANDARD_VERTEX_STAGE = "void main() { standardVertex(); }";

    readonly string prelude = EmbeddedFiles.Of(typeof(GlCompiler)).ReadText("Shaders/Prelude.glsl");
    readonly Dictionary<ShaderCode, GlProgram?> programs = [];

    /// <summary>Null for code that does not compile, which is reported the first time.</summary>
    public GlProgram? ProgramOf(Shader shader)
    {
        if (programs.TryGetValue(shader.Code, out var program))
            return program;

        try
        {
            program = new(gl, Link(shader.Code.Read()));
        }
        catch (Exception exception) when (exception is InvalidDataException or FileNotFoundException)
        {
            Log.Exception(exception, $"Shader {shader.Name}");
        }
        // After a failure this stores null, so broken code is neither compiled nor reported again.
        return programs[shader.Code] = program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program?.Dispose();
    }

    uint Link(string code)
    {
        var program = gl.CreateProgram();
        // Code that mentions VERTEX anywhere is compiled for both stages, and the define tells it
        // which one it is in. Other code is only the fragment stage.
        var vertexCode = code.Contains(VERTEX) ? code : STANDARD_VERTEX_STAGE;
        var complaints =
            Attach(program, GLEnum.VertexShader, $"#define {VERTEX}", vertexCode)
            + Attach(program, GLEnum.FragmentShader, "", code);

        gl.LinkProgram(program);
        // A stage that failed to compile also fails the link, so this one check covers both.
        if (gl.GetProgram(program, GLEnum.LinkStatus) != 0)
            return program;

        complaints += gl.GetProgramInfoLog(program);
        gl.DeleteProgram(program);
        throw new InvalidDataException(complaints);
    }

    /// <returns>What the compiler had to say.</returns>
    string Attach(uint program, GLEnum stage, string define, string code)
    {
        var shader = gl.CreateShader(stage);
        // The version has to come first; the line reset makes messages count from the shader's own
        // code, not the prelude.
        gl.ShaderSource(shader, $"#version 330 core\n{define}\n{prelude}\n#line 1\n{code}\n");
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        var complaints = gl.GetShaderInfoLog(shader);
        // Only marks the shader: OpenGL keeps it while it is attached to the program.
        gl.DeleteShader(shader);
        return complaints;
    }
}
