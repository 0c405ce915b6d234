namespace QuorinModules.Analytics;

/// <summary>Holds events and user properties until their service has started.</summary>
public sealed class DataSendBuffer : IDisposable
{
    private readonly List<EventDataFirebase> _cachedEvents = [];
    private readonly Dictionary<string, string> _props = [];

    public IReadOnlyList<EventDataFirebase> CachedEvents => _cachedEvents;

    public void CacheEvent(EventDataFirebase eventData) => _cachedEvents.Add(eventData.GetCopy());

    public void CacheProperty(string name, string value) => _props[name] = value;

    /// <summary>Sends nothing while the service is not linked in.</summary>
    public void SendCached() { }

    public void Dispose() => _cachedEvents.Clear();
}
