/*
 * Uploads meshes to OpenGL the first time they are drawn and keeps their buffers until they have
 * gone unused for a number of frames. BeginFrame advances the frame counter and must run before a
 * frame's draws, because Draw stamps a mesh's buffers with that counter and the sweep in
 * BeginFrame compares against the stamp. Draw picks one of two lazily built programs, sets its
 * uniforms from the item, its material and the pass, and gets the buffers from BuffersOf.
 * Everything here needs the GL context to be current.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Mirzo.Desktop;

/// <summary>
/// Draws meshes under the game's one light: a wrapped key from the viewer's upper left, a cool shadow, a faint rim and
/// a highlight. The light goes with the camera, so every room is lit alike whatever its units.
/// </summary>
internal sealed unsafe class MeshDrawer(GL gl, TextureCache textures, FrameCosts costs)
{
    /// <summary>
    /// Applied only when a sweep runs, every 120 frames: a mesh last drawn in frame 1 is 1799
    /// frames idle at frame 1800 and stays, then goes at frame 1920.
    /// </summary>
    private const int IdleFrames = 1800;
    private const int HurriedIdleFrames = 20;

    /// <summary>
    /// The attribute locations must agree with the order of the counts given to Layout in
    /// BuffersOf.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 colour;
        uniform mat4 toClip, turnNormals;
        uniform vec4 tint, tiling;
        out vec3 facing;
        out vec2 at;
        out vec4 paint;
        void main() {
            facing = mat3(turnNormals) * normal;
            at = uv * tiling.xy + tiling.zw;
            at.y = 1.0 - at.y;
            paint = colour * tint;
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// Works in view space, where the viewer lies towards negative z. Colour is multiplied by alpha
    /// before lighting, so the shine is scaled by alpha too. The division by mix(10, 90, gloss)
    /// stands in for a power: at full gloss a spot of 0.5 becomes 0.5 / 45.5, about 0.011, while 1
    /// stays 1. With glossAndLit.y at 0 the surface colour comes out unlit.
    /// </summary>
    private const string FragmentSource = """
        uniform sampler2D picture;
        uniform vec3 ambient;
        uniform vec2 glossAndLit;
        in vec3 facing;
        in vec2 at;
        in vec4 paint;
        out vec4 result;
        const vec3 key = normalize(vec3(-0.42, 0.62, -0.66));
        const vec3 halfway = normalize(key + vec3(0.0, 0.0, -1.0));
        void main() {
            vec4 surface = vec4(paint.rgb * paint.a, paint.a);
        #ifdef TEXTURED
            surface *= texture(picture, at);
        #endif
            vec3 n = normalize(gl_FrontFacing ? facing : -facing);
            float lit = smoothstep(-0.55, 0.95, dot(n, key));
            vec3 light = mix(vec3(0.68, 0.61, 0.75), vec3(1.05, 1.03, 1.0), lit);
            float rim = 1.0 - abs(n.z);
            float spot = max(dot(n, halfway), 0.0);
            spot /= mix(10.0, 90.0, glossAndLit.x) * (1.0 - spot) + spot;
            float shine = rim * rim * rim * 0.1 + spot * spot * glossAndLit.x;
            result = vec4(mix(surface.rgb, (surface.rgb * light + shine * surface.a) * ambient, glossAndLit.y), surface.a);
        }
        """;

    // Two programs, because even a one-pixel texture costs a software renderer dearly. They are built when first
    // drawn with, since the start's first frame, which the player waits for, draws no mesh.
    private Shader? plain;
    private Shader? textured;
    private readonly Dictionary<Mesh, Buffers> uploaded = [];
    private long frame;
    private bool isHurried;
    /// <summary>
    /// The counter only rises from zero, so -1 never matches and means that no second sweep is due.
    /// </summary>
    private long hurryAgainAt = -1;

    /// <summary>Has the next frame drop the meshes that are not on the screen, and a frame once the next screen has been drawn a while, those that the screen left had.</summary>
    public void Hurry() => (isHurried, hurryAgainAt) = (true, frame + HurriedIdleFrames + 1);

    public void BeginFrame()
    {
        // If Hurry is called in frame 100, frame 101 sweeps at once and frame 121 again. By then a
        // mesh last drawn in frame 100 is 21 frames idle and goes, while one drawn in 101 is at 20
        // and stays.
        if (++frame == hurryAgainAt)
            (isHurried, hurryAgainAt) = (true, -1);
        if (frame % 120 != 0 && !isHurried)
            return;
        int idleLimit = isHurried ? HurriedIdleFrames : IdleFrames;
        isHurried = false;
        foreach (var (mesh, buffers) in uploaded)
        {
            if (frame - buffers.UsedInFrame <= idleLimit)
                continue;
            gl.DeleteVertexArray(buffers.Array);
            gl.DeleteBuffer(buffers.Vertices);
            gl.DeleteBuffer(buffers.Indices);
            // Removing an entry while enumerating a Dictionary is allowed in modern .NET, so no
            // list of stale meshes is needed.
            uploaded.Remove(mesh);
            // Adds to a running total that starts a trim of the native heap once it reaches 16 MB.
            NativeHeap.Freed(mesh.Vertices.Length * sizeof(Vertex) + mesh.Indices.Length * sizeof(int));
        }
    }

    public void Draw(in DrawItem item, in Pass pass)
    {
        var (mesh, material, toView) = (item.Mesh!, item.Material!, item.Matrix * pass.View);
        // A matrix flattened to zero on some axis has no inverse to turn normals with, so the item
        // is skipped before its mesh is uploaded or marked as used.
        if (!Matrix4x4.Invert(toView, out var inverse))
            return;

        var shader = material.Picture is null ? plain ??= new(gl, FragmentSource) : textured ??= new(gl, "#define TEXTURED\n" + FragmentSource);
        gl.UseProgram(shader.Program);
        gl.Uniform(shader.ToClip, toView * pass.Projection);
        // The inverse transpose keeps normals perpendicular under uneven scaling: stretching x by
        // 2 halves a normal's x. The shader normalises the length afterwards.
        gl.Uniform(shader.TurnNormals, Matrix4x4.Transpose(inverse));
        gl.Uniform4(shader.Tint, item.Tint.Vector);
        gl.Uniform4(shader.Tiling, material.Tiling.X, material.Tiling.Y, material.Offset.X, material.Offset.Y);
        gl.Uniform3(shader.Ambient, pass.Ambient.R, pass.Ambient.G, pass.Ambient.B);
        gl.Uniform2(shader.GlossAndLit, material.Gloss, material.IsUnlit ? 0f : 1f);
        if (material.Picture is { } picture)
            textures.BindForMaterial(picture);
        gl.Switch(EnableCap.CullFace, !material.IsDoubleSided);
        // A mirroring matrix reverses the winding of triangles. This matters even with culling
        // off, since the fragment shader flips normals by gl_FrontFacing.
        gl.FrontFace(toView.GetDeterminant() > 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

        var buffers = BuffersOf(mesh);
        gl.BindVertexArray(buffers.Array);
        if (item.Posed is { } posed)
        {
            // The vertex array doesn't hold the ArrayBuffer binding, so the buffer is bound again
            // before its contents are replaced. The mesh's own indices still apply, so the posed
            // vertices must keep its order.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
            gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, posed, BufferUsageARB.StreamDraw);
        }
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    private Buffers BuffersOf(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var buffers))
        {
            long began = Stopwatch.GetTimestamp();
            uploaded[mesh] = buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
            // Bound before the rest because it records the index buffer and the attribute layout,
            // which lets Draw bind the array alone.
            gl.BindVertexArray(buffers.Array);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
            gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
            gl.Layout(3, 3, 2, 4);
            costs.MeshUploaded(began);
        }
        // Stamped on every draw, not just on upload, or meshes in constant use would be swept.
        buffers.UsedInFrame = frame;
        return buffers;
    }

    private sealed record Buffers(uint Array, uint Vertices, uint Indices)
    {
        public long UsedInFrame { get; set; }
    }

    private sealed class Shader
    {
        public readonly uint Program;
        /// <summary>
        /// A uniform that the compiler drops has location -1, and OpenGL ignores values set there.
        /// </summary>
        public readonly int ToClip, TurnNormals, Tint, Tiling, Ambient, GlossAndLit;

        public Shader(GL gl, string fragmentSource)
        {
            Program = gl.Program(VertexSource, fragmentSource);
            (ToClip, TurnNormals, Tint) = (At("toClip"), At("turnNormals"), At("tint"));
            (Tiling, Ambient, GlossAndLit) = (At("tiling"), At("ambient"), At("glossAndLit"));

            int At(string uniform) => gl.GetUniformLocation(Program, uniform);
        }
    }
}
