using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mirzo.Desktop;

/// <summary>Draws sprites, text, lines and particles from one buffer that is filled once a frame.</summary>
internal sealed unsafe class QuadDrawer
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 colour;
        uniform mat4 toClip;
        out vec2 at;
        out vec4 tint;
        void main() {
            at = vec2(uv.x, 1.0 - uv.y);
            tint = vec4(colour.rgb * colour.a, colour.a);
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture;
        uniform vec2 greyAndCover;
        in vec2 at;
        in vec4 tint;
        out vec4 result;
        void main() {
            vec4 c = tint;
        #ifdef TEXTURED
            c *= texture(picture, at);
        #endif
            result = vec4(mix(c.rgb, vec3(dot(c.rgb, vec3(0.3, 0.59, 0.11))), greyAndCover.x), c.a * greyAndCover.y);
        }
        """;

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly List<Corner> corners = [];
    private readonly Shader plain;
    private readonly Shader textured;
    private readonly uint array;
    private readonly uint buffer;

    public QuadDrawer(GL gl, TextureCache textures)
    {
        (this.gl, this.textures) = (gl, textures);
        (plain, textured) = (Compile(FragmentSource), Compile("#define TEXTURED\n" + FragmentSource));
        (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.Layout(3, 2, 4);
    }

    public void Upload(List<Quad> quads)
    {
        corners.Clear();
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
            corners.AddRange((ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.A, quad.C, quad.D]);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
    }

    /// <summary>Tells the texture cache which pictures a run of quads will need.</summary>
    public void Note(List<Quad> quads, int first, int count, in Sight sight)
    {
        var all = CollectionsMarshal.AsSpan(quads);
        for (int start = first, end; start < first + count; start = end)
        {
            end = RunEnd(all, start, first + count, out float density);
            if (all[start].Picture != Picture.White)
                textures.NoteForQuad(all[start].Picture, density, Seen(all[start..end], density, sight));
        }
    }

    public void Draw(List<Quad> quads, int first, int count, in Pass pass, in Sight sight)
    {
        gl.BindVertexArray(array);
        gl.Disable(EnableCap.CullFace);

        var all = CollectionsMarshal.AsSpan(quads);
        for (int start = first, end; start < first + count; start = end)
        {
            ref readonly var lead = ref all[start];
            end = RunEnd(all, start, first + count, out float density);

            // Plain white is mostly the dimming behind dialogs, a whole screen that is spared its texture reads.
            var shader = lead.Picture == Picture.White ? plain : textured;
            if (shader == textured)
                textures.BindForQuad(lead.Picture, density, lead.Repeats, Seen(all[start..end], density, sight));
            gl.UseProgram(shader.Program);
            gl.Uniform(shader.ToClip, pass.View * pass.Projection);
            gl.Uniform2(shader.GreyAndCover, (lead.Effects & Effects.Grey) != 0 ? 1f : 0f, (lead.Effects & Effects.Additive) != 0 ? 0f : 1f);
            gl.DrawArrays(PrimitiveType.Triangles, start * 6, (uint)(end - start) * 6);
        }
    }

    /// <summary>Quads in a row with the same picture are drawn at once, with a texture fit for the densest.</summary>
    internal static int RunEnd(ReadOnlySpan<Quad> all, int start, int last, out float density)
    {
        density = 0;
        int end = start;
        for (; end < last && all[end].Picture == all[start].Picture; end++)
            density = MathF.Max(density, all[end].Density);
        return end;
    }

    /// <summary>
    /// What of a lone upright quad's large picture shows within the clip, in texture coordinates from the top left; null
    /// for all of it. A zoomed page shows a small part of a large picture.
    /// </summary>
    private Rect? Seen(ReadOnlySpan<Quad> run, float density, in Sight sight)
    {
        if (run.Length != 1 || run[0].Repeats || !textures.IsLarge(run[0].Picture, density) || Upright.Of(run[0], sight.ToClip, sight.Viewport) is not { } upright)
            return null;
        var uv = upright.ToUv(sight.Clip).Intersect(Rect.Between(run[0].A.Uv, run[0].C.Uv));
        return Rect.Between(new(uv.X, 1 - uv.Max.Y), new(uv.Max.X, 1 - uv.Y));
    }

    private Shader Compile(string fragmentSource)
    {
        uint program = gl.Program(VertexSource, fragmentSource);
        return new Shader(program, gl.GetUniformLocation(program, "toClip"), gl.GetUniformLocation(program, "greyAndCover"));
    }

    private readonly record struct Shader(uint Program, int ToClip, int GreyAndCover);
}

/// <summary>How a pass sees its items: its projection, its viewport and an item's clip, both in the target's pixels.</summary>
internal readonly record struct Sight(Matrix4x4 ToClip, Rect Viewport, Rect Clip);
