namespace Cubefall.Engine;

/// <summary>How a <see cref="Transfer"/> ended.</summary>
internal sealed record Answer(byte[] Bytes, string? Error)
{
    public static Answer Failed(string error) => new([], error);
}
