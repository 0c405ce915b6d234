namespace Staging;

/// <summary>Where the web services are and how to reach them. Addresses have no closing slash.</summary>
public interface IWebServices
{
    /// <summary>Our own service, which tells the time and knows the testers.</summary>
    string ServiceAddress { get; }

    /// <summary>The service that tells a caller's country.</summary>
    string CountryAddress { get; }

    /// <summary>Shared by all clients, so none of them may dispose it.</summary>
    HttpMessageHandler Handler { get; }
}
