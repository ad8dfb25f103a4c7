/*
 * Finds the handler for an action through two nested dictionaries, by module and then by method.
 * Each way to register ends in that one store, and WsClient looks up the server's requests and
 * pushes with Get.
 */
using System.Reflection;

namespace RIdezuv.Rpc;

/// <summary>The handlers of the server's calls, by module and method.</summary>
public sealed class RPCRouter
{
    private readonly Dictionary<string, Dictionary<string, OnRPCReq>> rpcMap = [];

    public void Register(string module, string method, OnRPCReq handler)
    {
        rpcMap.TryAdd(module, []);
        // A second handler under the same name replaces the first.
        rpcMap[module][method] = handler;
    }

    public void Register(string action, OnRPCReq handler)
    {
        if (action.Split('.') is not [var module, var method])
            throw new ArgumentException("RPC action should be Module.Method");
        Register(module, method, handler);
    }

    /// <summary>Registers each of the object's <see cref="RPCInvokeAttribute"/> methods under its own name.</summary>
    public void Register(string module, object target)
    {
        // CreateDelegate throws when a marked method does not fit OnRPCReq.
        foreach (
            var method in target
                .GetType()
                .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        )
            if (method.IsDefined(typeof(RPCInvokeAttribute)))
                Register(module, method.Name, method.CreateDelegate<OnRPCReq>(target));
    }

    public void Remove(string module) => rpcMap.Remove(module);

    public void Remove(string module, string method) => rpcMap.GetValueOrDefault(module)?.Remove(method);

    public void RemoveAll() => rpcMap.Clear();

    /// <summary>
    /// "A.B.C" or "A" gives null, just as an unknown name does.
    /// </summary>
    public OnRPCReq? Get(string action) =>
        action.Split('.') is [var module, var method]
            ? rpcMap.GetValueOrDefault(module)?.GetValueOrDefault(method)
            : null;
}
