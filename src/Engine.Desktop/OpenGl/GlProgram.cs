/*
 * Links a shader pass into an OpenGL program and feeds it the values of each draw. Compile builds
 * and links the stages, and the constructor then lists the active uniforms, giving each sampler a
 * texture unit of its own. Apply acts on the current program, so the device must make this one
 * current first.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;
using Shader = Engine.Rendering.Shader;

namespace Engine.Desktop.OpenGl;

/// <summary>One pass of a shader, compiled with one set of features.</summary>
internal sealed class GlProgram
{
    private readonly List<GlUniform> _uniforms = [];
    private readonly List<ShaderProperty> _samplers = [];
    private readonly GL _gl;

    private GlProgram(GL gl, uint handle)
    {
        _gl = gl;
        Handle = handle;
        // Uniform1 below writes to the current program, so this one must be current before the
        // samplers get their units.
        gl.UseProgram(handle);
        for (var index = 0u; index < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            // An array is reported as "weights[0]"; the part before the bracket is the name that a
            // property is looked up by.
            var name = gl.GetActiveUniform(handle, index, out var count, out var type).Split('[')[0];
            var location = gl.GetUniformLocation(handle, name);
            if (type is UniformType.Sampler2D or UniformType.Sampler2DShadow)
            {
                // A sampler keeps its place in the list as its unit, so the third one reads unit 2
                // and Apply need not send it again.
                gl.Uniform1(location, _samplers.Count);
                _samplers.Add(name);
            }
            else
            {
                _uniforms.Add(new GlUniform(name, location, type, count));
            }
        }
    }

    public uint Handle { get; }

    /// <summary>Compiles a program and makes it current, or logs why not and gives null.</summary>
    public static GlProgram? Compile(GL gl, Shader shader, int pass, ShaderFeatures features)
    {
        var program = gl.CreateProgram();
        var messages = Attach(gl, program, ShaderType.VertexShader, shader.GetSource(ShaderStage.Vertex, pass, features))
            + Attach(gl, program, ShaderType.FragmentShader, shader.GetSource(ShaderStage.Fragment, pass, features));
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return new GlProgram(gl, program);

        Log.Error($"Pass {pass} of shader '{shader.Name}' does not compile: {messages}{gl.GetProgramInfoLog(program)}");
        gl.DeleteProgram(program);
        return null;
    }

    /// <summary>Gives the current program its uniforms and textures.</summary>
    public void Apply(GlDevice device, ShaderValues values, Material material)
    {
        foreach (var uniform in _uniforms)
        {
            // The draw's own values win, and the material fills in where they are empty.
            var numbers = values.NumbersOf(uniform.Property);
            uniform.Send(_gl, numbers.IsEmpty ? material.NumbersOf(uniform.Property) : numbers);
        }

        for (var unit = 0; unit < _samplers.Count; unit++)
            device.BindTexture(unit, values.TextureOf(_samplers[unit]) ?? material.TextureOf(_samplers[unit]));
    }

    /// <summary>
    /// A failed compile is not reported here: it makes the link fail, and Compile then logs the
    /// messages returned.
    /// </summary>
    private static string Attach(GL gl, uint program, ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(program, stage);
        var messages = gl.GetShaderInfoLog(stage);
        // OpenGL keeps an attached shader until its program lets go of it, so the link still
        // works.
        gl.DeleteShader(stage);
        return messages;
    }
}
