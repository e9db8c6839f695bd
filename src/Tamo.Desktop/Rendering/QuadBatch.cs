/*
 * Gathers quads as vertices in one array and draws them together, in the order they were added.
 * Begin comes first in a frame, since it sets the device state that later draws rely on. Add then
 * fills the array, and a change of texture or clip area, or a full array, sends what has gathered.
 * The caller ends with Flush, or the last run stays undrawn.
 */
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Tamo.Desktop;

/// <summary>Draws textured parallelograms, in pixels of the viewport, with one call for each run that shares a texture.</summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// Four vertices each make 8192, so the largest index, 8191, fits a short.
    /// </summary>
    private const int Capacity = 2048;
    private static readonly short[] QuadIndices = [0, 1, 2, 1, 3, 2];

    private readonly GraphicsDevice _device;
    private readonly SpriteEffect _effect;
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[Capacity * 4];
    private readonly short[] _indices = new short[Capacity * 6];
    private Texture2D? _texture;
    private int _count;

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new SpriteEffect(device);
        // Quad 1 gets 4, 5, 6, 5, 7, 6: the same two triangles, four vertices on.
        for (var i = 0; i < _indices.Length; i++)
            _indices[i] = (short)(i / 6 * 4 + QuadIndices[i % 6]);
    }

    public void Begin(XnaColor background)
    {
        _device.Clear(background);
        // This blend state expects premultiplied colours.
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _clipping;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Limits what follows to an area of the render target.</summary>
    public void ClipTo(Microsoft.Xna.Framework.Rectangle area)
    {
        if (area == _device.ScissorRectangle)
            return;

        // The scissor area applies when the device draws, so quads added under the old one must go
        // first.
        Flush();
        _device.ScissorRectangle = area;
    }

    public void Add(Texture2D texture, in PixelQuad quad, Vector2 uvFrom, Vector2 uvTo, XnaColor color)
    {
        if (texture != _texture || _count == Capacity)
            Flush();

        // Set only after the flush above, which still needs the texture of the quads already
        // gathered.
        _texture = texture;
        var corners = _vertices.AsSpan(4 * _count++, 4);
        corners[0] = Vertex(quad.Corner, uvFrom.X, uvFrom.Y, color);
        corners[1] = Vertex(quad.Corner + quad.Across, uvTo.X, uvFrom.Y, color);
        corners[2] = Vertex(quad.Corner + quad.Down, uvFrom.X, uvTo.Y, color);
        corners[3] = Vertex(quad.Corner + quad.Across + quad.Down, uvTo.X, uvTo.Y, color);
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        _device.Textures[0] = _texture;
        _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _count * 4, _indices, 0, _count * 2);
        _count = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipping.Dispose();
    }

    private static VertexPositionColorTexture Vertex(Vector2 at, float u, float v, XnaColor color) =>
        new(new(at.X, at.Y, 0), color, new(u, v));
}
