using System.Text.Json;

namespace GameClient;

/// <summary>Where the bridge finds its host. Whoever starts a world attaches one before the first frame.</summary>
public static class HostLink
{
    private static readonly WorldLocal<IHost?> attached = new();

    public static void Attach(IHost host)
    {
        attached.Value = host;
        Call(HostFunction.Ins);
    }

    internal static object? Call(HostFunction function, params object[] arguments)
    {
        var host = attached.Value ?? throw new InvalidOperationException("No host has been attached.");
        return host.Offers(function)
            ? host.Call(function, arguments)
            : throw new NotSupportedException(
                $"NativeFunc {JsonNamingPolicy.CamelCase.ConvertName($"{function}")} not found"
            );
    }
}
