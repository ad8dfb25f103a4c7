namespace GameClient;

/// <summary>Keeps its camera where the scene's main camera is, to draw a part of the same field at another depth.</summary>
public sealed class MainCameraTwin : Component, ILateFrameStep
{
    void ILateFrameStep.OnLateFrame()
    {
        if (Camera.Main is not { } main)
            return;
        Transform.Position = main.Transform.Position;
        Transform.Rotation = main.Transform.Rotation;
        Get<Camera>().FieldOfView = main.FieldOfView;
    }
}
