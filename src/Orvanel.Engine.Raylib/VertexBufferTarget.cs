using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>The window's side of the batch: one dynamic vertex buffer, drawn a run at a time with raylib's default shader.</summary>
/// <remarks>
/// Runs of a frame go one after another into the buffer, so none overwrites vertices a previous draw may still
/// read. Needs the window's GL context: make it after the window opens, dispose it before the window closes.
/// </remarks>
internal sealed unsafe partial class VertexBufferTarget : IPaintTarget, IDisposable
{
    private const int FirstCapacity = 16 * 1024;

    private readonly ShapeAtlas _atlas;
    private readonly Texture2D _atlasTexture;
    private uint _vertexArray;
    private uint _buffer;
    private int _capacity;
    private int _used;

    public VertexBufferTarget(ShapeAtlas atlas)
    {
        _atlas = atlas;
        fixed (byte* pixels = atlas.Pixels)
        {
            var image = new Image { Data = pixels, Width = ShapeAtlas.Size, Height = ShapeAtlas.Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            _atlasTexture = Rl.LoadTextureFromImage(image);
        }
        atlas.TakeChanged();
        Rl.SetTextureFilter(_atlasTexture, TextureFilter.Bilinear);
        // Clamped, so the white texel at (0, 0) is all that flat colour ever samples.
        Rl.SetTextureWrap(_atlasTexture, TextureWrap.Clamp);
        Allocate(FirstCapacity);
    }

    public void BeginFrame() => _used = 0;

    public void Draw(ReadOnlySpan<BatchVertex> vertices, uint texture)
    {
        // What raylib batched before this run (text) lies under it.
        Rlgl.DrawRenderBatchActive();
        if (_used + vertices.Length > _capacity)
        {
            if (vertices.Length > _capacity)
                Allocate(Math.Max(vertices.Length, 2 * _capacity));
            _used = 0;
        }
        if (texture == PaintBatch.ShapeAtlas)
            UploadAtlas();
        fixed (BatchVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_buffer, data, vertices.Length * BatchVertex.Size, _used * BatchVertex.Size);
        var locations = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(Rlgl.GetShaderIdDefault());
        Rlgl.SetUniformMatrix(locations[(int)ShaderLocationIndex.MatrixMvp], Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        var tint = Vector4.One;
        Rlgl.SetUniform(locations[(int)ShaderLocationIndex.ColorDiffuse], &tint, (int)ShaderUniformDataType.Vec4, 1);
        var unit = 0;
        Rlgl.SetUniform(locations[(int)ShaderLocationIndex.MapAlbedo], &unit, (int)ShaderUniformDataType.Sampler2D, 1);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture == PaintBatch.ShapeAtlas ? _atlasTexture.Id : texture);
        Bind(locations);
        DrawVertexArray(_used, vertices.Length);
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        _used += vertices.Length;
    }

    public void Dispose()
    {
        Release();
        Rl.UnloadTexture(_atlasTexture);
    }

    private void UploadAtlas()
    {
        if (_atlas.TakeChanged() is not var (first, end))
            return;
        fixed (byte* rows = &_atlas.Pixels[first * ShapeAtlas.Size * 4])
            Rl.UpdateTextureRec(_atlasTexture, new Rectangle(0, first, ShapeAtlas.Size, end - first), rows);
    }

    private void Allocate(int capacity)
    {
        Release();
        _vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vertexArray);
        _buffer = Rlgl.LoadVertexBuffer(null, capacity * BatchVertex.Size, true);
        Bind(Rlgl.GetShaderLocsDefault());
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        _capacity = capacity;
        _used = 0;
    }

    // Without vertex arrays (GL 2.1) the attributes are set again at every draw; with them this only repeats them.
    private void Bind(int* locations)
    {
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.EnableVertexBuffer(_buffer);
        Attribute(locations[(int)ShaderLocationIndex.VertexPosition], 2, Rlgl.FLOAT, false, 0);
        Attribute(locations[(int)ShaderLocationIndex.VertexTexcoord01], 2, Rlgl.FLOAT, false, 8);
        Attribute(locations[(int)ShaderLocationIndex.VertexColor], 4, Rlgl.UNSIGNED_BYTE, true, 16);
    }

    private static void Attribute(int location, int components, int type, bool normalised, int offset)
    {
        if (location < 0)
            return;
        Rlgl.SetVertexAttribute((uint)location, components, type, normalised, BatchVertex.Size, offset);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    private void Release()
    {
        if (_vertexArray != 0)
            UnloadVertexArray(_vertexArray);
        if (_buffer != 0)
            UnloadVertexBuffer(_buffer);
        (_vertexArray, _buffer) = (0, 0);
    }

    // raylib exports these but Raylib-cs does not bind them.
    [LibraryImport(Rlgl.NativeLibName, EntryPoint = "rlDrawVertexArray")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial void DrawVertexArray(int offset, int count);

    [LibraryImport(Rlgl.NativeLibName, EntryPoint = "rlUnloadVertexArray")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial void UnloadVertexArray(uint id);

    [LibraryImport(Rlgl.NativeLibName, EntryPoint = "rlUnloadVertexBuffer")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial void UnloadVertexBuffer(uint id);
}
