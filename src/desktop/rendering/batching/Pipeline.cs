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

    /// <summary>While set, all that the device is handed is kept in it too.</summary>
    public DeviceRecording? Recording { get; set; }

    public void BeginFrame() => (isCleared, calls) = (false, 0);

    public void EndFrame()
    {
        if (!isCleared)
            Clear(Color.Black);
    }

    public void BeginView(Camera camera)
    {
        // A camera's figures take long to paint, and meanwhile the device can fill what the cameras before it drew.
        StartDrawing();
        if (camera.Background is not null || !isCleared)
        {
            Clear(camera.Background ?? Color.Black);
            (isCleared, hasDepth) = (true, false);
        }
        hasOldDepth = hasDepth;
        Look(camera.View * camera.Projection);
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
            ClearDepth(ClearOptions.DepthBuffer | stencil);
            hasOldDepth = hasDepth = false;
        }
        else if (hasOldDepth)
        {
            depth = DepthRule.OnTop;
        }
        hasDepth |= depth == DepthRule.Solid;

        Submit(state with { Depth = depth }, vertices, indices);
        // The first call is the scenery, which fills the whole screen.
        if (++calls == 1)
            StartDrawing();
    }

    /// <summary>Software OpenGL would otherwise fill no pixel until the frame is complete.</summary>
    public void StartDrawing()
    {
        if (calls == 0)
            return;
        Flush();
    }

    /// <summary>Hands the device again, call for call, all that a recorded frame handed it.</summary>
    public void Replay(DeviceRecording recording)
    {
        foreach (ref readonly var call in recording.Calls)
        {
            switch (call.What)
            {
                case DeviceCall.Kind.Clear:
                    Clear(call.Background);
                    break;
                case DeviceCall.Kind.ClearDepth:
                    ClearDepth(call.Buffers);
                    break;
                case DeviceCall.Kind.Look:
                    Look(call.ViewProjection);
                    break;
                case DeviceCall.Kind.Draw:
                    Submit(call.State, call.Vertices, call.Indices);
                    break;
                case DeviceCall.Kind.StartDrawing:
                    Flush();
                    break;
            }
        }
    }

    public void Dispose()
    {
        colors.Dispose();
        shapes.Dispose();
        unseen.Dispose();
        foreach (var state in depthStates.Values)
            state.Dispose();
    }

    // What follows is all that the device is handed, and all that a recording keeps.

    private void Clear(Color color)
    {
        Recording?.Add(new(DeviceCall.Kind.Clear) { Background = color });
        device.Clear(new Xna.Color(color.R, color.G, color.B));
    }

    private void ClearDepth(ClearOptions buffers)
    {
        Recording?.Add(new(DeviceCall.Kind.ClearDepth) { Buffers = buffers });
        device.Clear(buffers, Xna.Vector4.Zero, 1, 0);
    }

    private void Look(in Matrix4x4 viewProjection)
    {
        Recording?.Add(new(DeviceCall.Kind.Look) { ViewProjection = viewProjection });
        colors.Projection = shapes.Projection = viewProjection;
    }

    private void Submit(in DrawState state, ArraySegment<BatchVertex> vertices, ArraySegment<int> indices)
    {
        Recording?.AddDraw(state, vertices, indices);
        var isMask = state.MaskChange != MaskChange.None;
        device.BlendState =
            isMask ? unseen
            : state.IsOpaque ? BlendState.Opaque
            : BlendState.AlphaBlend;
        device.DepthStencilState = DepthStateFor(state);
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = state.Sampler ?? SamplerState.LinearClamp;

        colors.TextureEnabled = state.Texture is not null;
        colors.Texture = shapes.Texture = state.Texture;
        Effect effect = isMask && state.Texture is not null ? shapes : colors;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            vertices.Array,
            vertices.Offset,
            vertices.Count,
            indices.Array,
            indices.Offset,
            indices.Count / 3,
            BatchVertex.Layout
        );
    }

    private void Flush()
    {
        Recording?.Add(new(DeviceCall.Kind.StartDrawing));
        openGl.StartDrawing();
        // Its threads begin together, and one of them may be waiting for this core.
        Thread.Yield();
    }

    private DepthStencilState DepthStateFor(in DrawState state)
    {
        var depth = state.Depth;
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
