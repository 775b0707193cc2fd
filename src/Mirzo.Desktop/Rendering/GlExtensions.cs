/*
 * Shorthands over the OpenGL binding for switching capabilities, setting matrices, describing
 * vertices and building shader programs. They act on the current context and whatever is bound in
 * it.
 */
using Silk.NET.OpenGL;

namespace Mirzo.Desktop;

internal static unsafe class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>
    /// Not transposed: the rows of a Matrix4x4 are read as columns, so a shader's matrix * vector
    /// equals vector * matrix here.
    /// </summary>
    public static void Uniform(this GL gl, int location, Matrix4x4 matrix) => gl.UniformMatrix4(location, 1, false, (float*)&matrix);

    /// <summary>Describes a vertex made of float vectors of these lengths, packed in this order.</summary>
    public static void Layout(this GL gl, params ReadOnlySpan<int> lengths)
    {
        // Lengths 3 and 2 give a stride of 20 bytes and offsets 0 and 12. Attribute locations
        // follow the order of the lengths, and the offsets count from the start of the array
        // buffer bound at the time.
        int stride = 0, offset = 0;
        foreach (int length in lengths)
            stride += length * sizeof(float);
        for (int i = 0; i < lengths.Length; offset += lengths[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, lengths[i], VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        }
    }

    public static uint Program(this GL gl, string vertexSource, string fragmentSource)
    {
        uint program = gl.CreateProgram();
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, vertexSource), (ShaderType.FragmentShader, fragmentSource) })
        {
            uint shader = gl.CreateShader(type);
            // The version must come before any other code, so the sources leave it out.
            gl.ShaderSource(shader, "#version 330 core\n" + source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new StartUpException("The graphics driver refused a shader. " + gl.GetShaderInfoLog(shader));
            gl.AttachShader(program, shader);
            // Only marks it for deletion; it lives on while attached to the program.
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        return program;
    }
}
