namespace RIdezuv.Http;

/// <param name="error">Null on success.</param>
public delegate void OnHttpResponse(string? error, Transfer www);
