namespace RIdezuv.Rpc;

/// <summary>Marks a method that the server may call; it has the form of an <see cref="OnRPCReq"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RPCInvokeAttribute : Attribute;
