using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Cubefall.Desktop;

/// <summary>Sets the device up for each call, and clears its buffers no more often than it must.</summary>
internal sealed class Pipeline(GraphicsDevice device) : IDisposable
{
    private readonly BasicEffect colors = new(device) { VertexColorEnabled = true };
    private readonly AlphaTestEffect shapes = new(device) { ReferenceAlpha = 127 };
    private readonly BlendState unseen = new() { ColorWriteChannels = ColorWriteChannels.None };
    private readonly Dictionary<(DepthRule, int, MaskChange), DepthStencilState> depthStates = [];
    private readonly OpenGl openGl = new();
    private int calls;
    private bool isCleared;
    private bool hasDepth;
    private bool hasOldDepth;

    public void BeginFrame() => (isCleared, calls) = (false, 0);

    public void EndFrame()
    {
        if (!isCleared)
            Clear(Color.Black);
    }

    public void BeginView(Camera camera)
    {
        if (camera.Background is not null || !isCleared)
            Clear(camera.Background ?? Color.Black);
        hasOldDepth = hasDepth;
        colors.Projection = shapes.Projection = camera.View * camera.Projection;
    }

    public void Draw(in DrawState state, ArraySegment<BatchVertex> vertices, ArraySegment<int> indices)
    {
        // Most later cameras draw no solid, and in software a clear is costly. Until a camera's first solid, a
        // cleared depth would let every pixel through, so what looks at depth looks at none instead.
        var depth = state.Depth;
        if (hasOldDepth && depth == DepthRule.Solid)
        {
            // A solid inside a mask needs the stencil as it is.
            var stencil = state.Masks > 0 ? 0 : ClearOptions.Stencil;
            device.Clear(ClearOptions.DepthBuffer | stencil, Xna.Vector4.Zero, 1, 0);
            hasOldDepth = hasDepth = false;
        }
        else if (hasOldDepth)
        {
            depth = DepthRule.OnTop;
        }
        hasDepth |= depth == DepthRule.Solid;

        var isMask = state.MaskChange != MaskChange.None;
        device.BlendState =
            isMask ? unseen
            : state.IsOpaque ? BlendState.Opaque
            : BlendState.AlphaBlend;
        device.DepthStencilState = DepthStateFor(depth, state);
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = state.Sampler ?? SamplerState.LinearClamp;

        colors.TextureEnabled = state.Texture is not null;
        colors.Texture = shapes.Texture = state.Texture;
        Effect effect = isMask && state.Texture is not null ? shapes : colors;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            vertices.Array,
            0,
            vertices.Count,
            indices.Array,
            0,
            indices.Count / 3,
            BatchVertex.Layout
        );
        // The first call is the scenery, which fills the whole screen.
        if (++calls == 1)
            StartDrawing();
    }

    /// <summary>Software OpenGL would otherwise fill no pixel until the frame is complete.</summary>
    public void StartDrawing()
    {
        if (calls == 0)
            return;
        openGl.StartDrawing();
        // Its threads begin together, and one of them may be waiting for this core.
        Thread.Yield();
    }

    public void Dispose()
    {
        colors.Dispose();
        shapes.Dispose();
        unseen.Dispose();
        foreach (var state in depthStates.Values)
            state.Dispose();
    }

    private void Clear(Color color)
    {
        device.Clear(new Xna.Color(color.R, color.G, color.B));
        (isCleared, hasDepth) = (true, false);
    }

    private DepthStencilState DepthStateFor(DepthRule depth, in DrawState state)
    {
        var key = (depth, state.Masks, state.MaskChange);
        if (depthStates.TryGetValue(key, out var known))
            return known;
        return depthStates[key] = new()
        {
            DepthBufferEnable = depth != DepthRule.OnTop,
            DepthBufferWriteEnable = depth == DepthRule.Solid,
            StencilEnable = state.Masks > 0 || state.MaskChange != MaskChange.None,
            StencilFunction = CompareFunction.Equal,
            ReferenceStencil = state.Masks,
            StencilPass = state.MaskChange switch
            {
                MaskChange.Push => StencilOperation.Increment,
                MaskChange.Pop => StencilOperation.Decrement,
                _ => StencilOperation.Keep,
            },
        };
    }
}
