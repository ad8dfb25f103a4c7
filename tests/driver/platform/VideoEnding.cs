namespace Cubefall.Driver;

public enum VideoEnding
{
    Watched,
    Cancelled,

    /// <summary>It goes on until the test calls <see cref="FakeHost.FinishVideo"/>.</summary>
    Playing,
}
