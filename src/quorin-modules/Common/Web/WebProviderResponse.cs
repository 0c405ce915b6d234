namespace QuorinModules.Common.Web;

/// <summary>How a request ended. The message is the reply's body, and empty when none arrived.</summary>
public readonly record struct WebProviderResponse(bool IsSuccessful, string Message);
