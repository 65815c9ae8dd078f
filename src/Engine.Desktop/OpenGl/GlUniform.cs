/*
 * Holds the last numbers sent to one uniform and calls OpenGL only when the new ones differ. Send
 * fits the numbers to the uniform's size, compares, stores and then picks the call for its type;
 * the program that owns the uniform must be current.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop.OpenGl;

/// <summary>A numeric uniform of a program, which is sent only when its value changes.</summary>
internal sealed class GlUniform(ShaderProperty property, int location, UniformType type, int count)
{
    /// <summary>
    /// Starts as zeros, as OpenGL's uniforms do after linking, so zeros need no first send. An
    /// array of 4 vec4 takes 16 floats.
    /// </summary>
    private readonly float[] _sent = new float[count * ComponentsOf(type)];

    public ShaderProperty Property { get; } = property;

    /// <summary>Sends the numbers, cut or padded with zeros to the uniform's size.</summary>
    public void Send(GL gl, ReadOnlySpan<float> numbers)
    {
        numbers = numbers[..Math.Min(numbers.Length, _sent.Length)];
        var padding = _sent.AsSpan(numbers.Length);
        // The rest must be zero already: after (1, 2, 3, 4), the numbers (1, 2) match at the start
        // but still have to send (1, 2, 0, 0).
        if (numbers.SequenceEqual(_sent.AsSpan(0, numbers.Length)) && !padding.ContainsAnyExcept(0))
            return;

        numbers.CopyTo(_sent);
        padding.Clear();
        ReadOnlySpan<float> values = _sent;
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, values);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, values);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, values);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, values);
                break;
            case UniformType.FloatMat4:
                // The matrix is not transposed, so its numbers must come column by column.
                gl.UniformMatrix4(location, false, values);
                break;
            default:
                // Int and Bool arrive as floats and lose their fraction, so 2.9 is sent as 2.
                gl.Uniform1(location, (int)values[0]);
                break;
        }
    }

    /// <summary>
    /// An unsupported type throws while the program is being built, before anything can be sent.
    /// </summary>
    private static int ComponentsOf(UniformType type) => type switch
    {
        UniformType.Float or UniformType.Int or UniformType.Bool => 1,
        UniformType.FloatVec2 => 2,
        UniformType.FloatVec3 => 3,
        UniformType.FloatVec4 => 4,
        UniformType.FloatMat4 => 16,
        _ => throw new NotSupportedException($"A material cannot set a uniform of type {type}."),
    };
}
