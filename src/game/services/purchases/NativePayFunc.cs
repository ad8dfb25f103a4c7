namespace RIdezuv.ZelkCenter;

/// <summary>The host's payment. It answers once: with an object when paid, with null when not.</summary>
public delegate void NativePayFunc(JObject order, Action<JObject?> cb);
